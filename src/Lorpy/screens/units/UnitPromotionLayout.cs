/*
 * Builds the overlay that UnitPromotionView fills: rays, a pedestal and the rendered character,
 * with a ribbon above and the name and rarity below.
 */
namespace Lorpy.Screens;

/// <summary>A promoted Lorpy on a pedestal, under the promise of getting it.</summary>
public static class UnitPromotionLayout
{
    /// <summary>
    /// The close button has no picture and stretches over the whole overlay, so a tap anywhere
    /// reaches it.
    /// </summary>
    public static UnitPromotionView Create() => Ui.Overlay<UnitPromotionView>(
        Ui.Rays(Theme.Gold.WithAlpha(0.7f), 1100).At(0, 40),
        Ui.Picture("Pedestal", "ui_pedestal").Scaled(1.5f).At(0, -230),
        new UnitUIRender { Name = "Render" }.Sized(900, 720).At(0, 70),
        Ui.Ribbon("GuaranteeBar", "GuaranteedLorpy", Tone.Gold).Sized(1250, 140).At(0, 470),
        Ui.Text("NameText", TextStyle.Title).FontSized(76).Sized(1200, 100).At(0, -380),
        Ui.Rarity().At(0, -460),
        Ui.Caption("TapToClose", TextStyle.LightSmall).Sized(900, 56).At(0, -550),
        new Button { Name = "CloseButton" }.Stretch());
}
