/*
 * Takes a battle from the request to the running game and tears it down again. The StartBattle
 * overloads and StartSeasonBattle check whether it may begin; LaunchBattle or the replay overload
 * then ends the old battle, fills the static BattleData and starts LoadBattle as a routine.
 * LoadBattle reads BattleData, so PrepareBatleData has to run first. EndCurrentBattle works at any
 * stage of this, saves what must outlive the battle and only then clears BattleData.
 */
using System.Collections;

namespace Lorpy.Battle;

// The road into a battle, and out of it again.
public sealed partial class BattleSystem
{
    private const float CurtainSeconds = 2;
    private const float CurtainOpeningSeconds = 0.85f;
    private const int SeedRange = 1_000_000;
    private const int MaxSeasonDrops = 3;

    private Routine? loading;

    /// <summary>From the launch of a battle until its HUD shows.</summary>
    public bool IsLoading => loading is { IsRunning: true };

    private bool CanLaunch => !IsLoading && !game.IsLoadingScene;

    /// <summary>
    /// Difficulties 1, 2 and 3 cost 20, 30 and 40 energy.
    /// </summary>
    public static int GetSeasonEnergyCost(int difficulty) => difficulty * 10 + 10;

    /// <summary>
    /// The id must belong to a known stage, as a missing one is not caught here.
    /// </summary>
    public void StartBattle(int id) => StartBattle(GetStage(id)!);

    public void StartBattle(StageRow row) => StartBattle(row.id);

    /// <param name="onLaunch">Runs once the battle is certain to start, which is the moment to charge for it.</param>
    public void StartBattle(Stage stage, BattleMode mode = BattleMode.Unset, List<Item>? usingItems = null, Action? onLaunch = null)
    {
        if (!CanLaunch)
        {
            return;
        }

        // Asked from a victory screen, the castle is the one that the battle left.
        var health = BattleData.unitCastle?.currentHP ?? GameData.castle.currentHealth;
        if (health == 0)
        {
            Toast("BaseHealth0");
        }
        else if (GameData.castle.GetMaxHealth() * 0.5f > health)
        {
            // With a maximum of 1000, a health of 499 asks and 500 does not. The launch then hangs
            // on the answer; declining runs nothing, so onLaunch charges nothing.
            Ask("BaseHealthNotHalf", "StillBattle", Launch, null, "Battle".Localization());
            return;
        }

        Launch();

        void Launch() => LaunchBattle(stage, mode, usingItems ?? [], onLaunch);
    }

    /// <summary>Fights a recorded battle again.</summary>
    public void StartBattle(BattleReplay replay)
    {
        if (CanLaunch && GetStage(replay.stageId) is { } stage)
        {
            EndCurrentBattle();
            PrepareBatleData(stage, [], replay, BattleMode.Unset);
            loading = game.StartRoutine(LoadBattle(stage));
        }
    }

    public void StartSeasonBattle(StageRow config, int difficulty)
    {
        var price = GetSeasonEnergyCost(difficulty);
        if (GameData.energy < price)
        {
            Log.Debug("Energy not enough");
            return;
        }

        if (GetStage(config.id) is not { } stage)
        {
            return;
        }

        // Each harder level needs the one below it passed: 2 needs 1, and 3 needs 2.
        if (difficulty is 2 or 3 && !stage.Passed(difficulty - 1))
        {
            Toast(difficulty == 3 ? "CompleteMediumMode" : "CompleteNormalMode");
            return;
        }

        // LaunchBattle runs this after EndCurrentBattle, which resets the old stage's row, and
        // before it reads the mode. Built any earlier, the season row could be wiped by that reset
        // when the same stage is fought again.
        StartBattle(stage, onLaunch: () =>
        {
            GameData.energy -= price;
            stage.SetDifficulty(difficulty);
            stage.config = BuildSeasonRow(stage, difficulty);
            controller.CloseView<SeasonStageDetailView>();
            game.userSys.SaveData();
        });
    }

    /// <summary>Tears the battle down, however far it has got, and keeps the castle's damage.</summary>
    public void EndCurrentBattle()
    {
        if (!IsBattling())
        {
            return;
        }

        // Stopped first, or the routine could go on to build a new BattleManager after the
        // teardown.
        loading?.Stop();
        battleMgr?.Release();
        battleMgr = null;
        SetFireballUsable(true);
        controller.DismissAllViews();
        Time.TimeScale = 1;
        Platform.Random.Reseed(timeService.GetTime());

        // The castle, the logger and the stage are all reached through BattleData, so these steps
        // must come before Clear.
        KeepCastleDamage();
        BattleData.logger?.Finish();
        BattleData.stage?.ResetConfig();
        BattleData.Clear();
        (continueBattleTimes, usedFireBallTimes, usedAutoBattle) = (0, 0, false);
        StartRestoreCastleHP();
    }

