namespace Lorpy.Data;

/// <summary>
/// The whole state of the one player. Systems change it directly and ask the user system to save.
/// The members are static; the instance is only the root of the saved image, and is null until a game is made or read.
/// </summary>
public sealed partial class GameData : IGraphObject
{
    private const int StartingEnergy = 200;
    private const int StartingWood = 50_000;
    private const int StartingMinerals = 20_000;

    private static readonly int[] Currencies = [ItemRow.XpId, ItemRow.CarrotId, ItemRow.CoinId, ItemRow.MineralId, ItemRow.WoodId];

    static GameData()
    {
        Clear();
    }

    private GameData()
    {
    }

    public static GameData? instance { get; private set; }

    /// <summary>The version of the game that wrote the image last read.</summary>
    public static string? version { get; set; }

    /// <summary>The platform on which the game was begun or last restored.</summary>
    public static int platform { get; set; }

    public static int lastSaveTime { get; set; }

    /// <summary>The save time as it was read, until the time away has been paid for. Saving does not change it.</summary>
    public static int? awaySince { get; set; }

    public static int lastUploadTime { get; set; }

    /// <summary>The day of the last daily reset, as yyyymmdd.</summary>
    public static int lastResetDay { get; set; }

    public static int energy { get; set; }

    public static bool tutorialFinished { get; set; }

    public static Player player { get; set; } = null!;

    public static Worker logger { get; set; } = null!;

    public static Worker miner { get; set; } = null!;

    public static NatureResources natureWood { get; set; } = null!;

    public static NatureResources natureMineral { get; set; } = null!;

    public static Castle castle { get; set; } = null!;

    public static Cannon cannon { get; set; } = null!;

    public static Alchemist alchemist { get; set; } = null!;

    public static Statistics statistics { get; set; } = null!;

    public static EnemyBook enemyBook { get; set; } = null!;

    public static DayOfLorpy? dayOfLorpy { get; set; }

    /// <summary>The battle team, in card order.</summary>
    public static List<Unit> teamUnits { get; set; } = [];

    /// <summary>The reserve: every owned unit that is not in the team.</summary>
    public static List<Unit> units { get; set; } = [];

    public static List<Item> items { get; set; } = [];

    public static List<Badge> badges { get; set; } = [];

    /// <summary>In table order, so campaign stage k stands at position k - 1.</summary>
    public static List<Stage> stages { get; set; } = [];

    public static List<Chapter> chapters { get; set; } = [];

    public static List<Task> tasks { get; set; } = [];

    public static List<Event> events { get; set; } = [];

    public static List<GameProduct> timeLimitedOffers { get; set; } = [];

    public static List<GameProduct> promotionOffers { get; set; } = [];

    public static List<GameMessage> messages { get; set; } = [];

    public static List<int> castleSkins { get; set; } = [];

    public static List<GiftItemMaker> giftMakers { get; set; } = [];

    public static int carrots => CountOf(ItemRow.CarrotId);

    public static int coins => CountOf(ItemRow.CoinId);

    public static int xps => CountOf(ItemRow.XpId);

    public static int woods => CountOf(ItemRow.WoodId);

    public static int minerals => CountOf(ItemRow.MineralId);

    /// <summary>The number by which saves know the platform the game is running on.</summary>
    public static int RunningPlatform => OperatingSystem.IsMacOS() ? 1 : OperatingSystem.IsWindows() ? 2 : 13;

    /// <summary>Begins a new game, unless there is one already.</summary>
    public static GameData NewData()
    {
        if (instance is not null)
        {
            return instance;
        }

        Clear();
        ResetPlatform();
        items = [.. Currencies.Select(Item.NewItem)];
        enemyBook = new EnemyBook();
        CatchUpWithTables();
        return instance = new GameData();
    }

    /// <summary>Forgets the game in memory, leaving the state that a run starts with.</summary>
    public static void Clear()
    {
        (instance, version, dayOfLorpy, awaySince) = (null, null, null, null);
        (platform, lastSaveTime, lastUploadTime, lastResetDay) = (0, 0, 0, 0);
        (energy, tutorialFinished) = (StartingEnergy, false);
        (player, statistics, enemyBook) = (new Player(), new Statistics(), new EnemyBook([]));
        (logger, miner) = (new Logger(), new Miner());
        (natureWood, natureMineral) = (new NatureResources(StartingWood), new NatureResources(StartingMinerals));
        (castle, cannon, alchemist, castleSkins) = (new Castle(), new Cannon(), new Alchemist(), [CastleRow.DefaultId]);
        (teamUnits, units, items, badges, giftMakers) = ([], [], [], [], []);
        (stages, chapters, tasks, events, messages) = ([], [], [], [], []);
        (timeLimitedOffers, promotionOffers, intDict, strDict) = ([], [], [], []);
    }

    public static void ResetPlatform() => platform = RunningPlatform;

    public static Stage? FindStage(int id) => stages.Find(stage => stage.id == id);

    /// <summary>The count of the inventory's entry for an item; 0 without one.</summary>
    public static int CountOf(int itemId)
    {
        foreach (var item in items)
        {
            if (item.id == itemId)
            {
                return item.count;
            }
        }

        return 0;
    }

    /// <summary>
    /// Adds what the tables have and the state lacks: everything for a new game, and an update's additions for an old one.
    /// </summary>
    private static void CatchUpWithTables()
    {
        CheckNewStages();
        var newBadges = ConfigManager.Instance.GetAllBadges().FindAll(row => !badges.Exists(badge => badge.id == row.id));
        badges.AddRange(newBadges.Select(row => new Badge(row)));
        chapters = Chapter.GetAllChapters();
    }

    private static void CheckNewStages()
    {
        var rows = ConfigManager.Instance.GetAllStages();
        for (var i = 0; i < rows.Count; i++)
        {
            if (FindStage(rows[i].id) is null)
            {
                var stage = new Stage(rows[i]);
                stage.unlocked |= i == 0 || (stage.id <= Stage.SpecialStageBase && stages[i - 1].Passed());
                stages.Insert(i, stage);
            }
        }
    }
}
