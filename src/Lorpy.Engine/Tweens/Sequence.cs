/*
 * Plays entries by start time and is itself a tween, so it can be delayed, looped or nested.
 * Append, Join and Insert take a tween over from the global pass and lengthen Duration; Show then
 * seeks each one to its own local time. A tween's delay and loops must be set before it is added,
 * because its length is read then.
 */
namespace Lorpy.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween? Tween, Action? Callback)> _entries = [];
    private float _lastStart;
    /// <summary>
    /// Starting below zero lets a callback at time 0 fire.
    /// </summary>
    private float _shown = NotBegun;

    internal Sequence(object? target) : base(target, duration: 0)
    {
    }

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.HandToSequence();
        _entries.Add((start, tween, null));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        _entries.Add((Duration, null, callback));
        return this;
    }

    private protected override void Show(float time)
    {
        var before = _shown;
        var wasActive = IsActive;
        _shown = time;
        for (var i = 0; i < _entries.Count && IsActive == wasActive; i++)
        {
            // Going back, later entries are undone first, so the earliest tween of a property has
            // the last word.
            var (start, tween, callback) = _entries[time >= before ? i : _entries.Count - 1 - i];

            // Rounding must not leave the last tween a hair short of its end.
            tween?.SeekInSequence(time >= Duration ? float.MaxValue : time - start);
            // Fires only when time moves forward across the start: a step from 0.5 to 1.2 fires a
            // callback at 1, the way back does not.
            if (before < start && start <= time)
            {
                callback?.Invoke();
            }
        }
    }

    private protected override void Rewind() => Show(NotBegun);
}
