namespace Lorpy.Screens;

/// <summary>The gifts that can be hatched, beside the duck and what her nest needs.</summary>
public static class DuckyLayout
{
    private const int MostMaterials = 6;
    private const float SideWidth = 1040;

    private static readonly Vector2 GiftSize = new(180, 226);

    public static DuckyView Create() => Ui.Dialog<DuckyView>(
        "DuckyTitle", 1890, 790,
        Ui.ScrollGrid("AvailableItemsView", 4, GiftSize, 14).Sized(820, 790).At(Anchor.Left),
        new SkeletonNode("DuckyNest", "Idle").Scaled(76).At(60, 100),
        Ui.Bubble("ItemDescBar").Sized(720, 270).At(Anchor.TopRight, 0, -10).With(Ui.Text("Text").Stretch(34, 20, 34, 28)),
        Ui.Caption("DuckyMaterials").Aligned(Anchor.Left).Sized(SideWidth, 56).At(Anchor.TopRight, 0, -318),
        Ui.Well("RequiredItemBar").Sized(SideWidth, 262).At(Anchor.TopRight, 0, -380).With(
            Ui.Row("Cells", 8, Ui.Repeat(MostMaterials, index => CountedCell($"Material{index}", 162)))),
        Ui.Button("StartButton", "StartHatching").Sized(440, 124).At(Anchor.BottomRight, -300)).WithRibbon(Tone.Gold);

    public static ItemCell GiftCell() => CountedCell("Gift", GiftSize.X);

    /// <summary>The count is green or red, so its outline is light.</summary>
    private static ItemCell CountedCell(string name, float width) =>
        Ui.ItemCell(name, width, GiftSize.Y).Configure(cell => cell.countText.OutlineColor = Theme.Cream);
}
