namespace Lorpy.Engine;

/// <summary>One touch, or the mouse while its button is down. Positions are screen pixels.</summary>
public sealed class Finger
{
    /// <summary>0 for the first finger down, which is the one that works the interface.</summary>
    public int Index { get; internal init; }

    public Vector2 StartScreenPosition { get; internal init; }

    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Where it was in the previous frame.</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    public bool IsOverUi { get; internal set; }

    public bool StartedOverUi { get; internal init; }

    public bool IsMouse => Id == Input.Mouse;

    /// <summary>Whether it has strayed too far from its start to end as a tap.</summary>
    public bool HasDragged { get; internal set; }

    /// <summary>On a tap: 1, or more for quick taps in a row.</summary>
    public int TapCount { get; internal set; }

    /// <summary>Real seconds since it went down.</summary>
    public float Age => Time.RealElapsed - StartTime;

    internal long Id { get; init; }

    internal float StartTime { get; init; }
}
