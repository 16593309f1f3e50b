namespace Lorpy.Battle;

/// <summary>One swing; the blow lands at the animation's "Attack" event.</summary>
public sealed class StateAttack() : AnimatedState(EntityStateType.Attack)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoAttackAction(null, args.Callback ?? entity.ThenIdle);
}
