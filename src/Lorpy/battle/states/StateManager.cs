/*
 * Keeps one shared state object per type and moves entities between them. Init must fill the table
 * before any change can succeed. What belongs to a single entity, such as its current state and
 * priority, is stored on the entity.
 */
namespace Lorpy.Battle;

/// <summary>The state machine that all entities of one battle run on.</summary>
public sealed class StateManager
{
    private readonly Dictionary<EntityStateType, EntityState> fsm = [];

    public void Init()
    {
        EntityState[] states =
        [
            new StateBorn(), new StateIdle(), new StateMove(), new StateVanish(), new StateAttack(), new StateHit(),
            new StateFrozen(), new StateKnockback(), new StateDie(), new StateRetreat(), new StateSlipBack(), new StateSelfDestruct(),
            new StateMoveTarget(), new StateTransform(), new StateMoveBack(), new StateProtect(), new StateSleep(), new StateSpawn(),
        ];
        foreach (var state in states)
        {
            RegisterState(state.stateType, state);
        }
    }

    /// <summary>
    /// The first registration of a type wins; a later one is ignored.
    /// </summary>
    public void RegisterState(EntityStateType type, EntityState state) => fsm.TryAdd(type, state);

    /// <summary>Refuses the state the entity is in, and any of lower priority.</summary>
    public bool ChangeToState(Entity entity, EntityStateType newStateType, in StateArgs args)
    {
        if (newStateType == entity.currentState || !fsm.TryGetValue(newStateType, out var next) || next.priority < entity.statePriority)
        {
            return false;
        }

        // Finds nothing for a type without a registered state, such as None, and then skips the
        // exit.
        fsm.GetValueOrDefault(entity.currentState)?.StateExit(entity);
        entity.lastState = entity.currentState;
        // Records the new state and priority before its work starts, so a change requested from
        // inside StateHandle is judged against them.
        next.StateEnter(entity);
        next.StateHandle(entity, args);
        return true;
    }
}
