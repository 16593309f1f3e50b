/*
 * Fills the alert through the base class, whose UpdateView also starts the slide, then sets the
 * prize.
 */
namespace Lorpy.App;

/// <summary>An alert that presents an item and its count.</summary>
public sealed class AlertItemView : AlertView
{
    private const float DropWithoutText = 90;

    public void UpdateView(
        ItemRow item, int count, string title, string content, IReadOnlyList<string> buttonTitles, Action<int>? buttonAction)
    {
        UpdateView(title, content, buttonTitles, buttonAction);
        var itemCell = Content<ItemCell>("Prize/ItemCell");
        // Set on both paths, because a reused view may still be shifted by 90 from an alert
        // without text.
        Content<Widget>("Prize").Y = content.Length == 0 ? -DropWithoutText : 0;
        itemCell.SetItemRow(item, count);
        itemCell.countText.Text = $"x {count}";
    }

    public override void PlayAppearAnimation() => SlideIn();
}
