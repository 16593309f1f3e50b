namespace Lorpy.App;

/// <summary>The action of an alert in which only one button does anything, counted from the left.</summary>
public static class OnButton
{
    public static Action<int> First(Action action, Action? otherwise = null) => button => (button == 0 ? action : otherwise)?.Invoke();

    public static Action<int> Second(Action action) => button => (button == 1 ? action : null)?.Invoke();
}
