/*
 * Builds item cells, progress milestones and upgrade rows out of the kit's surfaces, icons and
 * labels. The two public upgrade rows share UpgradeRow, which lays out title, well and price
 * button, and differ in what they put in the well. Nothing is kept between calls: each call makes
 * a new tree, with fixed names for its children.
 */
namespace Lorpy.App;

public static partial class Ui
{
    private const float CellNameHeight = 54;

    /// <summary>An item's frame. One that is clearly taller than wide has room for the name under the picture.</summary>
    public static ItemCell ItemCell(string name = "ItemCell", float width = 190, float height = 230) =>
        ItemCell<ItemCell>(name, width, height);

    public static T ItemCell<T>(string name, float width = 190, float height = 230)
        where T : BaseItemCell, new()
    {
        // The height must exceed the width by 20 or more: at 190 wide, 210 gets a name and 209
        // does not.
        var hasName = height >= width + 20;
        var foot = hasName ? CellNameHeight : 0;
        var nameText = Text("NameText").FontSized(30).Band(Anchor.Bottom, CellNameHeight, 16, 12);
        nameText.LineSpacing = 1;
        // Without room the label is still a child of the cell, only inactive.
        nameText.Active = hasName;
        // At 190 × 230 the foot is 54, so the picture is min(190, 176) × 0.76, about 134, and sits
        // 31 above the centre. At 190 × 190 the foot is 0, which gives about 144 and 4. The count
        // rides on the foot too, so it stays clear of the name.
        return Surface<T>(name, "ui_cell").Sized(width, height).With(
            Icon("Image", null, MathF.Min(width, height - foot) * 0.76f).At(0, (foot / 2) + 4),
            nameText,
            Text("CountText", TextStyle.LightSmall).Aligned(Anchor.Right).Band(Anchor.Bottom, 46, foot + 14, 16),
            Text("UpperText", TextStyle.LightSmall).Aligned(Anchor.Left).Band(Anchor.Top, 46, -10, 20));
    }

    /// <summary>A milestone for a progress bar: a disc with a label, and its reward cell above it.</summary>
    public static SliderNodeCell SliderNode(string name, ItemCell reward) =>
        Surface<SliderNodeCell>(name, "ui_round_cream").Sized(76).With(
            reward.Named("ItemCell").At(Anchor.Bottom, 0, 92),
            Text("Text").FontSized(36).Sized(240, 48).At(Anchor.Top, 0, -78),
            Icon("FinishIcon", "icon_check", 84).At(4, 8).Inactive());

    /// <summary>A row, 190 high, that reads "now → next" beside an orange price button.</summary>
    public static UpgradeCell UpgradeCell(string name, string? titleKey = null, string? icon = null) =>
        UpgradeRow<UpgradeCell>(
            name, titleKey,
            UpgradeValue("CellLeft", icon, Theme.Ink, 0),
            Icon("Arrow", "icon_arrow_right", 64),
            UpgradeValue("CellRight", icon, Theme.GoodInk, 0.55f))
        .With(Patch(Color.White, "MaskImage").Stretch().Inactive());

    /// <summary>
    /// Caption names a label after its key, so Named puts back the fixed name "Text".
    /// </summary>
    public static UpgradeTextCell UpgradeTextCell(string name, string? titleKey = null, string? textKey = null) =>
        UpgradeRow<UpgradeTextCell>(name, titleKey, Caption(textKey).Named("Text").Stretch(new Edges(24, 6)));

    /// <summary>A hidden hint bubble with "IconImage" and "Text".</summary>
    public static PopUpView PopUp(string name = "PopUpView") => Surface<PopUpView>(name, "ui_bubble").Sized(820, 220).Inactive().With(
        Icon("IconImage", null, 120).At(Anchor.Left, 30, 2),
        Text("Text").FontSized(38).Aligned(Anchor.Left).Stretch(170, 20, 30, 26));

    /// <summary>
    /// The right inset of 370 keeps title and well off the button, which takes 320 + 26. Of the 190
    /// height the title has 14 to 72 and the well starts at 74, so change these numbers together.
    /// </summary>
    private static T UpgradeRow<T>(string name, string? titleKey, params IEnumerable<Node> values)
        where T : Image, new() => Card<T>(name).Band(Anchor.Center, 190).With(
            Caption(titleKey).FontSized(42).Named("TitleText").Aligned(Anchor.Left).Stretch(32, 14, 370, 118),
            Well("Background").Stretch(24, 74, 370, 24).With(values),
            Button("Button", tone: Tone.Orange).Sized(320, 144).At(Anchor.Right, -26, 2).WithSubText());

    /// <summary>
    /// Each value spans 45% of the well: left 0 ends at 0.45 and left 0.55 ends at 1, which leaves
    /// the middle tenth for the arrow.
    /// </summary>
    private static Widget UpgradeValue(string name, string? icon, Color color, float left) =>
        new Widget { Name = name, AnchorMin = new(left, 0), AnchorMax = new(left + 0.45f, 1) }.Sized(0).With(
            Icon("Icon", icon, 68).At(Anchor.Left, 18),
            Text("Text").FontSized(44).Tinted(color).Stretch(92, 8, 12, 8));
}
