namespace Lorpy.Battle;

/// <summary>Walking forwards until another state stops the walk.</summary>
public sealed class StateMove() : EntityState(EntityStateType.Move)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoMoveForwardAction();
}
