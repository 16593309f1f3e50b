namespace Lorpy.App;

/// <summary>One state of a <see cref="BaseStateController"/>.</summary>
public interface IState
{
    void StateEnter();

    void StateExit();

    void StateUpdate();
}
