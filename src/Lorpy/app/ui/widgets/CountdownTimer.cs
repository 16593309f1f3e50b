/*
 * Adds up frame time and, at each full second, restarts itself with one second less, which also
 * rewrites the text, until it reaches zero.
 */
namespace Lorpy.App;

/// <summary>A label that counts down in minutes and seconds.</summary>
public sealed class CountdownTimer : Label
{
    private float _deltaTime;

    public int totalSeconds { get; private set; } = 300;

    public void StartTimer(int seconds)
    {
        _deltaTime = 0;
        totalSeconds = seconds;
        // 65 seconds read as 1:05.
        Text = $"{seconds / 60}:{seconds % 60:00}";
    }

    protected override void OnUpdate()
    {
        if (totalSeconds > 0 && (_deltaTime += Time.DeltaTime) >= 1)
        {
            StartTimer(totalSeconds - 1);
        }
    }
}