    public void LeaveBattle(bool showAlert)
    {
        if (showAlert)
        {
            string[] buttons = ["Exit".Localization(), "Cancel".Localization()];
            Ask("LeaveBattle", "LeaveBattleConfirm", () => LeaveBattle(showAlert: false), null, buttons);
            return;
        }

        EndCurrentBattle();
        BackToOriginalScene();
    }

    public void LeaveBattleToStageScene()
    {
        EndCurrentBattle();
        game.StartRoutine(ReturnTo(Constants.StageScene));
    }

    public void BackToOriginalScene()
    {
        game.StartRoutine(ReturnTo(Constants.MainScene));
        ReleaseBattle();
    }

    /// <summary>
    /// Leaving for the main scene calls this, while leaving for the stage scene keeps the
    /// characters.
    /// </summary>
    public void ReleaseBattle() => characterManager.Release();

    public void RestartCurrentBattle()
    {
        // Opens the stage's detail view instead of starting at once; special and multiplayer
        // stages are left out.
        if (BattleData.stage is { config: { isSpecial: false, isMultiplayer: false } } stage)
        {
            ShowStageDetailView(stage, forReplay: true);
        }
    }

    /// <summary>A parked bus run comes first. Behind the curtain the battle's scene may still be loading, and is waited out.</summary>
    private static IEnumerator ReturnTo(string scene)
    {
        while (game.IsLoadingScene)
        {
            yield return null;
        }

        game.LoadScene(BusAdventureGame.ShouldBeRestored() ? Constants.BusAdventureScene : scene);
    }

    private static StageRow BuildSeasonRow(Stage stage, int difficulty)
    {
        var builder = StageConfigBuilder.Builder(stage.config);
        if (difficulty > 1)
        {
            // Difficulty 3 passes 6 for peons and 3 for supports and bosses, and triples the
            // castle's health. Difficulty 1 keeps the stage's own strength.
            builder.AdjustPeonsByLevel(difficulty * 2)
                .AdjustSupportsByLevel(difficulty)
                .AdjustBossesByLevel(difficulty)
                .SetEnemyCastleHp(difficulty * stage.config.baseHP);
        }

        // The cup is on offer only until the stage has been passed at this difficulty.
        if (!stage.Passed(difficulty))
        {
            builder.AddDropItem(ItemRow.CupId, chance: 100, max: 1);
        }

        var row = builder.BuildConfig();
        row.dropItems = [.. row.dropItems.Take(MaxSeasonDrops)];
        // LaunchBattle takes the mode from this row when none was asked for, so it has to be
        // carried over.
        row.mode = stage.config.mode;
        return row;
    }

    private static IEnumerable<string> TemplatesFor(StageRow stage)
    {
        var characters = stage.GetAllEnemies(excludeSameEnemy: false).Concat<CharacterRow>(AllFighters().Select(unit => unit.config));
        // Two-player battles ignore the skin and load the default castle.
        var skin = BattleData.battleMode == BattleMode.Multiplayer ? null : BattleData.castle.skin;
        string[] ball = BattleData.football is null ? [] : [$"NonBioUnit_{WorldCupModeExtension.BallRowId}"];
        return
        [
            .. characters.SelectMany(row => row.HasAttachment ? new[] { row.assetPath, row.attachment } : [row.assetPath]),
            stage.scene, stage.baseName, "StatusBar", "Cannon", "HPText", "CannonAttackRangeLine",
            .. ball,
            skin?.templatePath ?? BattleManager.DefaultCastleTemplate,
        ];
    }

    private static IEnumerable<Unit> AllFighters() => BattleData.unitTeam.Concat(BattleData.remotePlayer?.team ?? []);

    /// <summary>A replay fights with a copy of the castle, which leaves the player's own as it was.</summary>
    private static void KeepCastleDamage()
    {
        // If the teardown comes before there is a castle, the stored health stays as it is.
        if (BattleData.unitCastle is { } castle && !BattleData.isReplayMode)
        {
            GameData.castle.currentHealth = castle.currentHP;
        }
    }

    private void LaunchBattle(Stage stage, BattleMode mode, List<Item> usingItems, Action? onLaunch)
    {
        // Checked again because the castle question may be answered long after StartBattle made
        // its own check.
        if (!CanLaunch)
        {
            return;
        }

        EndCurrentBattle();
        onLaunch?.Invoke();

        // The speed-up item joins the chosen ones; OfType drops it if it is null, and Distinct if
        // it was chosen already.
        var items = usingItems.Append(game.inventorySys.GetItem(Constants.ItemSpeedUp)).OfType<Item>().Distinct().ToList();
        PrepareBatleData(stage, items, null, mode == BattleMode.Unset ? stage.config.mode : mode);
        controller.CloseView<StageDetailView>();
        loading = game.StartRoutine(LoadBattle(stage));
    }

