namespace Lorpy.Screens;

/// <summary>The gifts that can be hatched, beside the duck and what her nest needs.</summary>
public static class DuckyLayout
{
    private const float SideWidth = 1040;

    private static readonly Vector2 GiftSize = new(180, 256);

    public static DuckyView Create() => Ui.Dialog<DuckyView>(
        "DuckyTitle", 1890, 820,
        Ui.ScrollGrid("AvailableItemsView", 4, GiftSize, 14, CountedCell("Gift", GiftSize.X)).Sized(820, 756).At(Anchor.BottomLeft),
        Ui.Caption("DuckyGifts").Aligned(Anchor.Left).Sized(820, 56).At(Anchor.TopLeft),
        new SkeletonNode("DuckyNest", "Idle").Scaled(76).At(60, 115),
        Ui.Bubble("ItemDescBar").Sized(720, 270).At(Anchor.TopRight, 0, -10).With(Ui.Text("Text").Stretch(34, 20, 34, 28)),
        Ui.Caption("DuckyMaterials").Aligned(Anchor.Left).Sized(SideWidth, 56).At(Anchor.TopRight, 0, -318),
        Ui.Well("RequiredItemBar").Sized(SideWidth, 292).At(Anchor.TopRight, 0, -380).With(
            Ui.Row("Cells", 8, Ui.Repeat(ItemRow.MaterialCount, Material))),
        Ui.Button("StartButton", "StartHatching").Sized(440, 124).At(Anchor.BottomRight, -300)).WithRibbon(Tone.Gold);

    private static ItemCell Material(int index) => CountedCell($"Material{index}", 162).Configure(cell => cell.Interactable = false);

    /// <summary>An item cell whose count, being green or red, has a line of its own above the picture.</summary>
    private static ItemCell CountedCell(string name, float width) => Ui.ItemCell(name, width, GiftSize.Y).Configure(cell =>
    {
        cell.image.Sized(128).At(0, 4);
        cell.countText.Aligned(Anchor.Center).Band(Anchor.Top, 46, -12, 12).OutlineWidth = 0;
    });
}
