namespace Lorpy.Battle;

/// <summary>Stands for the host of a two-player room; the game has no network for one.</summary>
public sealed class BattleServer;
