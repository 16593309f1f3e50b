/*
 * Lists the stage screens to show, with the steps that bring each one up. Start builds a village
 * save with a run of won stages and enters the stage scene, on which the entries then act. Their
 * order matters: gift and season_detail click inside a StagesView, which the entry before them
 * opens.
 */
namespace Lorpy.Tests;

public sealed class StagesGallery : Gallery
{
    private const int StagesWon = 59;

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("map", _ => { }),
        new("list", driver => OpenList(driver, chapter: 0, area: 2)),
        new("dungeon", driver => OpenList(driver, chapter: 1, area: 0)),
        new("gift", driver => driver.Click<StagesView>("Trail/Gift")),
        new("detail", OpenBusiestDetail),
        new("boost_hint", driver =>
        {
            driver.Game.battleSys.ShowStageDetailView(GameData.FindStage(25)!);
            driver.Click(driver.All<ToggleItemCell>()[0].toggle);
            driver.All<ToggleItemCell>()[1].presser.onPressed!(true);
        }),
        new("season", driver => OpenList(driver, chapter: 2, area: 0)),
        new("season_detail", driver => driver.Click<StagesView>("Trail/Stage1")),
    ];

    protected override void Start(GameDriver driver)
    {
        driver.StartInVillage(() =>
        {
            foreach (var stage in GameData.stages.Take(StagesWon))
            {
                // Multiplication and remainder run from left to right, so the scores lie between
                // 52000 and 52899: id 25 gives 52000 + 175 = 52175.
                stage.SetScore(52000 + stage.id * 7 % 900);
                stage.droppedBadges = stage.config.maxBadges;
                // A stage must exist after the last one won; it ends up open, with no score set
                // here.
                GameData.FindStage(stage.id + 1)!.Unlock();
            }
        });
        GameData.FindStage(10021)!.SetScore(48000);
        driver.Give(2, 3);
        driver.Game.mainSys.EnterStageScene();
        driver.WaitForScene(Constants.StageScene);
    }

    protected override void CloseDialogs(GameDriver driver)
    {
        base.CloseDialogs(driver);
        driver.Game.GetController<BattleWindowController>().DismissAllViews();
    }

    private static void OpenList(GameDriver driver, int chapter, int area)
    {
        if (driver.IsShowing<StagesView>())
        {
            driver.Click<StageWindowController>("ExitButton");
        }

        driver.WaitFor<StageSceneController>().ShowStageView(GameData.chapters[chapter].areas[area]);
    }

    private static void OpenBusiestDetail(GameDriver driver)
    {
        // Seasonal stages are left out. The stage found may lie beyond the ones won, hence the
        // unlock before its detail opens.
        var stage = GameData.stages.Where(stage => !stage.config.isSeasonal).MaxBy(stage => stage.config.GetAllStageEnemies().Count)!;
        stage.Unlock();
        driver.Game.battleSys.ShowStageDetailView(stage);
    }
}
