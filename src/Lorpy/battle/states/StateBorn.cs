namespace Lorpy.Battle;

/// <summary>The short pause after arriving on the field.</summary>
public sealed class StateBorn() : EntityState(EntityStateType.Born)
{
    private const int Frames = 15;

    public override void StateHandle(Entity entity, in StateArgs args) => entity.DoDelayAction(Frames, entity.ThenIdle);
}
