/*
 * Holds one player's identity, score and equipment for a two-player battle.
 */
namespace Lorpy.Battle;

/// <summary>One side of a two-player battle.</summary>
public sealed class BattlePlayer
{
    public string userId { get; set; } = "";

    public string username { get; set; } = "";

    public int userRank { get; set; }

    public Castle castle { get; set; } = new();

    public Alchemist alchemist { get; set; } = new();

    public Cannon cannon { get; set; } = new();

    /// <summary>
    /// A partner's deploy action picks from this list by index, so its order must match the
    /// sender's deck.
    /// </summary>
    public List<Unit> team { get; set; } = [];

    public int score { get; set; }

    public bool isLocal { get; set; }

    public bool isOnline { get; set; }

    public bool isMaster { get; set; }
}
