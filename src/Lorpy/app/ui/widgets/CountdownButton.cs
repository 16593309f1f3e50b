namespace Lorpy.App;

/// <summary>A button with a countdown among its children; it hides itself when that runs out.</summary>
public sealed class CountdownButton : Button
{
    public bool autoHideWhenFinished { get; set; } = true;

    public Button button => this;

    public CountdownTimer timer => field ??= FindInChildren<CountdownTimer>(includeInactive: true)!;

    protected override void OnUpdate()
    {
        if (autoHideWhenFinished && timer.totalSeconds <= 0)
        {
            Active = false;
        }
    }
}
