/*
 * Advances its actions once per logic frame and recycles them. A caller takes an action from the
 * pool, calls its Init and adds it; UpdateLogic steps it until it is disabled, and a second pass
 * then removes it. Removals go through StopAt, which releases an action before pooling it under
 * its exact type.
 */
namespace Lorpy.Battle;

/// <summary>A list of running timed actions. Those that end go to a pool that all managers share.</summary>
public sealed class ActionManager
{
    private static readonly Dictionary<Type, Stack<BaseAction>> actionPool = [];

    private readonly List<BaseAction> actionList = [];

    /// <summary>
    /// A pooled action may still be disabled from its last run. Its Init enables it again, so that
    /// must come before AddAction.
    /// </summary>
    public static T GetRecycledAction<T>()
        where T : BaseAction, new() =>
        actionPool.TryGetValue(typeof(T), out var free) && free.TryPop(out var action) ? (T)action : new T();

    public void AddAction(BaseAction action, bool isOverride)
    {
        if (isOverride)
        {
            StopAllActions();
        }

        actionList.Add(action);
    }

    public void UpdateLogic()
    {
        // By index, because callbacks start and stop actions during the walk.
        for (var i = 0; i < actionList.Count; i++)
        {
            // Count is read afresh each round, so an action added by a callback gets its first
            // update in this same frame.
            if (actionList[i].enabled)
            {
                actionList[i].UpdateLogic();
            }
        }

        // Backwards, so that removing an entry does not shift those still to be visited.
        for (var i = actionList.Count - 1; i >= 0; i--)
        {
            if (!actionList[i].enabled)
            {
                StopAt(i);
            }
        }
    }

    /// <summary>
    /// Only disables the action, which leaves the list in the next clean-up pass; the Stop methods
    /// remove at once.
    /// </summary>
    public void RemoveAction(BaseAction action) => action.RemoveFromManager();

    public void StopAllActions()
    {
        while (actionList.Count > 0)
        {
            StopAt(actionList.Count - 1);
        }
    }

    /// <summary>
    /// Stops the match added last. Without a match the index is -1, which StopAt ignores.
    /// </summary>
    public void StopActionByTag(int tag) => StopAt(actionList.FindLastIndex(action => action.tag == tag));

    public void StopActionByName(string name) => StopAt(actionList.FindLastIndex(action => action.name == name));

    public void StopAction<T>()
        where T : BaseAction => StopAt(actionList.FindLastIndex(IsExactly<T>));

    public T? GetRunningAction<T>()
        where T : BaseAction => (T?)actionList.Find(IsExactly<T>);

    public bool IsRunning<T>()
        where T : BaseAction => GetRunningAction<T>() is not null;

    /// <summary>
    /// Subclasses do not count: a search for MoveToAction passes over a running KnockbackAction.
    /// </summary>
    private static bool IsExactly<T>(BaseAction action) => action.GetType() == typeof(T);

    private static void RecycleAction(BaseAction action)
    {
        if (!actionPool.TryGetValue(action.GetType(), out var free))
        {
            actionPool[action.GetType()] = free = [];
        }

        free.Push(action);
    }

    private void StopAt(int index)
    {
        if (index >= 0)
        {
            var action = actionList[index];
            // Leaves the list before Release, which may call back and change the list, and enters
            // the pool last, so it cannot be reused before it is cleared.
            actionList.RemoveAt(index);
            action.Release();
            RecycleAction(action);
        }
    }
}
