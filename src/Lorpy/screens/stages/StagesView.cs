/*
 * Binds an area's stages to the cells of its trail and passes clicks on to the battle system.
 * UpdateView fills the cells and marks the next stage, while OnCreate sends each cell's click to
 * OnClickCell, which opens either the stage's details or the gift.
 */
namespace Lorpy.Screens;

/// <summary>The stages of one area, as a trail of stepping stones.</summary>
public sealed class StagesView : BaseView
{
    public int chapterId { get; set; } = 1;

    public int areaId { get; set; } = 1;

    private Node title => field ??= Find("Title");

    private List<StageCell> cells => field ??= [.. FindAll<StageCell>(includeInactive: true)];

    public void UpdateView(Stage[] stages)
    {
        // The first stage in array order that is unlocked but not passed, or null once none is
        // left.
        var next = Array.Find(stages, stage => stage.unlocked && !stage.Passed());
        // Zip stops at the shorter list, so a gift cell after the last stage is left alone.
        foreach (var (cell, stage) in cells.Zip(stages))
        {
            cell.SetStage(stage);
            cell.MarkAsNext(stage == next);
        }
    }

    public void PlayUnlockStageAnimation(Stage stage) => cells.Find(cell => cell.stage == stage)?.PlayUnlockAnimation();

    public void OnClickCell(StageCell cell)
    {
        var game = Game.Instance;
        if (cell.stage is { } stage)
        {
            game.PlaySound(Constants.SoundClick);
            game.battleSys.ShowStageDetailView(stage);
        }
        else if (cell.asGiftButton)
        {
            game.PlaySound(Constants.SoundClick);
            game.battleSys.ShowGiftView(cell.giftId);
        }
    }

    protected override void OnCreate() => cells.ForEach(cell => cell.Clicked += () => OnClickCell(cell));

    /// <summary>The area's ribbon would peep out from under that of a stage's dialog.</summary>
    protected override void OnLateUpdate() => title.Alpha = Game.Instance.battleSys.controller.activeViews.Count > 0 ? 0 : 1;
}
