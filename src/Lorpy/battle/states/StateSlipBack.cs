/*
 * Slides by the distance and duration given in the request, then recovers; its own priority limits
 * which states may interrupt it.
 */
namespace Lorpy.Battle;

/// <summary>Sliding backwards in the wind.</summary>
public sealed class StateSlipBack() : EntityState(EntityStateType.SlipBack, Constants.StatePrioritySlipBack)
{
    public override void StateHandle(Entity entity, in StateArgs args) =>
        entity.DoSlipBackAction(args.Distance, args.Duration, entity.ThenRecover, isOverride: true);

    public override void StateExit(Entity entity) => entity.StopCurrentAnimation();
}
