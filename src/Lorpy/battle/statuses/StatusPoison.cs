namespace Lorpy.Battle;

/// <summary>Halves the attack and slowly eats hit points.</summary>
public sealed class StatusPoison() : PeriodicStatus(StatusType.Poison, interval: 600, "PoisonStatus")
{
    private const float AttackLoss = 0.5f;

    protected override void Apply(Entity carrier) => carrier.stats.attackPower.AddPercentModifier(AttackLoss);

    protected override void Revert(Entity carrier) => carrier.stats.attackPower.RemovePercentModifier(AttackLoss);

    protected override void Act(Entity carrier)
    {
        carrier.UnderStatusHit();
        carrier.PlayAttachedEffect("EffectsPoison", carrier.GetSorttingOrder() + 1);
    }
}
