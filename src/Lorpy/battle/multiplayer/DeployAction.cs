namespace Lorpy.Battle;

/// <summary>A player deploys a unit.</summary>
public sealed record DeployAction(int atLogicFrame = 0, object? data = null) : PlayerAction(atLogicFrame, data);
