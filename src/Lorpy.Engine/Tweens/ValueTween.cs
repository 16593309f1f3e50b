namespace Lorpy.Engine;

/// <summary>Blends one value from wherever it is when the tween begins.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> get, T to, Func<T, T, float, T> blend, Action<T> set)
    : Tween(target, duration) where T : struct
{
    private T? _from;

    private protected override void Show(float time)
    {
        _from ??= get();
        set(blend(_from.Value, to, Duration > 0 ? Curve.Apply(time / Duration) : 1));
    }

    private protected override void Rewind() => set(blend(_from ?? get(), to, 0));
}
