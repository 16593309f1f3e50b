/*
 * Builds the login, video and welcome gift dialogs from the reward cells that RewardCell creates.
 * The views fetch their parts by path, such as "Bottom/ProgressBar/Slider" or
 * "MiddleView/RewardsTag", so names and nesting must stay in step with those lookups. Cell gives
 * the login and video rows the same size and naming.
 */
namespace Lorpy.Screens;

/// <summary>The three dialogs of daily rewards.</summary>
internal static class DailyRewardsLayout
{
    private const int Days = 7;
    private const float CellWidth = 220;
    private const float CellHeight = 264;

    /// <summary>
    /// Seven cells of 220 with six gaps of 26 take 1696 of the 1740 width, so a wider cell or gap
    /// soon runs out of room.
    /// </summary>
    public static DailyBonusView LoginBonus() => Ui.Dialog<DailyBonusView>(
        "DailyGiftsTitle", 1740, 820,
        Ui.Caption("DailyGiftsHint").Band(Anchor.Top, 56),
        Ui.Row("Cells", 26, Ui.Repeat(Days, day => Cell(day).With(
            Ui.Caption($"Weekday{day}", TextStyle.Note).Band(Anchor.Top, 50, 58)))).Band(Anchor.Top, CellHeight, -126),
        Ui.Well("Bottom").Band(Anchor.Bottom, 395).With(
            Ui.Icon("Clock", "icon_clock", 130).At(Anchor.Left, 115, 70),
            Ui.Caption("PlayTimeHint").Sized(300, 150).At(Anchor.Left, 30, -80),
            Ui.Group("ProgressBar",
                Ui.Bar("Slider", Tone.Blue).Sized(1220, 52).At(Anchor.BottomRight, -150, 84).With(
                    Ui.Repeat(3, index => RewardCell.CreateNode($"Node{index}", 190, 190))))));

    /// <summary>
    /// The well shares the band of the cells and comes before them, so it serves as their backdrop.
    /// RewardsTag and CenterText fill the same group, and DailyAdsView shows one of them at a time.
    /// </summary>
    public static DailyAdsView Videos() => Ui.Dialog<DailyAdsView>(
        "DailyVideosTitle", 1740, 680,
        Ui.Caption("DailyVideosHint").Band(Anchor.Top, 56),
        Ui.Well().Band(Anchor.Top, 340, -76),
        Ui.Row("Cells", 20, Ui.Repeat(Days, Cell)).Band(Anchor.Top, 340, -76),
        Ui.Group("MiddleView").Band(Anchor.Bottom, 90, 155).With(
            Ui.PriceTag("RewardsTag", TextStyle.Heading).Stretch(),
            Ui.Caption("DailyVideosDone", TextStyle.Heading).Named("CenterText").Stretch().Inactive()),
        Ui.Button("Button", "WatchVideo", icon: "icon_video", fontSize: 52).Sized(560, 136).At(Anchor.Bottom)).WithRibbon(Tone.Purple);

    /// <summary>
    /// The first six days form two rows of three, 2 * 290 + 28 = 608 high, which is the height of
    /// the last day's cell beside them. The grid's right margin of 510 leaves room for that cell's
    /// 460 and its offset of 40.
    /// </summary>
    public static NewUserBonusView NewUser() => Ui.Dialog<NewUserBonusView>(
        "WelcomeGiftsTitle", 1440, 760,
        Ui.Group("MiddleView", Ui.Caption("WelcomeGiftsHint").Named("CenterText").Stretch()).Band(Anchor.Top, 60),
        Ui.Well("Cells").Stretch(0, 84, 0, 0).With(
            Ui.Grid("FirstDays", 3, new(270, 290), 28, Ui.Repeat(Days - 1, day => RewardCell.Create($"Day{day}", 270, 290)))
                .Stretch(20, 0, 510, 0),
            RewardCell.Create("LastDay", 460, 608).At(Anchor.Right, -40).With(
                Ui.Rays(Theme.Carrot.WithAlpha(0.6f), 450).At(0, 30)).Configure(cell =>
                {
                    // The rays are added after the cell's own parts, so they are moved to the
                    // front of the child order to be drawn behind them.
                    cell.Find("Rays").SiblingIndex = 0;
                    cell.nameText.FontSized(52).Band(Anchor.Bottom, 80, 26, 20);
                    cell.countText.Visible = false;
                }))).WithRibbon(Tone.Green);

    private static RewardCell Cell(int index) => RewardCell.Create($"Day{index}", CellWidth, CellHeight);
}
