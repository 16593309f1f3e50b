namespace Lorpy.BattleView;

/// <summary>The window of the battle's HUD and screens.</summary>
public sealed class BattleWindowController : BaseWindowController;
