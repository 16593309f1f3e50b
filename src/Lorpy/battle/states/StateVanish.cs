namespace Lorpy.Battle;

/// <summary>Walking on, nearly transparent.</summary>
public sealed class StateVanish() : EntityState(EntityStateType.Vanish)
{
    public override void StateHandle(Entity entity, in StateArgs args)
    {
        entity.SetAlpha(0.1f, duration: 1);
        if (!entity.moveForward)
        {
            entity.DoMoveForwardAction();
        }

        entity.PlayAnimation("Move", loop: true);
    }

    public override void StateExit(Entity entity) => entity.SetAlpha(1, duration: 0.4f);
}
