namespace Lorpy.Battle;

/// <summary>What the command messages have in common.</summary>
public abstract record PlayerAction(int atLogicFrame, object? data) : IAction
{
    public bool isMine { get; init; }

    public string userId { get; init; } = "";
}
