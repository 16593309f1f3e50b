/*
 * Gives typed access to the configuration tables, which are held in one dictionary keyed by table
 * class. AddTable registers a table and runs its Init, which indexes the rows; the getters then
 * reach it through GetData, for one row by id or for the whole list. An unknown id gives null, and
 * so does a table that is not loaded yet, because GetData falls back to an empty one.
 */
namespace Lorpy.Data;

/// <summary>The keeper of all read-only configuration: tables, JSON files, event scripts and texts.</summary>
public sealed partial class ConfigManager : Singleton<ConfigManager>
{
    private readonly Dictionary<Type, ExcelBase> _tables = [];

    /// <summary>Takes a table into use. Abilities go first, because the rows of later tables look them up.</summary>
    public void AddTable(ExcelBase table)
    {
        // Stored before Init, so that a row being initialised can look up earlier rows of its own
        // table through this manager. A second table of the same class replaces the first.
        _tables[table.GetType()] = table;
        table.Init();
    }

    public UnitRow? GetUnit(int id) => GetData<UnitConfig>().Get(id);

    /// <summary>
    /// The table's own list, not a copy; it still contains rows that a duplicate id kept out of the
    /// index.
    /// </summary>
    public List<UnitRow> GetAllUnit() => GetData<UnitConfig>().all;

    public EnemyRow? GetEnemy(int id) => GetData<EnemyConfig>().Get(id);

    public List<EnemyRow> GetAllEnemies() => GetData<EnemyConfig>().all;

    public StageRow? GetStage(int id) => GetData<StageConfig>().Get(id);

    public List<StageRow> GetAllStages() => GetData<StageConfig>().all;

    public ChapterRow? GetChapter(int id) => GetData<ChapterConfig>().Get(id);

    public List<ChapterRow> GetAllChapters() => GetData<ChapterConfig>().all;

    public ItemRow? GetItem(int id) => GetData<ItemConfig>().Get(id);

    public List<ItemRow> GetAllItems() => GetData<ItemConfig>().all;

    public AbilityRow? GetAbility(int id) => GetData<AbilityConfig>().Get(id);

    /// <summary>
    /// Searches the rows in file order and returns the first of this type, without the help of the
    /// id index.
    /// </summary>
    public AbilityRow? GetAbility(AbilityType type) => GetData<AbilityConfig>().all.Find(row => row.abilityType == type);

    public EventRow? GetEventConfig(int id) => GetData<EventConfig>().Get(id);

    public List<EventRow> GetAllEvents() => GetData<EventConfig>().all;

    public BadgeRow? GetBadge(int id) => GetData<BadgeConfig>().Get(id);

    public List<BadgeRow> GetAllBadges() => GetData<BadgeConfig>().all;

    public TaskRow? GetTask(int id) => GetData<TaskConfig>().Get(id);

    public List<TaskRow> GetAllTasks() => GetData<TaskConfig>().all;

    public NonBioUnitRow? GetNonBioUnitRow(int id) => GetData<NonBioUnitConfig>().Get(id);

    public List<NonBioUnitRow> GetAllNonBioUnits() => GetData<NonBioUnitConfig>().all;

    public CastleRow? GetCastleRow(int id) => GetData<CastleConfig>().Get(id);

    public List<CastleRow> GetAllCastles() => GetData<CastleConfig>().all;

    private T GetData<T>()
        where T : ExcelBase, new()
    {
        if (_tables.TryGetValue(typeof(T), out var table))
        {
            return (T)table;
        }

        Log.Error($"Cannot find {typeof(T).Name}, please preload it before get");
        // The empty table is not stored, so a table added later is picked up by the next call.
        return new T();
    }
}
