namespace Lorpy.Battle;

/// <summary>Halves the attack and slowly eats hit points.</summary>
public sealed class StatusPoison() : WastingStatus(StatusType.Poison, interval: 600, "PoisonStatus", Constants.EffectsPoison)
{
    protected override Stat HalvedStat(Entity carrier) => carrier.stats.attackPower;
}
