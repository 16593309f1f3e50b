namespace Lorpy.Battle;

/// <summary>A state that lasts as long as an animation stepped by the logic clock.</summary>
public abstract class AnimatedState(EntityStateType stateType) : EntityState(stateType)
{
    public override void StateExit(Entity entity)
    {
        entity.actionManager.StopAction<StepSpineAniAction>();
        entity.StopCurrentAnimation();
    }
}
