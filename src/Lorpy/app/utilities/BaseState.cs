namespace Lorpy.App;

/// <summary>A named state whose hooks do nothing until they are overridden.</summary>
public class BaseState : IState
{
    public string name { get; set; } = "";

    public virtual void Init()
    {
    }

    public virtual void StateEnter()
    {
    }

    public virtual void StateExit()
    {
    }

    public virtual void StateUpdate()
    {
    }
}
