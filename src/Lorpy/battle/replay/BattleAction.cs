namespace Lorpy.Battle;

/// <summary>One command of a player, at the logic frame in which it happens.</summary>
public sealed class BattleAction(BattleActionType type, int atFrame = 0, int info = 0)
{
    private static int lastId;

    /// <summary>Unique within the run.</summary>
    public int id { get; } = ++lastId;

    public BattleActionType type { get; } = type;

    public int atFrame { get; set; } = atFrame;

    /// <summary>For a deploy, the card's place in the deck.</summary>
    public int info { get; init; } = info;

    /// <summary>Between two players, the sender's logic frame.</summary>
    public int otherInfo { get; init; }

    public int player { get; init; }

    public bool isMine { get; set; }
}
