namespace Lorpy.Battle;

/// <summary>The ball: it scores when the first thing it hits is the castle, and is spent either way.</summary>
public sealed class AbilityFootball : EntityAbility
{
    public const string GoalEventName = "AFB_GoalEvent";
    public const string GoalFailedEventName = "AFB_GoalFailedEvent";

    public override void Handle(Entity owner, Entity other)
    {
        if (other.IsCastle())
        {
            PlayEffects(other);
            Spend(owner, GoalEventName);
        }
        else
        {
            Miss(owner);
        }
    }

    /// <summary>Also the fate of a ball that stopped for an enemy who was already tumbling away.</summary>
    public void Miss(Entity ball) => Spend(ball, GoalFailedEventName);

    private static void PlayEffects(Entity castle) => castle.view?.PlayImpactEffect(Constants.EffectGoal);

    private void Spend(Entity ball, string outcome)
    {
        NotificationCenter.Instance.PostNotification(outcome, this);
        Game.Instance.PlaySound("crush");
        ball.Die();
    }
}
