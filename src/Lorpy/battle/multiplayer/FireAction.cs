namespace Lorpy.Battle;

/// <summary>A player fires the cannon.</summary>
public sealed record FireAction(int atLogicFrame = 0, object? data = null) : PlayerAction(atLogicFrame, data);
