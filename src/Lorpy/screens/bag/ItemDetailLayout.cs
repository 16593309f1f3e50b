/*
 * Leaves the title and button texts open, because ItemDetailView sets them for each item.
 */
namespace Lorpy.Screens;

/// <summary>An item beside its description, over its two buttons.</summary>
public static class ItemDetailLayout
{
    public static ItemDetailView Create() => Ui.Dialog<ItemDetailView>(
        null, 1100, 430,
        CollectionLayout.Showcase("ItemCell", 230, 230).At(Anchor.TopLeft, 10, -20),
        Ui.Card().Stretch(270, 0, 0, 160),
        Ui.Text("DescriptionText").FontSized(42).Aligned(Anchor.Left).Stretch(304, 18, 30, 184),
        Ui.Row("Buttons", 40, Ui.Button("SellButton", tone: Tone.Orange), Ui.Button("UseButton"))
            .Band(Anchor.Bottom, 120)).WithRibbon(Tone.Blue);
}
