namespace Lorpy.App;

/// <summary>The window of the inbox.</summary>
public sealed class InboxWindowController : BaseWindowController;
