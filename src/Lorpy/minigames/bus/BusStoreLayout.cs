/*
 * Builds the ticket store dialog, with the departure panel on the left and the product grid on the
 * right. BusStoreView finds its parts by the names given here, such as "Departure/GoButton" and
 * "Tickets/Text", and BusStoreItemCell does the same inside a cell, so names and lookups must
 * change together.
 */
namespace Lorpy.Minigames;

/// <summary>The bus stop: the departure on the left, what tickets buy on the right.</summary>
internal static class BusStoreLayout
{
    private static readonly Vector2 CellSize = new(290, 350);

    /// <summary>
    /// The departure panel is 570 wide and the grid begins at 594, which leaves 24 between them;
    /// widening the one means moving the other.
    /// </summary>
    public static BusStoreView Create() => Ui.Dialog<BusStoreView>("BusStoreTitle", 1900, 860,
        Ui.Well("Departure").Sized(570, 860).At(Anchor.Left).With(
            Ui.Picture("Poster", "bus_poster").At(Anchor.Top, 0, -24).With(Ui.Figure("AdventureBus", "MoveForward", 165).At(0, -396)),
            Ui.Caption("BusStorePitch").Band(Anchor.Top, 210, -460, 36),
            Ui.Button("GoButton", "BusGo", Tone.Green, "icon_play", 54).Sized(470, 140).At(Anchor.Bottom, 0, 34)),
        Ui.Caption("BusStoreShelf", TextStyle.Heading).Aligned(Anchor.Left).Sized(860, 80).At(Anchor.TopLeft, 610),
        Ui.Counter<Image>("Tickets", "item_bus_ticket").At(Anchor.TopRight, -10, -6),
        Ui.ScrollGrid("Products", 4, CellSize, 18, Cell()).Stretch(594, 92, 0, 0));

    /// <summary>
    /// The texts and the image here are placeholders without content until SetProduct fills them.
    /// Everything sits under "Button", where the cell's lookups start.
    /// </summary>
    private static BusStoreItemCell Cell() => new BusStoreItemCell { Name = "Cell", Size = CellSize }.With(
        Ui.Card<Button>("Button").Stretch().With(
            Ui.Text("NameText").FontSized(36).Band(Anchor.Top, 64, -14, 16),
            Ui.Glow(Theme.Gold.WithAlpha(0.5f), 230).At(0, 6),
            Ui.Icon("Image", null, 132).At(0, 30),
            Ui.Text("CountText", TextStyle.LightSmall).Sized(240, 44).At(0, -50),
            Ui.Surface("Price", "ui_button_orange").Band(Anchor.Bottom, 88, 14, 16).With(
                Ui.PriceTag("PriceTag", TextStyle.Light).Stretch(10, 0, 10, 12)),
            Ui.Patch(Theme.Berry, "Tag").Sized(150, 52).CenteredOn(Anchor.TopLeft, 74, -112).Configure(tag => tag.Rotation = 12).With(
                Ui.Text("Text", TextStyle.LightSmall).Stretch(8, 2, 8, 2))));
}
