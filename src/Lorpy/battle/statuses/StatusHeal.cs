namespace Lorpy.Battle;

/// <summary>Restores a share of the full hit points at every interval.</summary>
public sealed class StatusHeal(int interval, float percentage) : PeriodicStatus(StatusType.Heal, interval)
{
    protected override void Act(Entity carrier)
    {
        if (!carrier.IsDie())
        {
            carrier.Heal((int)(carrier.stats.HP.finalValue * percentage));
            DoHealEffects(carrier);
        }
    }

    private static void DoHealEffects(Entity carrier) => carrier.view?.PlayAttachedEffect(Constants.EffectsHeal, onTop: true);
}
