namespace Lorpy.Battle;

/// <summary>Bouncing backwards. Only death interrupts it, and it is how most entities die.</summary>
public sealed class StateKnockback() : EntityState(EntityStateType.Knockback, Constants.StatePriorityKnockback)
{
    private static readonly Fix64 Duration = (Fix64)1.5f;

    public override void StateHandle(Entity entity, in StateArgs args) =>
        entity.DoKnockbackAction(args.Distance, Duration, args.ByAttack, entity.ThenRecover);
}
