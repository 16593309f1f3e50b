namespace Lorpy.Battle;

/// <summary>Standing still until the AI wants something else.</summary>
public sealed class StateIdle() : EntityState(EntityStateType.Idle)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoIdleAction();
}
