namespace Lorpy.Battle;

/// <summary>A player orders the retreat.</summary>
public sealed record RetreatAction(int atLogicFrame = 0) : PlayerAction(atLogicFrame, null);
