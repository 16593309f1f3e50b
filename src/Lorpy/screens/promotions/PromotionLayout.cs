/*
 * Builds the node trees for the notice board, the two offer dialogs and the chest overlay. The
 * views find their parts by the names set here, and some also depend on the order of cells, so
 * names and order are a contract with them. Texts that depend on data, such as prices and counts,
 * are left out and written by the views' UpdateView.
 */
namespace Lorpy.Screens;

/// <summary>The notice board, the offers and the chest.</summary>
internal static class PromotionLayout
{
    /// <summary>
    /// With the featured cell this makes five cells, so products past the fifth are not shown.
    /// </summary>
    private const int OfferItems = 4;

    /// <summary>
    /// The texts start at 254 to clear the poster, which ends at 24 + 200 = 224, and stop 320 from
    /// the right to clear the button, which takes 250 + 34 = 284.
    /// </summary>
    public static BulletinView Bulletin() => Ui.Dialog<BulletinView>(
        "BulletinTitle", 1760, 900,
        Ui.ScrollList("ScrollView", 14,
            Ui.Card<BulletinCell>("BulletinCell").Sized(1690, 250).With(
                Ui.Patch(Theme.Sky, "Poster").Sized(200).At(Anchor.Left, 24, 3).With(
                    Ui.Glow(Color.White.WithAlpha(0.8f), 200),
                    Ui.Icon("Picture", null, 168)),
                Ui.Text("TitleText", TextStyle.Heading).FontSized(48).Aligned(Anchor.Left).Stretch(254, 18, 320, 170),
                Ui.Text("ContentText").FontSized(36).Aligned(Anchor.Left).Stretch(254, 82, 320, 72),
                Ui.Text("TimeText", TextStyle.Note).FontSized(32).Aligned(Anchor.Left).Stretch(254, 182, 320, 22),
                Ui.Button("GoButton", "EventGo").Sized(250, 120).At(Anchor.Right, -34))),
        Ui.EmptyNote("EmptyText", "BulletinEmpty")).WithRibbon(Tone.Blue);

    public static SpecialOfferView SpecialOffer() => Ui.Dialog<SpecialOfferView>(
        "SpecialOfferTitle", 1440, 720,
        Ui.Picture("Stage", "offer_stage").At(Anchor.Left).With(
            Ui.Rays(Color.White.WithAlpha(0.55f), 660).At(0, 20),
            Ui.Picture("Pedestal", "ui_pedestal").At(Anchor.Bottom, 0, 50),
            new UnitUIRender { Name = "UnitRender" }.Sized(560, 520).At(Anchor.Bottom, 0, 90)),
        Ui.Text("NameText", TextStyle.Heading).FontSized(72).Sized(720, 100).At(Anchor.TopRight, 0, -10),
        Ui.Rarity().FontSized(52).Sized(720, 70).At(Anchor.TopRight, 0, -112),
        Ui.Well("Description").Sized(720, 240).At(Anchor.TopRight, 0, -196).With(Ui.Text("Text").Stretch(24)),
        Ui.Row("Stats", 12, Stat("Health", "stat_health"), Stat("Attack", "stat_attack"), Stat("Cost", "stat_cost"))
            .Sized(720, 96).At(Anchor.TopRight, 0, -452),
        Ui.Button("BuyButton", tone: Tone.Orange, fontSize: 58).Sized(520, 146).At(Anchor.BottomRight, -100)).WithRibbon(Tone.Gold);

    /// <summary>
    /// The featured cell must stay first: TimeLimitedOfferView treats index 0 as the featured one
    /// and matches the rest to products by position. The row needs 460 + 4 × 320 + 4 × 22 = 1828 of
    /// the dialog's 1900, so a fifth item would not fit at these sizes.
    /// </summary>
    public static TimeLimitedOfferView TimeLimitedOffer() => Ui.Dialog<TimeLimitedOfferView>(
        null, 1900, 700,
        Ui.Pill("TimeBar").Sized(900, 68).At(Anchor.Top, 0, -4).With(
            Ui.Icon("Icon", "icon_clock", 92).CenteredOn(Anchor.Left, 16, 2),
            Ui.Text("TimeText", TextStyle.LightSmall).Stretch(70, 4, 24, 4)),
        Ui.Well().Stretch(0, 100, 0, 0).With(
            Ui.Row("Cells", 22, StoreLayout.ProductCell("Featured", 460, 550)).With(
                Ui.Repeat(OfferItems, index => StoreLayout.ProductCell($"Product{index}", 320, 460))))).WithRibbon(Tone.Gold);

    /// <summary>
    /// Both figures are built, and ChestView shows one of them. The nameless look of the last
    /// button is meant to be tapped anywhere, so it stretches over the whole overlay and does not
    /// animate.
    /// </summary>
    public static ChestView Chest() => Ui.Overlay<ChestView>(
        new ColorBox { Color = Theme.Night.WithAlpha(0.7f) }.Stretch(),
        Ui.Rays(Theme.Gold.WithAlpha(0.45f), 1500).At(0, -60),
        Ui.Figure("Chest"),
        Ui.Figure("AdventureChest"),
        Ui.Row("Rewards", 24, Ui.ItemCell("ItemCell", 220, 264)).Band(Anchor.Center, 264, 340),
        Ui.Text("Hint", TextStyle.Title).Sized(1200, 90).At(0, -500).Bobbing(10, 0.6f),
        new Button { Name = "Button", Animates = false }.Stretch());

    /// <summary>
    /// Three tags with two gaps take 3 × 230 + 2 × 12 = 714, which just fits the 720 of the stats
    /// row.
    /// </summary>
    private static PriceTag Stat(string name, string icon) => Ui.PriceTag(name, TextStyle.Body with { Size = 46 }, icon).Sized(230, 90);
}
