/*
 * Builds the HUD's widget tree, with helpers that turn a slot number into an offset from a corner
 * of the screen. MainScreenView finds the widgets by paths such as Buttons/TaskButton, so names
 * and groups here must match its strings. The carrots offer and the worker shortcuts start
 * inactive, and MainScreenController shows them when they apply. It also fills in the counters and
 * the rank.
 */
namespace Lorpy.Screens;

/// <summary>The village HUD: rank and purse along the top, the day's errands bottom left, the army bottom right.</summary>
internal static class MainScreenLayout
{
    private const float Margin = 28;
    private const float BattleWidth = 450;
    /// <summary>
    /// Distance from one bottom button to the next; plates of 144 leave a gap of 32.
    /// </summary>
    private const float Step = 176;
    /// <summary>
    /// Counters are 272 wide, so this leaves 58 between neighbours.
    /// </summary>
    private const float CounterStep = 330;

    /// <summary>
    /// Earlier children lie beneath later ones, so EmptySpace, stretched over the whole view, must
    /// come first or it would cover the other buttons.
    /// </summary>
    public static MainScreenView Create() => Ui.View<MainScreenView>(
        new Button { Name = "EmptySpace", CountsAsInterface = false }.Stretch(),
        RankBar(),
        Counter("WoodButton", "item_wood", "ItemWood", 4),
        Counter("MineralButton", "item_mineral", "ItemMineral", 3),
        Counter("XPButton", "item_xp", "ItemXp", 2),
        Counter("CoinButton", "item_coin", "ItemCoin", 1),
        Counter("CarrotButton", "item_carrot", "ItemCarrot", 0),
        Ui.Group(
            "Buttons",
            Errand("TaskButton", "hud_tasks", "HudTasks", 0),
            Errand("GiftButton", "hud_calendar", "HudDaily", 1),
            Errand("ChallengeButton", "hud_challenge", "HudChallenge", 2),
            Errand("AdsButton", "icon_video", "HudVideos", 3),
            Errand("NewUserBonusButton", "hud_welcome", "HudWelcome", 4, Tone.Gold)
                .Configure(button => button.Find<Image>("Icon").Bobbing(8, 0.5f)),
            Notice("GoldPassButton", "item_gold_pass", "HudGoldPass", 3),
            Notice("BulletinButton", "hud_news", "HudNews", 2),
            Notice("InboxButton", "icon_mail", "HudInbox", 1),
            Notice("SettingsButton", "icon_gear", "Settings", 0)),
        Ui.Group(
            "ButtonsRight",
            Army("BadgeButton", "hud_badges", "Badges", 3),
            Army("BookButton", "hud_book", "HudBook", 2),
            Army("BagButton", "hud_bag", "Bag", 1),
            Army("LorpyButton", "unit_avatar_100", "Lorpies", 0)),
        Ui.Slab<Button>("BattleButton", Tone.Orange).Sized(BattleWidth, 176).At(Anchor.BottomRight, -Margin, Margin).With(
            Ui.Icon("Icon", "icon_swords", 112).CenteredOn(Anchor.Left, 96, 6).Bobbing(6, 0.8f),
            Ui.Caption("HudBattle", TextStyle.Title).FontSized(64).Named("Text").Stretch(166, 10, 44, 28)),
        WorkerShortcut("LoggerButton", "logger_avatar", "Loggers").At(Anchor.Left, Margin + 12, -250),
        WorkerShortcut("MinerButton", "miner_avatar", "Miners").At(Anchor.Right, -Margin - 12, -250),
        LuckyCarrotsOffer().At(Anchor.TopLeft, Margin + 12, -184).WithHint("FreeCarrots", "WatchAdsForCarrots"),
        CastlePop().At(0, 160));

    /// <summary>
    /// The timer has the same size and place as the pill and comes after it, so that the digits lie
    /// on top; move one and the other must follow.
    /// </summary>
    private static CountdownButton LuckyCarrotsOffer() => new CountdownButton { Name = "LuckyCarrotsButton" }.Sized(144).Inactive().With(
        Ui.Rays(Theme.Cream, 280),
        Ui.Icon("Plate", "ui_round_gold", 144),
        Ui.Icon("Icon", "item_carrot", 112).At(0, 10).Bobbing(8, 0.5f),
        Ui.Pill().Sized(140, 52).CenteredOn(Anchor.Bottom, 0, -8),
        Ui.Text<CountdownTimer>("Timer", TextStyle.LightSmall).Sized(140, 52).CenteredOn(Anchor.Bottom, 0, -8));

