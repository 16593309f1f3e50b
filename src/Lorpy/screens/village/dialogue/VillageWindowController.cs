namespace Lorpy.Screens;

/// <summary>The village's own window, under the HUD and every dialog. It holds the dialogue box and goes with the scene.</summary>
public sealed class VillageWindowController : BaseWindowController;
