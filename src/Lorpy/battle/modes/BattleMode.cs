namespace Lorpy.Battle;

/// <summary>The rules a battle is fought under.</summary>
public enum BattleMode
{
    /// <summary>Take the stage's own mode.</summary>
    Unset = -1,
    Normal = 0,
    Season = 1,
    Tower = 2,
    Endless = 3,
    WorldCup = 8,
    PvP = 10,
    Multiplayer = 20,
}
