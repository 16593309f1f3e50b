namespace Lorpy.Screens;

/// <summary>The stage scene's own window. The UI root never presents it, so it stays when its last view closes.</summary>
public sealed class StageWindowController : BaseWindowController;
