namespace Lorpy.Meta;

/// <summary>The workers.</summary>
public sealed partial class WorkerSystem : SystemRoot<MainWindowController>
{
    public static WorkerSystem DefaultSystem() => Game.Instance.workerSys;
}
