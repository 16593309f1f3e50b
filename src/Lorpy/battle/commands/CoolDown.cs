namespace Lorpy.Battle;

/// <summary>The wait between two uses of an order. It starts empty, so the first use has to wait too.</summary>
public abstract class CoolDown
{
    public int frames { get; } = 900;

    public int elapsedFrames { get; private set; }

    public bool isHeld { get; private set; }

    /// <summary>Keeps growing past 1 once the order is ready.</summary>
    public float percentage => (float)elapsedFrames / frames;

    protected bool IsReady => elapsedFrames >= frames;

    public void UpdateLogic() => elapsedFrames++;

    public void Reset() => (elapsedFrames, isHeld) = (0, false);

    public void RestAndHold() => (elapsedFrames, isHeld) = (0, true);
}
