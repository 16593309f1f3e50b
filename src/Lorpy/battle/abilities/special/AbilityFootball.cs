namespace Lorpy.Battle;

/// <summary>The ball: it scores when the first thing it hits is the castle, and is spent either way.</summary>
public sealed class AbilityFootball : EntityAbility
{
    public const string GoalEventName = "AFB_GoalEvent";
    public const string GoalFailedEventName = "AFB_GoalFailedEvent";

    public override void Handle(Entity owner, Entity other)
    {
        NotificationCenter.Instance.PostNotification(other.IsCastle() ? GoalEventName : GoalFailedEventName, this);
        if (other.IsCastle())
        {
            other.PlayImpactEffect(Constants.EffectGoal);
        }

        Game.Instance.PlaySound("crush");
        owner.Die();
    }
}
