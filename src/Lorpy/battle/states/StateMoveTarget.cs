namespace Lorpy.Battle;

/// <summary>Travelling in a straight line to a point: taking off, landing, being swallowed.</summary>
public sealed class StateMoveTarget() : EntityState(EntityStateType.MoveTarget)
{
    public override void StateHandle(Entity entity, in StateArgs args) =>
        entity.DoMoveToAction(args.Target, args.Duration, entity.ThenRecover);
}
