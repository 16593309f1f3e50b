namespace Lorpy.App;

/// <summary>The window of the village HUD and most dialogs. It returns when no other window is left.</summary>
public sealed class MainWindowController : BaseWindowController;
