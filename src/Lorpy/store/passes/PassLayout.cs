/*
 * Builds the gold pass and purchase-bonus dialogs, whose views find nodes by the names given here,
 * such as "LoginBonus/ClaimButton". The bonus bar takes its measures from PurchaseBonusView, so
 * that the fill and the tier marks share one scale.
 */
namespace Lorpy.Store;

/// <summary>The dialogs of the gold pass and the purchase bonus.</summary>
internal static class PassLayout
{
    private const float PerkWidth = 980;

    /// <summary>
    /// The 330 of room keeps the perk's text clear of the claim button, which takes 290 plus 26
    /// from the right edge, 316 in all.
    /// </summary>
    public static LeadersLeagueView GoldPass() => Ui.Dialog<LeadersLeagueView>(
        "GoldPass", 1640, 800,
        Ui.Rays(Theme.Gold.WithAlpha(0.7f), 700).At(-510, 130),
        Ui.Icon("Crest", "gold_pass_crest", 520).At(-510, 130).Bobbing(10, 1.4f),
        Ui.Text("MembershipTimeText").Sized(600, 110).At(-510, -205),
        Ui.Button("BuyButton", tone: Tone.Orange).Sized(460, 124).At(-510, -336),
        Perk("LoginBonus", 0, "item_carrot", "GoldPassPerkDaily", room: 330)
            .With(Ui.Button("ClaimButton").Sized(290, 116).At(Anchor.Right, -26, 2)),
        Perk("Ads", 1, "icon_video", "GoldPassPerkAds"),
        Perk("Castle", 2, "castle_royal", "GoldPassPerkCastle")).WithInfoButton().WithRibbon(Tone.Gold);

    /// <summary>
    /// The title is null because UpdateView writes the promotion's own. The bar's length and its
    /// MaxValue are equal, so a value is also a distance: tier 0 stands at 150 and tier 5 at 150 +
    /// 5 * 300 = 1650, the bar's end.
    /// </summary>
    public static PurchaseBonusView PurchaseBonus() => Ui.Dialog<PurchaseBonusView>(
        null, 1900, 740,
        Ui.Caption("PurchaseBonusDesc").FontSized(44).Band(Anchor.Top, 110),
        Ui.Well().Band(Anchor.Center, 470, 20),
        Ui.Bar("Slider", Tone.Orange).Sized(PurchaseBonusView.TrackLength, 52).At(-50, -95)
            .Configure(bar => bar.MaxValue = PurchaseBonusView.TrackLength)
            .With(Ui.Repeat(PurchaseBonusView.Tiers, tier => Ui.SliderNode($"Tier{tier}", Ui.ItemCell(width: 220, height: 270))
                .CenteredOn(Anchor.Left, PurchaseBonusView.FirstTierWidth + tier * PurchaseBonusView.TierWidth))),
        Ui.Caption("CarrotsBought", TextStyle.Heading).Aligned(Anchor.Right).Sized(520, 120).At(Anchor.BottomLeft),
        Ui.PriceTag("CountText", TextStyle.Heading).Sized(400, 120).At(Anchor.BottomLeft, 540).Configure(tag => tag.Alignment = 0),
        Ui.Button("StoreButton", "GoToStore", Tone.Orange).Sized(460, 120).At(Anchor.BottomRight)).WithRibbon(Tone.Gold);

    /// <summary>
    /// Rows are 250 high and 272 apart, which leaves gaps of 22; row 0 is at the top.
    /// </summary>
    private static Image Perk(string name, int row, string icon, string key, float room = 30) =>
        Ui.Card(name).Sized(PerkWidth, 250).At(Anchor.TopRight, 0, -row * 272).With(
            Ui.Icon("Icon", icon, 160).At(Anchor.Left, 28, 4),
            Ui.Caption(key).FontSized(46).Aligned(Anchor.Left).Stretch(216, 16, room, 24));
}
