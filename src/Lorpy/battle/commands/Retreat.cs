namespace Lorpy.Battle;

/// <summary>The cool-down of the retreat order.</summary>
public sealed class Retreat : CoolDown
{
    public bool CanRetreat() => IsReady;
}
