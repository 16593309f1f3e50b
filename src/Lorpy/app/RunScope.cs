namespace Lorpy.App;

/// <summary>Forgets the static state of one run, so that the game can be started again in the same process.</summary>
public static class RunScope
{
    private static readonly List<Action> Cleanups = [];

    /// <summary>Runs <paramref name="cleanup"/> once, when the next run begins.</summary>
    public static void OnReset(Action cleanup) => Cleanups.Add(cleanup);

    public static void Reset()
    {
        Action[] cleanups = [.. Cleanups];
        Cleanups.Clear();
        foreach (var cleanup in cleanups)
        {
            cleanup();
        }
    }
}
