namespace Lorpy.Meta;

/// <summary>Follows how full a nature field is and regrows it at the pace of that state.</summary>
public sealed class ResourcesFSM
{
    private readonly Dictionary<ResourceStateType, ResourceState> _stateDict = [];

    public ResourceState? currentState { get; private set; }

    /// <summary>Files the states and begins in the first of them.</summary>
    public void Init(IReadOnlyList<ResourceState> states, NatureResources natureResources)
    {
        foreach (var state in states)
        {
            state.Init(this, natureResources);
            _stateDict[state.type] = state;
        }

        currentState = states[0];
    }

    public void Update() => currentState?.UpdateState();

    public void ChangeState(ResourceStateType newState)
    {
        if (_stateDict.TryGetValue(newState, out var state))
        {
            currentState = state;
            state.EnterState();
        }
    }
}
