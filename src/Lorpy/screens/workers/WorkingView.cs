/*
 * Shows how much of a worker's shift is left, with OnUpdate calling Tick to keep it current.
 * _shownSeconds holds the number last drawn, so text and bar are rewritten only when it changes.
 */
namespace Lorpy.Screens;

/// <summary>Counts down a worker's shift and offers to cut it short. It closes itself when the time is up.</summary>
public sealed class WorkingView : BaseWorkerView
{
    private int _shownSeconds;

    private GameButton QuitButton => field ??= Content<GameButton>("QuitButton");

    public void UpdateView(Worker shown)
    {
        SetWorker(shown);
        QuitButton.SetText("CallWorkerBack".Localization(shown.GetLocalizedName()));
        // Tick never draws -1, so a new worker is drawn even with the same seconds left as the
        // last one.
        _shownSeconds = -1;
        Tick();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        QuitButton.Clicked += () => Workers.QuitWorking(worker!);
    }

    protected override void OnUpdate() => Tick();

    /// <summary>
    /// Parts are cut off, not rounded: 3599 seconds read as 59 minutes, and 90,000 as 25 hours and
    /// 0 minutes.
    /// </summary>
    private static string TimeLeftText(TimeSpan left) => left switch
    {
        { TotalMinutes: < 1 } => "LeftSecs".Localization(left.Seconds),
        { TotalHours: < 1 } => "LeftMs".Localization(left.Minutes),
        _ => "LeftHsMs".Localization((int)left.TotalHours, left.Minutes),
    };

    private void Tick()
    {
        if (worker is null)
        {
            return;
        }

        // The second under way is not counted.
        var seconds = worker.endWorkingTime - TimeService.Now() - 1;
        if (seconds < 0)
        {
            CloseView();
        }
        else if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Content<Label>("TimeText").Text = TimeLeftText(TimeSpan.FromSeconds(seconds));
            // With 150 seconds left of 600 the bar stands at 0.75.
            Content<Slider>("Progress").Value = 1 - ((float)seconds / (worker.endWorkingTime - worker.startWorkingTime));
        }
    }
}
