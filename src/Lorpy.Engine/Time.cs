namespace Lorpy.Engine;

/// <summary>The frame clock. It moves only when the host steps the runtime.</summary>
public static class Time
{
    /// <summary>A stall longer than this counts as this long, so that nothing leaps after a hitch.</summary>
    public const float MaxDeltaTime = 1 / 3f;

    private static double _elapsed;
    private static double _realElapsed;

    /// <summary>How fast scaled time runs; 0 pauses it. A change takes effect with the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>The most frames a second that the host should run.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public static float Elapsed => (float)_elapsed;

    /// <summary>Real seconds since start-up, stalls included.</summary>
    public static float RealElapsed => (float)_realElapsed;

    public static long FrameCount { get; private set; }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = MathF.Min(realSeconds, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        _elapsed += DeltaTime;
        _realElapsed += realSeconds;
    }

    internal static void Reset()
    {
        (TimeScale, DeltaTime, UnscaledDeltaTime, FrameCount) = (1, 0, 0, 0);
        _elapsed = _realElapsed = 0;
    }
}