    /// <summary>
    /// The blocking panel is there for presses between the buttons, which would otherwise reach
    /// EmptySpace and close the pop-up.
    /// </summary>
    private static PopView CastlePop() => new PopView { Name = "CastlePopView" }.Sized(480, 450).Inactive().With(
        Ui.Panel().Stretch().Blocking(),
        Ui.Column("Buttons", 10, Ui.Button("CastleButton", "Castle"), Ui.Button("CannonButton", "Cannon"),
            Ui.Button("AlchemistButton", "Alchemist")).Stretch());

    /// <summary>
    /// Bar and badge together are 310 + 140 = 450 wide in a box of 420, so the badge overlaps the
    /// bar's left end by 30 and must come after it.
    /// </summary>
    private static Widget RankBar() => Ui.Box("UserRankBar", 420, 140).At(Anchor.TopLeft, Margin, -14).With(
        Ui.Bar("Slider", Tone.Purple).Sized(310, 56).At(Anchor.Right),
        Ui.Text("RankPointsText", TextStyle.LightSmall).Sized(270, 56).At(Anchor.Right, -10),
        new Button { Name = "RankButton", Sprite = Ui.Sprite("hud_rank") }.Sized(140).At(Anchor.Left).WithHint("Rank", "RankHint").With(
            Ui.Text("RankText", TextStyle.Title).Stretch(30, 34, 30, 30)));

    /// <summary>
    /// Slots count leftwards from 0: slot 4 lands at -28 - 4 * 330 = -1348. The hint's second key
    /// is the first plus Desc, so ItemWood also needs ItemWoodDesc.
    /// </summary>
    private static Button Counter(string name, string icon, string key, int fromRight) =>
        Ui.Counter<Button>(name, icon).Sized(272, 76).At(Anchor.TopRight, -Margin - fromRight * CounterStep, -44)
            .WithHint(key, key + "Desc");

    private static ButtonWithNewInfo Errand(string name, string icon, string key, int slot, Tone tone = Tone.Cream) =>
        Plated(name, icon, key, tone).At(Anchor.BottomLeft, Margin + 12 + slot * Step, 40);

    /// <summary>
    /// Slots count leftwards from the battle button: slot 0 ends 450 + 2 * 28 = 506 from the right
    /// edge, one margin clear of it.
    /// </summary>
    private static ButtonWithNewInfo Army(string name, string icon, string key, int slot) =>
        Plated(name, icon, key, Tone.Blue).At(Anchor.BottomRight, -BattleWidth - 2 * Margin - slot * Step, 40);

    /// <summary>
    /// These plates are smaller, 124, and have a step of their own, 168, which leaves a gap of 44.
    /// </summary>
    private static ButtonWithNewInfo Notice(string name, string icon, string key, int slot) =>
        Plated(name, icon, key, Tone.Cream, 124).At(Anchor.TopRight, -Margin - 12 - slot * 168, -146);

    /// <summary>
    /// Hidden until MainScreenController.Update finds the worker out and the camera near that edge.
    /// </summary>
    private static ButtonWithNewInfo WorkerShortcut(string name, string avatar, string key) =>
        Plated(name, avatar, key, Tone.Gold).Inactive();

    /// <summary>A feature button whose picture stands on a round plate, to stand out from the village.</summary>
    private static ButtonWithNewInfo Plated(string name, string icon, string key, Tone tone, float size = 144)
    {
        // The tone's name picks the plate, as Tone.Gold gives ui_round_gold, so a tone used here
        // needs a sprite of that name.
        var button = Ui.FeatureButton(name, $"ui_round_{tone.ToString().ToLowerInvariant()}", key, size);
        // The first place among the children puts the picture beneath whatever the feature button
        // already holds.
        button.Add(Ui.Icon("Icon", icon, size * 0.76f).At(0, 12)).SiblingIndex = 0;
        return button;
    }
}