    private void PrepareBatleData(Stage stage, List<Item> usingItems, BattleReplay? replay, BattleMode mode)
    {
        BattleData.Clear();
        (BattleData.battleMode, BattleData.stage, BattleData.newUnlockedStage) = (mode, stage, null);
        (BattleData.usingItems, BattleData.isReplayMode) = (usingItems, replay is not null);
        BattleData.retreat = new Retreat();
        BattleData.football = mode == BattleMode.WorldCup ? new Football() : null;

        // A replay uses the record's copies and a seasonal stage level-capped clones; otherwise
        // the player's own units fight.
        BattleData.unitTeam = replay?.team ?? (stage.config.isSeasonal ? GameData.teamUnits.ConvertAll(CapForSeason) : GameData.teamUnits);
        BattleData.castle = replay?.castle ?? GameData.castle;
        BattleData.cannon = replay?.cannon ?? GameData.cannon;
        BattleData.alchemist = replay?.alchemist ?? GameData.alchemist;
        // The record clones what it is given, so it keeps the state from before the battle.
        BattleData.replay = replay ?? new BattleReplay(
            timeService.GetTime() % SeedRange, stage.id, BattleData.unitTeam, BattleData.castle, BattleData.cannon, BattleData.alchemist);
        // New and replayed battles both seed from the record, which lets a replay draw the same
        // numbers.
        RandomUtil.Init(BattleData.replay.randomSeeds);
    }

    private Unit CapForSeason(Unit unit) =>
        (game.unitSys.IsDayOfLorpy(unit) ? game.unitSys.CloneUnitForDayOfLorpy(Unit.SeasonLevelCap, Unit.SeasonSpecialLevelCap) : null)
        ?? unit.Clone(Unit.SeasonLevelCap, Unit.SeasonSpecialLevelCap);

    private IEnumerator LoadBattle(Stage stage)
    {
        // Healing rests while the battle uses the castle; EndCurrentBattle starts it again.
        StopRestoreCastleHP();
        var (effectsLoaded, templatesLoaded, avatarsLoaded, sceneLoaded) = (false, false, false, false);
        // The three preloads run side by side, each raising a flag that is awaited further down
        // together with the scene's.
        EffectsManager.Instance.PreloadBattleEffects(() => effectsLoaded = true, BattleData.football is null ? [] : [Constants.EffectGoal]);
        AssetCacheManager.Instance.Preload(TemplatesFor(stage.config), () => templatesLoaded = true);
        ResourceService.Instance.LoadSprites([.. AllFighters().Select(unit => unit.config.GetAvatarPath())], () => avatarsLoaded = true);
        yield return null;

        var curtainFellAt = Time.RealElapsed;
        game.PresentController(controller, isModal: false);
        var curtain = controller.ShowView<BattleStartView>(isModal: true, animated: true);
        // The scene changes only once the curtain is shut, so the swap is not seen.
        yield return Wait.Until(() => curtain.IsClosed && !game.IsLoadingScene);
        game.LoadScene(Constants.BattleScene, () => sceneLoaded = true);
        yield return Wait.Until(() => effectsLoaded && templatesLoaded && avatarsLoaded && sceneLoaded);
        yield return Wait.Until(() => Scenes.Active.Name == Constants.BattleScene);

        // Behind the shut curtain the field is set up a step a frame, so that no frame runs long: first the bare scene is drawn,
        // then the scenery, then the castles. The curtain opens two frames later, so that its first step does not take as long
        // as the frame that built the castles.
        yield return null;
        AssetCacheManager.Instance.SpawnSceneObject(stage.config.scene);
        yield return null;
        (accumilatedTime, nextLogicTime) = (0, 0);
        Time.TimeScale = timeScale = DefaultPlaySpeed;
        battleMgr = new BattleManager(NewBattleView());
        battleMgr.Init(BattleData.battleMode, stage.config);
        yield return null;
        yield return null;
        // Waits out the rest of the two seconds: if loading took 1.4, another 0.6.
        yield return Wait.Seconds(CurtainSeconds - (Time.RealElapsed - curtainFellAt));

        curtain.PlayDisappearAnimation();
        yield return Wait.Seconds(CurtainOpeningSeconds);

        game.PresentController(controller, isModal: false);
        controller.ShowView(Hud);
        Hud.InitWithMode(BattleData.battleMode);
        battleMgr.StartGame();
        // Does nothing unless a MaxMagic item was brought along and can be paid for. It needs
        // battleMgr, so it cannot move ahead of the setup.
        UseFullElixir();
        // The flag is set when the tutorial is shown, not when it is finished, so it opens by
        // itself only once.
        if (!GameData.GetBool(TutorialFinishedKey))
        {
            ShowTutorial();
            GameData.Set(TutorialFinishedKey, true);
        }
    }
}
