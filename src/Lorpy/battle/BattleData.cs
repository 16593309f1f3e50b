namespace Lorpy.Battle;

/// <summary>The blackboard of the one running battle, which the simulation and the HUD read directly.</summary>
public static class BattleData
{
    /// <summary>The most units the player may have on the field, the castle not counted.</summary>
    public const int MaxLimit = 80;

    /// <summary>One logic frame in seconds of scaled time.</summary>
    public static readonly Fix64 frameLength = Fix64.FromRaw(136);

    public static int logicFrame { get; set; }

    public static BattleMode battleMode { get; set; }

    public static Stage? stage { get; set; }

    /// <summary>The boosts brought into this battle.</summary>
    public static List<Item> usingItems { get; set; } = [];

    public static List<Unit> unitTeam { get; set; } = [];

    public static Cannon cannon { get; set; } = new();

    public static Castle castle { get; set; } = new();

    public static Alchemist alchemist { get; set; } = new();

    public static BattlePlayer? localPlayer { get; set; }

    public static BattlePlayer? remotePlayer { get; set; }

    public static BattleReplay? replay { get; set; }

    public static bool isReplayMode { get; set; }

    public static List<UnitCard> unitDeck { get; set; } = [];

    /// <summary>The enemy's side, its castle included.</summary>
    public static List<Entity> enemyList { get; private set; } = [];

    /// <summary>The player's side, the castle included.</summary>
    public static List<Entity> unitList { get; private set; } = [];

    public static EntityCastle? enemyCastle { get; set; }

    public static EntityCastle? unitCastle { get; set; }

    public static EntityCannon? entityCannon { get; set; }

    public static Retreat? retreat { get; set; }

    public static ElixirMaker? elixirMaker { get; set; }

    /// <summary>Present in the world-cup mode only.</summary>
    public static Football? football { get; set; }

    public static DebugLogger? logger { get; set; }

    public static int score { get; set; }

    public static List<DropGameReward> dropRewards { get; set; } = [];

    /// <summary>The next entity's uid.</summary>
    public static int totalCharacterCount { get; set; }

    /// <summary>What the last victory unlocked. It outlives the battle, for the stage map to show.</summary>
    public static Stage? newUnlockedStage { get; set; }

    /// <summary>No card can be played until a unit has left.</summary>
    public static bool IsFieldFull => unitList.Count > MaxLimit;

    public static List<Entity>? GetOpponentList(Entity entity) =>
        enemyList.Contains(entity) ? unitList : unitList.Contains(entity) ? enemyList : null;

    public static List<Entity>? GetAllyList(Entity entity) =>
        enemyList.Contains(entity) ? enemyList : unitList.Contains(entity) ? unitList : null;

    /// <summary>Forgets the fight, but not its mode, its record or the stage it unlocked.</summary>
    public static void Clear()
    {
        (logicFrame, score, totalCharacterCount) = (0, 0, 0);
        (stage, localPlayer, remotePlayer, logger) = (null, null, null, null);
        (retreat, elixirMaker, football) = (null, null, null);
        (enemyCastle, unitCastle, entityCannon) = (null, null, null);
        (usingItems, unitTeam, unitDeck, dropRewards) = ([], [], [], []);
        (enemyList, unitList) = ([], []);
    }
}
