namespace Lorpy.Battle;

/// <summary>The cool-down of the world-cup mode's kick.</summary>
public sealed class Football : CoolDown
{
    public bool CanFire() => IsReady;
}
