namespace Lorpy.BattleView;

/// <summary>Marks one page of the battle tutorial.</summary>
public sealed class BattleTutorialPage : Widget;
