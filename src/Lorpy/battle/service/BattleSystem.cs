namespace Lorpy.Battle;

/// <summary>Stands between the stage map and the simulation: starts, clocks and ends battles, and keeps the castle meanwhile.</summary>
public sealed partial class BattleSystem : SystemRoot<BattleWindowController>
{
    public const float DefaultPlaySpeed = 2;
    public const float SpeedUpSpeed = 3;
    public const string LatestStageKey = "BS.LastestStage";
    public const string TutorialFinishedKey = "BS.tutorialFinished";

    private readonly CharacterManager characterManager = new(EffectsManager.Instance);
    private readonly float frameLength = (float)BattleData.frameLength;
    private float accumilatedTime;
    private float nextLogicTime;

    public BattleManager? battleMgr { get; private set; }

    /// <summary>Whoever shows the next battle; a test may swap in a stand-in that draws nothing.</summary>
    public Func<IBattleView> NewBattleView { get; set; } = () => new FieldView();

    private BattleView.BattleView Hud => controller.GetSubView<BattleView.BattleView>();

    public static BattleSystem DefaultSystem() => Game.Instance.battleSys;

    public override void Init()
    {
        base.Init();
        BattleData.Clear();
        BattleData.newUnlockedStage = null;
        multiplayerController.Init(controller.GetSubView<BattleRoomView>());
        NotificationCenter.Instance.AddObserver(Constants.NotificationBadgeChanged, OnBadgeChanged);
    }

    public override void DidEnterGame()
    {
        base.DidEnterGame();
        StartRestoreCastleHP();
        timeService.GetTime(CatchUpOnTimeAway, forceSync: false);
        SyncStages();
        RecountSeasonCups();
    }

    public override void Update()
    {
        if (battleMgr is { isReady: true })
        {
            accumilatedTime += Time.DeltaTime;
            while (battleMgr is not null && accumilatedTime > nextLogicTime)
            {
                GameFrameTurn();
                nextLogicTime += frameLength;
            }
        }

        RegenerateEnergy();
        RepairCastle();
    }

    /// <summary>True from the launch of a battle until it is left.</summary>
    public bool IsBattling() => battleMgr is not null || IsLoading;

    /// <summary>Runs one logic frame of the battle.</summary>
    public void GameFrameTurn()
    {
        battleMgr!.UpdateLogic();
        BattleData.logicFrame++;
    }

    public void AnnounceBoss(EnemyRow boss) => Hud.AnnounceBoss(boss);

    public void UpdateBattleView(List<UnitCard> unitCards) => Hud.UpdateView(
        unitCards,
        BattleData.entityCannon!,
        GetUsingItem(ItemType.AutoBattle) is not null,
        GetUsingItem(ItemType.BattleSpeedUp) is not null,
        BattleData.localPlayer,
        BattleData.remotePlayer,
        BattleData.stage!.config.displayName,
        BattleData.football);

    public void UpdateBattleView(int goals, int allTries) => Hud.UpdateView(goals, allTries);

    public void OnKilledEnemy(EntityEnemy enemy)
    {
        GameData.enemyBook.UnlockPage(enemy.data.id);
        NotificationCenter.Instance.PostNotification(Constants.NotificationEnemyKilled, this, enemy.data);
    }

    /// <summary>Asks a question whose first button is the one that acts.</summary>
    private static void Ask(string titleKey, string textKey, Action onFirst, Action? onOther, params string[] buttons) =>
        game.ShowAlert(titleKey.Localization(), textKey.Localization(), OnButton.First(onFirst, onOther), buttons);

    private static void Toast(string key) => game.Log(key.Localization());
}
