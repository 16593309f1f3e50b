/*
 * Builds the alert that shows a unit turning into an item, with the standard alert buttons below.
 * LorpyToItemAlertView sets both pictures and the text.
 */
namespace Lorpy.Screens;

/// <summary>A Lorpy, an arrow and the gift that it left.</summary>
public static class LorpyToItemAlertLayout
{
    /// <summary>
    /// Unit and gift sit 230 to either side of the arrow at the centre.
    /// </summary>
    public static LorpyToItemAlertView Create() => Ui.Dialog<LorpyToItemAlertView>(
        null, 1100, 600,
        Ui.Surface("Frame", "ui_cell").Sized(240).At(Anchor.Top, -230, -10),
        Ui.Icon("UnitImage", null, 216).At(Anchor.Top, -230, -20),
        Ui.Icon("Arrow", "icon_arrow_right", 110).At(Anchor.Top, 0, -76),
        Ui.Rays(Theme.Gold.WithAlpha(0.5f), 400).CenteredOn(Anchor.Top, 230, -130),
        CollectionLayout.Showcase("ItemCell", 240, 240).At(Anchor.Top, 230, -10),
        Ui.Text("Text").FontSized(44).Stretch(20, 280, 20, 135),
        AlertWindowLayout.Buttons());
}
