namespace Lorpy.Meta;

/// <summary>The inbox.</summary>
public sealed partial class InboxSystem : SystemRoot<InboxWindowController>
{
    public static InboxSystem DefaultSystem() => Game.Instance.inboxSys;
}
