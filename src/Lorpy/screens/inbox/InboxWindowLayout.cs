namespace Lorpy.Screens;

/// <summary>The inbox window.</summary>
internal static class InboxWindowLayout
{
    public static InboxWindowController Create() => Ui.Window<InboxWindowController>(UiLayer.OtherWindows);
}
