namespace Lorpy.Battle;

/// <summary>Hatching into another enemy, which takes this entity's place.</summary>
public sealed class StateTransform() : AnimatedState(EntityStateType.Transform)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoTransformAction(entity.ThenDie);
}
