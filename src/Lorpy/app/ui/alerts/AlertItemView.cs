namespace Lorpy.App;

/// <summary>An alert that presents an item and its count.</summary>
public sealed class AlertItemView : AlertView
{
    public void UpdateView(
        ItemRow item, int count, string title, string content, IReadOnlyList<string> buttonTitles, Action<int>? buttonAction)
    {
        UpdateView(title, content, buttonTitles, buttonAction);
        var itemCell = Content<ItemCell>("ItemCell");
        itemCell.SetItemRow(item, count);
        itemCell.countText.Text = $"x {count}";
    }

    public override void PlayAppearAnimation() => SlideIn();
}
