/*
 * Walks the stage selection from map to stage list to stage detail and on into battle, checking
 * what is locked, what is spent and where the way back leads. StartOnMap begins every test: it
 * starts the game in the village, lets the test prepare its progress, and only then enters the
 * stage scene. Pass supplies that progress by scoring stages and unlocking their successors.
 */
namespace Lorpy.Tests;

public sealed class StageSelectTests
{
    private const int MaxElixirId = 2;
    private const int DoubleXpId = 4;

    [Fact]
    public void TheMapLeadsIntoABattleWithTheChosenBoosts()
    {
        using var driver = StartOnMap();
        driver.Give(MaxElixirId, 1);
        driver.Give(DoubleXpId, 1);

        driver.Click<MapView>("Backdrop/fort_bramble");
        // Neither this fort nor the second stage below is open to a new player, so a click on them
        // must leave the screen as it was.
        Assert.False(driver.IsShowing<StagesView>());
        driver.Click<MapView>("Backdrop/fort_downs");
        driver.Click<StagesView>("Trail/Stage2");
        Assert.False(driver.IsShowing<StageDetailView>());
        driver.Click<StagesView>("Trail/Stage1");

        var boosts = driver.All<ToggleItemCell>();
        driver.ClickAt(boosts[0].ScreenRect.Center);
        driver.ClickAt(boosts[1].ScreenRect.Center);
        driver.Hold(boosts[2].ScreenRect.Center, seconds: 1);
        // A click turns on the first boost only; the second stays off when clicked, and the third
        // when held for a second.
        Assert.Equal([true, false, false, false, false], boosts.Select(cell => cell.toggle.IsOn));

        driver.Press<StageDetailView>("BattleButton");
        driver.WaitForScene(Constants.BattleScene);
        // The chosen boost is used up some time after the battle scene has come up, hence the
        // wait. The other one was owned but not chosen, so it must still be there.
        driver.WaitUntil(() => GameData.CountOf(MaxElixirId) == 0);
        Assert.Equal(1, GameData.CountOf(DoubleXpId));
    }

    [Fact]
    public void TheWayBackLeadsFromTheDetailThroughListAndMapToTheVillage()
    {
        using var driver = StartOnMap();
        driver.Click<MapView>("Backdrop/fort_downs");
        driver.Click<StagesView>("Trail/Stage1");
        driver.Close<StageDetailView>();

        // The same button serves both steps: with the list open it returns to the map, and on the
        // map it leaves for the village.
        driver.Click<StageWindowController>("ExitButton");
        Assert.True(driver.IsShowing<MapView>());
        driver.Click<StageWindowController>("ExitButton");
        driver.WaitForScene(Constants.MainScene);
    }

    /// <summary>
    /// Each pair of rows differs by one stage. Passing 1 to 24 already unlocks stage 25, yet the
    /// caves stay shut until 25 itself is cleared; the cellar needs 10010 in the same way.
    /// </summary>
    [Theory]
    [InlineData("fort_caves", 1, 24, false)]
    [InlineData("fort_caves", 1, 25, true)]
    [InlineData("fort_cellar", 10001, 10009, false)]
    [InlineData("fort_cellar", 10001, 10010, true)]
    public void ADungeonOpensOnlyWhenWhatComesBeforeItIsCleared(string fort, int firstPassed, int lastPassed, bool opens)
    {
        using var driver = StartOnMap(() => Pass(firstPassed, lastPassed));
        driver.Click<MapView>($"Backdrop/{fort}");

        Assert.Equal(opens, driver.IsShowing<StagesView>());
        Assert.Equal(!opens, driver.IsShowing<MapView>());
    }

    [Fact]
    public void AnAreaWithoutAListKeepsTheMap()
    {
        using var driver = StartOnMap();
        driver.WaitFor<StageSceneController>().ShowStageView(new ChapterArea(new ChapterAreaRow { chapterId = 1, id = 99 }));

        Assert.True(driver.IsShowing<MapView>());
    }

    [Fact]
    public void ANewlyUnlockedStageIsShownOnce()
    {
        using var driver = StartOnMap(() =>
        {
            Pass(1, 25);
            BattleData.newUnlockedStage = GameData.FindStage(26);
        });
        // The list opens without a click on the map. Trail names count within an area, so "Stage1"
        // here is stage 26, the first after the 25 passed.
        var cell = driver.WaitFor<StagesView>().Find<StageCell>("Trail/Stage1");
        Assert.Equal((26, Color.Black), (cell.stage!.id, cell.Color));
        // The cell starts black and turns white while this runs. The pending stage must then be
        // cleared, or it would be shown again on the next visit.
        driver.Run(2);

        Assert.Equal(Color.White, cell.Color);
        Assert.Null(BattleData.newUnlockedStage);
    }

    [Fact]
    public void TheDetailShowsEachStagesOwnEnemiesAndForgetsBoostsThatRanOut()
    {
        using var driver = StartOnMap(() => Pass(1, 24));
        driver.Give(MaxElixirId, 1);
        driver.Click<MapView>("Backdrop/fort_downs");
        driver.Click<StagesView>("Trail/Stage25");
        // This toggle is kept across closing and reopening the detail, to check that its earlier
        // state does not survive once the boost has run out.
        var boost = driver.All<ToggleItemCell>()[0].toggle;
        driver.Click(boost);

        var enemies = driver.All<EnemyBookCell>();
        var waves = GameData.FindStage(25)!.config.GetAllStageEnemies();
        Assert.Equal(waves.Select(row => row.enemyId), enemies.Select(cell => cell.enemy!.id));
        driver.Click(enemies[^1].button);
        driver.Close<EnemyInfoView>();
        driver.Close<StageDetailView>();

        driver.Give(MaxElixirId, -1);
        driver.Click<StagesView>("Trail/Stage1");
        // Stage 1 has a single enemy, so any cell left over from stage 25 would show up in this
        // count.
        Assert.Single(driver.All<EnemyBookCell>());
        Assert.False(boost.IsOn);
    }

    [Fact]
    public void TheSeasonBannerLeadsIntoABattleThatCostsEnergy()
    {
        using var driver = StartOnMap();
        driver.Click(driver.All<StageEventCell>().First(cell => cell.promotion!.type == PromotionType.Season));
        driver.Click<StagesView>("Trail/Stage1");
        var energy = GameData.energy;

        driver.Press<SeasonStageDetailView>("Options/Difficulty2/Button");
        // The second difficulty is still closed, so pressing it must cost nothing; the first then
        // takes exactly its price.
        Assert.Equal(energy, GameData.energy);
        driver.Press<SeasonStageDetailView>("Options/Difficulty1/Button");
        Assert.Equal(energy - BattleSystem.GetSeasonEnergyCost(1), GameData.energy);
        driver.WaitForScene(Constants.BattleScene);
    }

    private static GameDriver StartOnMap(Action? prepare = null)
    {
        // The preparation needs the player's data, which is there once the village has started,
        // and must come before the stage scene, which shows the progress it finds.
        var driver = new GameDriver().StartInVillage();
        prepare?.Invoke();
        driver.Game.mainSys.EnterStageScene();
        driver.WaitForScene(Constants.StageScene);
        return driver;
    }

    /// <summary>Wins a run of stages, which unlocks the one after it.</summary>
    private static void Pass(int firstId, int lastId)
    {
        // The stage after the last one must exist too, since it is unlocked here: passing up to 24
        // also touches 25.
        for (var id = firstId; id <= lastId; id++)
        {
            GameData.FindStage(id)!.SetScore(1000);
            GameData.FindStage(id + 1)!.Unlock();
        }
    }
}
