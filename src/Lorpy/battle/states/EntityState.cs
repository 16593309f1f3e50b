namespace Lorpy.Battle;

/// <summary>One state of the machine. All entities of a battle share it, so it holds nothing of any of them.</summary>
public abstract class EntityState(EntityStateType stateType, int priority = Constants.StatePriorityDefault)
{
    public EntityStateType stateType { get; } = stateType;

    /// <summary>A state of lower priority cannot replace this one.</summary>
    public int priority { get; } = priority;

    public void StateEnter(Entity entity)
    {
        entity.currentState = stateType;
        entity.statePriority = priority;
        entity.currentStateEnterFrame = BattleData.logicFrame;
    }

    public abstract void StateHandle(Entity entity, in StateArgs args);

    public virtual void StateExit(Entity entity)
    {
    }
}
