/*
 * Fills the forts and event banners and turns clicks on them into a request for a stage list.
 * StageSceneController must set stageAreas before it calls the UpdateView without parameters; the
 * banners are filled by the overload. Both kinds of click end in the controller's ShowStageView,
 * which may still refuse a dungeon that is shut.
 */
namespace Lorpy.Screens;

/// <summary>The map of the areas, with a banner for each running stage event.</summary>
public sealed class MapView : BaseView
{
    public List<ChapterArea> stageAreas { get; set; } = [];

    private StageSceneController sceneController => FindInParents<StageSceneController>()!;

    private List<AreaCell> cells => field ??= [.. FindAll<AreaCell>(includeInactive: true)];

    /// <summary>
    /// Banners start out inactive, so a search of active nodes alone would miss them.
    /// </summary>
    private List<StageEventCell> eventCells => field ??= [.. FindAll<StageEventCell>(includeInactive: true)];

    public override void UpdateView()
    {
        foreach (var cell in cells)
        {
            // Area ids repeat between chapters, so both ids must match. A cell without a match
            // keeps a null area and ignores clicks.
            if (stageAreas.Find(area => area.config.id == cell.areaId && area.config.chapterId == cell.chapterId) is { } area)
            {
                cell.SetArea(area);
            }
        }
    }

    /// <summary>Events beyond the last banner go unshown.</summary>
    public void UpdateView(List<Promotion> stageEvents)
    {
        var shown = stageEvents.Where(promotion => promotion.type is PromotionType.Season or PromotionType.TimeLimitedStage);
        // Zip stops at the shorter side: two events fill the first two banners and leave the third
        // as it was.
        foreach (var (cell, promotion) in eventCells.Zip(shown))
        {
            cell.Active = true;
            cell.UpdateView(promotion);
        }
    }

    public void OnClickCell(AreaCell cell)
    {
        if (cell.area is { } area && area.IsUnlocked())
        {
            Game.Instance.PlaySound(Constants.SoundClick);
            sceneController.ShowStageView(area);
        }
    }

    public void OnClickStageEventCell(StageEventCell cell)
    {
        if (cell.promotion is { type: PromotionType.Season } season && Game.Instance.promotionSys.VersionSatisfied(season))
        {
            Game.Instance.PlaySound(Constants.SoundClick);
            // Takes the last area to be the season's, so the order of stageAreas matters and the
            // list must not be empty.
            sceneController.ShowStageView(stageAreas[^1]);
        }
    }

    protected override void OnCreate()
    {
        cells.ForEach(cell => cell.Clicked += () => OnClickCell(cell));
        eventCells.ForEach(cell => cell.Clicked += () => OnClickStageEventCell(cell));
    }
}
