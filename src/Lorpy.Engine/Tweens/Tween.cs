namespace Lorpy.Engine;

/// <summary>
/// A change over time. It starts by itself with the next tween pass, ends exactly on its target value, keeps running
/// on an inactive node and ends without a word when its target node is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private protected const float NotBegun = -1;

    private static readonly List<Tween> Running = [];

    private object? _target;
    private float _delay;
    private int _loops = 1;
    private LoopType _loopType;
    private bool _unscaled;
    private bool _inSequence;
    private double _time;
    private long _loop;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;

    private protected Tween(object? target, float duration)
    {
        _target = target;
        Duration = duration;
        Running.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Delay and all loops. Inside a sequence an endless tween plays once.</summary>
    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    private protected float Duration { get; set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private bool IsOrphaned => _target is Node { IsDestroyed: true };

    public static Tween Float(float from, float to, float duration, Action<float> set, object? target = null) =>
        new ValueTween<float>(target, duration, () => from, to, float.Lerp, set);

    /// <summary>Calls back after some seconds.</summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(callback);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween of a target, first bringing each to its end if <paramref name="complete"/> is set.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i]._target == target)
            {
                Running[i].Kill(complete);
            }
        }
    }

    public Tween SetEase(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        _loops = loops;
        _loopType = type;
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween SetUnscaled()
    {
        _unscaled = true;
        return this;
    }

    public Tween SetTarget(object target)
    {
        _target = target;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _onUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Runs when the tween is killed, and after it completes.</summary>
    public Tween OnKill(Action? callback)
    {
        _onKill = callback;
        return this;
    }

    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        if (IsOrphaned)
        {
            return;
        }

        if (complete && _loops != Forever)
        {
            Seek(TotalDuration);
            _onComplete?.Invoke();
        }

        _onKill?.Invoke();
    }

    internal static void AdvanceAll()
    {
        // Tweens that callbacks start wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => !tween.IsActive || tween._inSequence);
    }

    internal static void Reset() => Running.Clear();

    internal void HandToSequence() => (_inSequence, _time, _loops) = (true, NotBegun, Math.Max(_loops, 1));

    /// <summary>Shows the moment <paramref name="time"/> for the sequence that owns this tween.</summary>
    internal void SeekInSequence(float time)
    {
        var (before, moment) = (_time, time < _delay ? NotBegun : Math.Min(time, TotalDuration));
        if (!IsActive || IsOrphaned || moment == before)
        {
            return;
        }

        _time = moment;
        if (moment == NotBegun)
        {
            _loop = 0;
            Rewind();
            return;
        }

        Seek(moment);
        if (moment == TotalDuration)
        {
            _onComplete?.Invoke();
        }
    }

    /// <summary>Shows the moment <paramref name="time"/> of one loop.</summary>
    private protected abstract void Show(float time);

    /// <summary>Goes back to before the beginning, for another loop.</summary>
    private protected abstract void Rewind();

    private void Advance()
    {
        if (!IsActive || _inSequence)
        {
            return;
        }

        _time += _unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (IsOrphaned || (_loops != Forever && _time >= TotalDuration))
        {
            Kill(complete: true);
        }
        else
        {
            Seek(_time);
        }
    }

    private void Seek(double time)
    {
        if (time < _delay)
        {
            return;
        }

        var ended = Duration <= 0 || (_loops != Forever && time >= TotalDuration);
        var loop = ended ? Math.Max(_loops, 1) - 1 : (long)((time - _delay) / Duration);
        if (loop > _loop)
        {
            var wasActive = IsActive;
            Show(WithinLoop(_loop, Duration));
            if (IsActive != wasActive)
            {
                return;
            }

            if (_loopType == LoopType.Restart)
            {
                Rewind();
            }
        }

        _loop = loop;
        Show(WithinLoop(loop, ended ? Duration : (float)(time - _delay - loop * (double)Duration)));
        _onUpdate?.Invoke();
    }

    private float WithinLoop(long loop, float time) => _loopType == LoopType.Yoyo && loop % 2 == 1 ? Duration - time : time;
}
