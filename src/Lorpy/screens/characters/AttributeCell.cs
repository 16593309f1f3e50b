namespace Lorpy.Screens;

/// <summary>One stat of a character.</summary>
public class AttributeCell : BaseView
{
    public Label valueText => field ??= Find<Label>("ValueText");
}
