namespace Lorpy.Screens;

/// <summary>The scene in which a stage is chosen: first an area on the map, then a stage of that area's list.</summary>
public sealed class StageSceneController : Node
{
    private const int MappedChapters = 3;

    private BaseWindowController windowController => field ??= FindInChildren<BaseWindowController>()!;

    private MapView mapView => field ??= windowController.GetSubView<MapView>();

    private List<StagesView> stagesViews => field ??= [.. windowController.Children.OfType<StagesView>()];

    /// <summary>Opens an area's list, unless it is a dungeon that is still shut. The cell of a newly unlocked stage pulses.</summary>
    public void ShowStageView(ChapterArea stageArea, Stage? unlockStage = null)
    {
        var area = stageArea.config;
        if (WhyShut(area) is { } reasonKey)
        {
            Game.Instance.Log(reasonKey.Localization());
            return;
        }

        if (stagesViews.Find(view => view.chapterId == area.chapterId && view.areaId == area.id) is not { } list)
        {
            return;
        }

        windowController.CloseView(mapView);
        windowController.ShowView(list);
        list.UpdateView(stageArea.GetAllStages());
        if (unlockStage is not null)
        {
            list.PlayUnlockStageAnimation(unlockStage);
        }
    }

    /// <summary>Steps back from a list to the map, and from the map to the village.</summary>
    public void Exit()
    {
        Game.Instance.PlaySound(Constants.SoundClick);
        if (stagesViews.Find(view => view.Active) is { } list)
        {
            windowController.CloseView(list);
            windowController.ShowView(mapView);
        }
        else
        {
            Game.Instance.LoadScene(Constants.MainScene);
        }
    }

    public void StartPvP() => Game.Instance.battleSys.StartMultiplayBattle();

    protected override void OnCreate()
    {
        Game.Instance.PlayMusic(Constants.MusicVillage);
        windowController.rootView = mapView;
        windowController.Find<Button>("ExitButton").Clicked += Exit;

        // Done at once, or the map would flash up for a frame before a newly unlocked stage.
        mapView.stageAreas = [.. GameData.chapters.Take(MappedChapters).SelectMany(chapter => chapter.areas)];
        mapView.UpdateView();
        mapView.UpdateView(Game.Instance.promotionSys.promotions);
        windowController.ShowView(mapView);
        ShowNewlyUnlockedStage();
        if (Homecoming.IsAwaited)
        {
            Game.Instance.ShowNotificationMessage("TakeTheLanternHome".Localization());
        }
    }

    /// <summary>The key of the reason why a dungeon cannot be entered yet, if there is one.</summary>
    internal static string? WhyShut(ChapterAreaRow area) => area switch
    {
        { chapterId: not Dungeon.ChapterId } => null,
        { id: 1 } => GameData.FindStage(Constants.StagesPerArea)?.Passed() == true ? null : "ClearArea1ToUnlock",
        _ => Dungeon.Caves.IsCleared() ? null : "ClearDungeonToUnlock",
    };

    private void ShowNewlyUnlockedStage()
    {
        if (BattleData.newUnlockedStage is { } stage
            && GameData.chapters.Find(chapter => chapter.IsInChapter(stage))?.GetArea(stage) is { } area)
        {
            ShowStageView(area, stage);
            BattleData.newUnlockedStage = null;
        }
    }
}
