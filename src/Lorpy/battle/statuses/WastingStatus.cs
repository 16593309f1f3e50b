namespace Lorpy.Battle;

/// <summary>A lasting status that halves one stat and takes a share of the hit points at every interval.</summary>
public abstract class WastingStatus(StatusType type, int interval, string statusIcon, string effect)
    : PeriodicStatus(type, interval, statusIcon)
{
    private const float Loss = 0.5f;

    protected abstract Stat HalvedStat(Entity carrier);

    protected override void Apply(Entity carrier) => HalvedStat(carrier).AddPercentModifier(Loss);

    protected override void Revert(Entity carrier) => HalvedStat(carrier).RemovePercentModifier(Loss);

    protected override void Act(Entity carrier)
    {
        carrier.UnderStatusHit();
        DoPoisonEffects(carrier);
    }

    private void DoPoisonEffects(Entity carrier) => carrier.view?.PlayAttachedEffect(effect, onTop: false);
}
