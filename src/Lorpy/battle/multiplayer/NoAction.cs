namespace Lorpy.Battle;

/// <summary>A player lets a frame pass.</summary>
public sealed record NoAction(int atLogicFrame = 0) : PlayerAction(atLogicFrame, null);
