namespace Lorpy.Battle;

/// <summary>Walking backwards until another state stops the walk.</summary>
public sealed class StateMoveBack() : EntityState(EntityStateType.MoveBack)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoMoveBackwardAction();
}
