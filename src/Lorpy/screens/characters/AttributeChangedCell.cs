namespace Lorpy.Screens;

/// <summary>A stat before and after an upgrade.</summary>
public sealed class AttributeChangedCell : AttributeCell
{
    public Label newValueText => field ??= Find<Label>("NewValueText");

    public void SetChange(string oldValue, string newValue) => (valueText.Text, newValueText.Text) = (oldValue, newValue);
}
