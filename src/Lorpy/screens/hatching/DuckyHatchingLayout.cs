/*
 * Builds the hatching dialog as a tree of named widgets. DuckyHatchingView finds them by path, so
 * a name changed here must change there too; the duck is found by its type instead. The bar's
 * maximum is HatchRules.CertainChance, which lets the view set the raw chance as its value and
 * fills the bar when success is certain.
 */
namespace Lorpy.Screens;

/// <summary>The duck on her nest, beside the countdown and the odds.</summary>
public static class DuckyHatchingLayout
{
    public static DuckyHatchingView Create() => Ui.Dialog<DuckyHatchingView>(
        "DuckyTitle", 1560, 560,
        CollectionLayout.Meadow().Sized(540, 560).At(Anchor.Left),
        new SkeletonNode("DuckyNest").Scaled(112).At(-510, -230),
        CollectionLayout.Showcase("ItemCell", 220, 260).At(Anchor.TopLeft, 580, -10),
        Ui.Card("TimeBar").Sized(730, 150).At(Anchor.TopRight, 0, -10).With(
            Ui.Icon("Clock", "stat_time", 92).At(Anchor.Left, 24, 2),
            Ui.Text("TimeText", TextStyle.Heading).Stretch(126, 12, 24, 16)),
        Ui.Bar("SuccessRateBar").Sized(730, 72).At(Anchor.TopRight, 0, -190).Configure(bar => bar.MaxValue = HatchRules.CertainChance),
        Ui.Divider(900).At(Anchor.BottomRight, -40, 214),
        Ui.Button("ChanceButton", tone: Tone.Purple).Sized(470, 156).At(Anchor.BottomRight, -510, 14).WithSubText(),
        Ui.Button("FinishButton", tone: Tone.Orange).Sized(470, 156).At(Anchor.BottomRight, 0, 14).WithSubText()).WithRibbon(Tone.Gold);
}
