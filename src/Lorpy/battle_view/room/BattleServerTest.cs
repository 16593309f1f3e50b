namespace Lorpy.BattleView;

/// <summary>Marks the place of a room's host in a scene.</summary>
public sealed class BattleServerTest : Node;
