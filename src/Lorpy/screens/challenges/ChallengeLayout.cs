/*
 * Builds the challenge list and the gift choice as node trees. Cell makes one challenge card from
 * an index, a name and a boss, and Boss fits that boss's figure to the poster. ChallengeCell and
 * the views find their parts by the node names set here, so renaming a node means changing the
 * lookup too.
 */
namespace Lorpy.Screens;

/// <summary>The challenge dialogs.</summary>
internal static class ChallengeLayout
{
    private const float PosterFigureHeight = 300;
    private const float PosterGround = -332;

    /// <summary>
    /// ChallengeView picks a cell by its position, while a tap reports the cell's own index, so the
    /// cells must stand in the order of the ChallengeController constants. Three cells of 560 and
    /// two gaps of 30 fill the width of 1740.
    /// </summary>
    public static ChallengeView List() => Ui.Dialog<ChallengeView>(
        "ChallengesTitle", 1740, 930,
        Ui.Caption("ChallengesHint", TextStyle.Note).Band(Anchor.Bottom, 50),
        Ui.Row("Cells", 30,
            Cell(ChallengeController.XpChallenge, "Xp", EnemyRow.XpBossId, "item_xp"),
            Cell(ChallengeController.CoinChallenge, "Coins", EnemyRow.CoinBossId, "item_coin"),
            Cell(ChallengeController.GiftChallenge, "Gift", EnemyRow.GiftBossId, "icon_gift")).Band(Anchor.Top, 870));

    public static ChallengeEnterView PrizeChoice() => Ui.Dialog<ChallengeEnterView>(
        "ChallengePickTitle", 1320, 640,
        Ui.Caption("ChallengePickHint").Band(Anchor.Top, 56),
        Ui.Well().Band(Anchor.Top, 390, -76).With(
            Ui.Row("Cells", 32, Ui.Repeat(ChallengeController.GiftSlots, slot => RewardCell.Create($"Gift{slot}", 280, 320)))),
        Ui.Button("RefreshButton", tone: Tone.Orange).Sized(380, 148).At(Anchor.Bottom, -220).WithSubText("ChallengeShuffle"),
        Ui.Button("ChallengeButton", "ChallengeFight", icon: "icon_swords", fontSize: 52).Sized(400, 148).At(Anchor.Bottom, 220));

    /// <summary>
    /// Scales the figure to PosterFigureHeight and shifts it so that its middle, not its origin, is
    /// centred. A figure 600 high with its centre at x 40 gets scale 0.5 and moves by -20.
    /// </summary>
    private static SkeletonNode Boss(int id)
    {
        var figure = Ui.Figure($"Enemy_{id}").Named("Boss");
        var scale = PosterFigureHeight / figure.LocalBounds.Height;
        return figure.Scaled(scale).At(-figure.LocalBounds.Center.X * scale, PosterGround);
    }

    /// <summary>
    /// The name yields several keys: "Gift" gives the title "ChallengeGift", the picture
    /// "challenge_gift" and the prize text "ChallengeGiftPrize". UnavailableText and AvailableView
    /// share the lower part of the card, where SetAvailable shows one at a time.
    /// </summary>
    private static ChallengeCell Cell(int index, string name, int bossId, string prizeIcon) =>
        Ui.Card<ChallengeCell>($"Challenge{index}").Sized(560, 870).Configure(cell => cell.index = index).With(
            Ui.Caption($"Challenge{name}", TextStyle.Heading).Band(Anchor.Top, 72, -20, 20),
            Ui.Picture("Poster", $"challenge_{name.ToLowerInvariant()}").At(Anchor.Top, 0, -100).With(
                Boss(bossId)),
            Ui.PriceTag("Prize", TextStyle.Body with { Size = 44 }, prizeIcon, $"Challenge{name}Prize").Band(Anchor.Top, 76, -474, 24),
            Ui.Text("DaysText", TextStyle.Note).Band(Anchor.Top, 50, -552, 24),
            Ui.Caption("ChallengeClosed", TextStyle.Note).FontSized(44).Named("UnavailableText").Band(Anchor.Bottom, 70, 50, 24).With(
                Ui.Icon("Lock", "icon_lock", 100).At(Anchor.Bottom, 0, 80)),
            Ui.Group("AvailableView",
                Ui.Counter<Image>("TimesBar", "challenge_ticket").Sized(260, 68).At(Anchor.Bottom, 0, 172).With(
                    Ui.RoundButton<GameButton>("AddButton", "icon_plus", Tone.Orange).Sized(96).CenteredOn(Anchor.Right, 6, -2)),
                Ui.Button("BattleButton", "ChallengeFight", icon: "icon_swords").Sized(400, 120).At(Anchor.Bottom, 0, 28)));
}
