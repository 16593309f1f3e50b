namespace Lorpy.Battle;

/// <summary>Halves the pace from the next walk on, and eats hit points faster than poison.</summary>
public sealed class StatusBurn() : WastingStatus(StatusType.Burn, interval: 450, "BurnStatus", Constants.EffectsBurn)
{
    protected override Stat HalvedStat(Entity carrier) => carrier.stats.moveSpeed;
}
