namespace Lorpy.Battle;

/// <summary>Summoning; the animation's events say what arrives and where.</summary>
public sealed class StateSpawn() : AnimatedState(EntityStateType.Spawn)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoAttackAction("Spawn", args.Callback ?? entity.ThenIdle);
}
