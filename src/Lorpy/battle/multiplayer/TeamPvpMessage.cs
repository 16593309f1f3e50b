namespace Lorpy.Battle;

/// <summary>A player's team, sent before a duel.</summary>
public sealed record TeamPvpMessage(object? data = null) : IMultiplayerMessage;
