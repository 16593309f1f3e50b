/*
 * Swaps states by exiting the old, storing the new, then entering it, even when both are the same.
 */
namespace Lorpy.App;

/// <summary>A minimal state machine.</summary>
public class BaseStateController
{
    public IState? currentState { get; private set; }

    public void SetState(IState state)
    {
        currentState?.StateExit();
        currentState = state;
        state.StateEnter();
    }

    public void UpdateState() => currentState?.StateUpdate();
}
