namespace Lorpy.Battle;

/// <summary>Blowing up, and dying of it.</summary>
public sealed class StateSelfDestruct() : AnimatedState(EntityStateType.SelfDestruct)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoSelfDestructAction(args.Power, entity.ThenDie);
}
