namespace Lorpy.Meta;

/// <summary>The village's events.</summary>
public sealed partial class EventSystem : SystemRoot<MainWindowController>
{
    public static EventSystem DefaultSystem() => Game.Instance.eventSys;

    public bool HasEventOnNPC(int npcID) => false;

    public void UnlockEvent(int id, string? key = null, string? value = null)
    {
    }
}
