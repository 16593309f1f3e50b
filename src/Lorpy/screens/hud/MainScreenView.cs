/*
 * Gives the controller access to the HUD's widgets by path and turns presses into calls on the
 * game's systems. OnCreate wires the buttons, mostly through Bind, which adds the click sound.
 * Afterwards the controller pushes values in through SetCounter, SetRank and Feature. SetQuiet
 * switches pointer input and fades a fixed list of groups together, so the two cannot drift apart.
 */
namespace Lorpy.Screens;

/// <summary>The village HUD. It only passes presses on; <see cref="MainScreenController"/> fills it.</summary>
public sealed class MainScreenView : BaseView
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// The rank bar and counters are left out and so stay visible; a new button outside these
    /// groups must be added here to fade.
    /// </summary>
    private static readonly string[] QuietGroups =
        ["Buttons", "ButtonsRight", "BattleButton", "LoggerButton", "MinerButton", "LuckyCarrotsButton"];

    /// <summary>
    /// Looked up on the first read and then kept, since the controller uses it on every Update.
    /// </summary>
    public Button loggerButton => field ??= Find<Button>("LoggerButton");

    public Button minerButton => field ??= Find<Button>("MinerButton");

    public CountdownButton luckyCarrotsButton => field ??= Find<CountdownButton>("LuckyCarrotsButton");

    public PopView castlePopView => field ??= Find<PopView>("CastlePopView");

    /// <summary>
    /// Reaches only the children of Buttons, not those of ButtonsRight.
    /// </summary>
    public ButtonWithNewInfo Feature(string name) => Find<ButtonWithNewInfo>($"Buttons/{name}");

    public void SetCounter(string name, int count) => Find<Label>($"{name}/Text").Text = $"{count}";

    public void SetRank(int rank, int rankPoints, int totalPoints)
    {
        Find<Label>("UserRankBar/RankButton/RankText").Text = $"{rank}";
        Find<Label>("UserRankBar/RankPointsText").Text = $"{rankPoints}/{totalPoints}";
        // The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give 0.
        Find<Slider>("UserRankBar/Slider").Value = (float)rankPoints / totalPoints;
    }

    /// <summary>While a villager speaks, the buttons fade and every tap goes to the dialogue. The counters stay in view.</summary>
    public void SetQuiet(bool quiet)
    {
        PointerEnabled = !quiet;
        foreach (var group in QuietGroups.Select(path => Find(path)))
        {
            // A dialogue can close while the last fade still runs; stopping that one keeps two
            // tweens from pulling the alpha in opposite directions.
            Tween.KillAll(group);
            group.TweenAlpha(quiet ? 0 : 1, FadeSeconds);
        }
    }

    protected override void OnCreate()
    {
        var game = Game.Instance;
        var main = game.mainSys;
        // Wired without Bind, so a press on empty ground asks for no click sound.
        Find<Button>("EmptySpace").Clicked += () => castlePopView.Active = false;
        Bind("UserRankBar/RankButton", () =>
        {
            main.ShowProfileView();
            AdManager.Instance.LogClickButtonEvent("Rank");
        });
        // Passed as a method, the call stays tied to the mainSys read above, even if Game later
        // held another one.
        Bind("Buttons/TaskButton", main.ShowTaskView);
        Bind("Buttons/InboxButton", main.ShowInboxView);
        Bind("Buttons/GiftButton", main.ShowDailyBonusView);
        Bind("Buttons/SettingsButton", main.ShowSettingsView);
        Bind("Buttons/AdsButton", main.ShowDailyAdsBonusView);
        Bind("Buttons/NewUserBonusButton", main.ShowNewUserBonusView);
        Bind("Buttons/ChallengeButton", main.ShowChallengeView);
        Bind("Buttons/BulletinButton", game.promotionSys.ShowPromotionListView);
        Bind("Buttons/GoldPassButton", main.ShowGoldPassView);
        Bind("ButtonsRight/LorpyButton", main.ShowLorpyView);
        Bind("ButtonsRight/BagButton", main.ShowBagView);
        Bind("ButtonsRight/BookButton", main.ShowEnemyBookView);
        Bind("ButtonsRight/BadgeButton", main.ShowBadgeView);
        Bind("BattleButton", main.EnterStageScene);
        Bind("CarrotButton", () => game.storeSys.ShowStoreView(ItemRow.GetCarrot()));
        Bind("XPButton", () => game.storeSys.ShowStoreView(ItemRow.GetXP()));
        Bind("CoinButton", () => game.storeSys.ShowStoreView(ItemRow.GetCoin()));
        // Minerals and wood lead to the bag, unlike the three counters above, which open the store
        // at their own item.
        Bind("MineralButton", main.ShowBagView);
        Bind("WoodButton", main.ShowBagView);
        Bind("LoggerButton", main.ShowLoggerView);
        Bind("MinerButton", main.ShowMinerView);
        Bind("LuckyCarrotsButton", main.ShowLuckyCarrotsView);
    }

    /// <summary>
    /// Adds a handler and replaces none, so binding the same path twice would run both actions on
    /// one press.
    /// </summary>
    private void Bind(string path, Action action) => Find<Button>(path).Clicked += () =>
    {
        Game.Instance.PlaySound(Constants.SoundClick);
        action();
    };
}
