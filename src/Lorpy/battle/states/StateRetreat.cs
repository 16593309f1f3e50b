/*
 * Moves the entity backwards for a fixed duration and then idles; StateExit stops the action if
 * another state cuts in.
 */
namespace Lorpy.Battle;

/// <summary>Running back on the player's order.</summary>
public sealed class StateRetreat() : EntityState(EntityStateType.Retreat)
{
    private static readonly Fix64 Duration = (Fix64)3;

    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoMoveBackwardAction(Duration, entity.ThenIdle);

    public override void StateExit(Entity entity) => entity.StopCurrentAction();
}
