namespace Lorpy.Engine;

/// <summary>
/// The clock of the animation that a skeleton is playing. Events and completions fire inside the call that moves the time past
/// them, whether or not anything is drawn.
/// </summary>
public sealed class SkeletonTrack
{
    private Action? _onComplete;
    private Action<SkeletonEvent>? _onEvent;
    private int _nextEvent;
    private int _completions;

    /// <summary>Counts the calls of <see cref="Play"/>, to notice a listener starting another animation.</summary>
    private int _run;

    /// <summary>Every event of every animation played on this track.</summary>
    public event Action<SkeletonEvent>? Event;

    public SkeletonAnimation? Animation { get; private set; }

    public bool Loop { get; private set; }

    /// <summary>Seconds since the animation started; it keeps counting through loops and past the end.</summary>
    public float Time { get; private set; }

    /// <summary>The speed of this one animation; the next starts at 1 again. At 0 only <see cref="Seek"/> moves it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The moment of the animation that is on show.</summary>
    public float PoseTime => Animation is null ? 0 : Loop ? Time % Animation.Duration : Math.Min(Time, Animation.Duration);

    /// <summary>Starts an animation, or none. The listeners belong to this run alone, and the last run's are dropped.</summary>
    public void Play(SkeletonAnimation? animation, bool loop, Action? onComplete = null, Action<SkeletonEvent>? onEvent = null)
    {
        (Animation, Loop, Time, TimeScale) = (animation, loop, 0, 1);
        (_onComplete, _onEvent, _nextEvent, _completions) = (onComplete, onEvent, 0, 0);
        _run++;
    }

    public void Advance(float seconds)
    {
        if (seconds * TimeScale > 0)
        {
            Seek(Time + (seconds * TimeScale));
        }
    }

    /// <summary>Sets the time. Each event and completion up to it fires, in order, unless it has fired before.</summary>
    public void Seek(float time)
    {
        Time = Math.Max(time, 0);
        var run = _run;
        while (run == _run && Animation is { } animation && (Loop || _completions == 0))
        {
            var loopStart = _completions * animation.Duration;
            if (_nextEvent < animation.Events.Length)
            {
                var next = animation.Events[_nextEvent];
                if (loopStart + next.Time > Time)
                {
                    return;
                }

                _nextEvent++;
                _onEvent?.Invoke(next);
                Event?.Invoke(next);
            }
            else
            {
                if (loopStart + animation.Duration > Time)
                {
                    return;
                }

                _nextEvent = 0;
                _completions++;
                _onComplete?.Invoke();
            }
        }
    }
}
