/*
 * Names the battle screens to be shown and brings the game to each of them. Start prepares the
 * player, and each exhibit's action then opens a stage or a window, sometimes letting time run so
 * that an animation can settle. Several actions, such as those for the boss and the pause, open no
 * battle and need one already running. The battle itself is reached through members of
 * BattleDriving, the windows through the battle window controller.
 */
using static Lorpy.Tests.BattleDriving;

namespace Lorpy.Tests;

public sealed class BattleGallery : Gallery
{
    private const int FootballStage = 10023;
    private const int BossId = 146;
    private const int TutorialPages = 6;

    /// <summary>A lane of the usual length, fought without the tutorial of the first.</summary>
    private const int LaneStage = 2;

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("football", driver => driver.OpenBattle(FootballStage)),
        new("two_players", driver =>
        {
            var hud = driver.OpenBattle(110, BattleMode.Multiplayer);
            // The view is filled by hand with a local and a remote player, so no second player has
            // to join.
            hud.UpdateView(Running.unitDeck, BattleData.entityCannon, false, true, Player(true), Player(false), "Battle", null);
        }),
        new("fight", Fight),
        new("boss", _ => Running.AddEnemy(Running.SpawnEnemyEntity(BossId, 1, isBoss: true), setPosition: true)),
        new("boost", driver => Window.ShowView<UsingItemAnimationView>(isModal: true)
            .PlayEffects(driver.Game.inventorySys.GetItem(Constants.ItemAutoBattle)!, () => { })),
        new("pause", _ => Game.Instance.battleSys.PauseBattle(showPauseView: true)),
        .. Enumerable.Range(1, TutorialPages).Select(page => new Exhibit($"tutorial_{page}", driver => OpenTutorial(driver, page))),
        new("room", _ =>
        {
            var room = Window.ShowView<BattleRoomView>(isModal: true);
            room.SetMaster(true);
            room.UpdatePlayer1(Player(true));
        }),
        new("defeat", driver =>
        {
            // A battle may still be paused here, as the pause exhibit leaves it, so it is resumed
            // before it is lost.
            Game.Instance.battleSys.ResumeBattle();
            Running.DefeatBattle();
            driver.TopAlert();
        }),
        new("victory", driver =>
        {
            var victory = Window.GetSubView<VictoryView>();
            var doubledXp = new DropGameReward(RewardType.Item, ItemRow.XpId, 81400) { timesFlag = 2 };
            // The model is set before the view is shown, and the 3.5 seconds after that give the
            // opening animation time to play.
            victory.SetModel(56194, [doubledXp, new(RewardType.Item, ItemRow.CoinId, 1218)], showAds: false, canReplay: true);
            Window.ShowView(victory, isModal: true, animated: true);
            driver.Run(3.5f);
        }),
        new("curtain", _ => Window.ShowView<BattleStartView>(isModal: true, animated: true)),
        new("lane_opening", driver =>
        {
            driver.StartBattleUntilThePanTurns(LaneStage);
            // Stops the battle where the pan turns, without the pause window covering the lane.
            Game.Instance.battleSys.PauseBattle(showPauseView: false);
        }),
        new("lane_resting", driver => driver.OpenBattle(LaneStage)),
    ];

    private static BattleWindowController Window => Game.Instance.GetController<BattleWindowController>();

    protected override void Start(GameDriver driver) => driver.StartAsVeteran();

    /// <summary>
    /// The local player is also the master; the two sides differ in nothing else.
    /// </summary>
    private static BattlePlayer Player(bool isLocal) =>
        new() { isLocal = isLocal, isMaster = isLocal, username = "Fern", userRank = 12, score = 2400, team = GameData.teamUnits };

    private static void Fight(GameDriver driver)
    {
        // The item is given first so that the battle can be opened with it as a boost.
        driver.Give(Constants.ItemAutoBattle, 1);
        driver.OpenBattle(20, boosts: Constants.ItemAutoBattle);
        for (var turn = 0; turn < 14; turn++)
        {
            driver.ReadyEveryCard();
            // The remainder walks through the deck and starts over: with five cards, turn 5 plays
            // card 0 again. The deck must not be empty, or the remainder would divide by zero.
            Running.ClickUnitCardAtIndex(turn % Running.unitDeck.Count);
            driver.Run(0.7f);
        }

        BattleData.entityCannon!.FullCharge();
    }

    private static void OpenTutorial(GameDriver driver, int page)
    {
        Game.Instance.battleSys.ShowTutorial();
        // Turns one page fewer than the number asked for: page 1 needs no turn, page 3 needs two.
        // Time runs before each turn so that the view can appear and settle.
        for (var turned = 1; turned < page; turned++)
        {
            driver.Run(0.4f);
            driver.WaitFor<BattleTutorialView>().NextPage();
        }
    }
}
