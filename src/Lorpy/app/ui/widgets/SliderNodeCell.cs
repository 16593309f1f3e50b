/*
 * Colours the milestone and its reward cell alike, and takes its clicks through the reward cell,
 * which is itself a button.
 */
namespace Lorpy.App;

/// <summary>A milestone on a progress bar, with the reward that waits there.</summary>
public class SliderNodeCell : Image
{
    private static readonly Color Grey = new(0.588f, 0.588f, 0.6f);
    private static readonly Color Highlight = new(1, 244 / 255f, 0.448f);

    public Image nodeImage => this;

    public ItemCell rewardItemCell => field ??= Find<ItemCell>("ItemCell");

    public Label text => field ??= Find<Label>("Text");

    public Image finishIcon => field ??= Find<Image>("FinishIcon");

    public Button button => rewardItemCell;

    public void SetDefaultColor() => Tint(Color.White);

    public void SetGrayColor() => Tint(Grey);

    public void SetHighlightColor() => Tint(Highlight);

    /// <summary>
    /// ItemCell.SetItem sets the reward cell's colour as well, so a tint has to be applied after it
    /// to last.
    /// </summary>
    private void Tint(Color color) => rewardItemCell.Color = Color = color;
}
