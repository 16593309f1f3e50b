namespace Lorpy.Meta;

/// <summary>The task list.</summary>
public sealed partial class TaskSystem : SystemRoot<MainWindowController>
{
    public static TaskSystem DefaultSystem() => Game.Instance.taskSys;
}
