namespace Lorpy.Battle;

/// <summary>Stands for the connection to a two-player room; the game has no network for one.</summary>
public sealed class BattleClient;
