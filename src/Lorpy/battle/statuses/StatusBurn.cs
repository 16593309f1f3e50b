namespace Lorpy.Battle;

/// <summary>Halves the pace from the next walk on, and eats hit points faster than poison.</summary>
public sealed class StatusBurn() : PeriodicStatus(StatusType.Burn, interval: 450, "BurnStatus")
{
    private const float SpeedLoss = 0.5f;

    protected override void Apply(Entity carrier) => carrier.stats.moveSpeed.AddPercentModifier(SpeedLoss);

    protected override void Revert(Entity carrier) => carrier.stats.moveSpeed.RemovePercentModifier(SpeedLoss);

    protected override void Act(Entity carrier)
    {
        carrier.UnderStatusHit();
        carrier.PlayAttachedEffect("EffectsBurn", carrier.GetSorttingOrder() + 1);
    }
}
