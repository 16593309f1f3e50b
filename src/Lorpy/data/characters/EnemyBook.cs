/*
 * Keeps one page per enemy id and passes kills, unlocks and resets on to it. A new book starts
 * with a page for each given row, while a restored one takes its pages from the saved entries.
 * GetPage closes the gap between the two by adding a page for an enemy that the table knows but
 * the book lacks.
 */
namespace Lorpy.Data;

/// <summary>The encyclopedia of enemies.</summary>
public sealed class EnemyBook : BaseModel
{
    public EnemyBook()
        : this(ConfigManager.Instance.GetAllEnemies())
    {
    }

    public EnemyBook(IEnumerable<EnemyRow> enemies)
    {
        // Ids must be distinct here, because ToDictionary throws on a repeated one.
        pages = enemies.ToDictionary(row => row.id, row => new EnemyBookPage(row.id));
    }

    private EnemyBook(ObjectEntries info)
        : base(info)
    {
        pages = info.Get<Dictionary<int, EnemyBookPage>>("pages");
    }

    public Dictionary<int, EnemyBookPage> pages { get; set; }

    /// <summary>The page of an enemy, made on demand; null for an id that names no enemy.</summary>
    public EnemyBookPage? GetPage(int enemyId)
    {
        // Without a row nothing is added, but a page already stored under the id is still
        // returned.
        if (ConfigManager.Instance.GetEnemy(enemyId) is { } row)
        {
            AddPage(row);
        }

        return pages.GetValueOrDefault(enemyId);
    }

    public void AddPage(EnemyRow row)
    {
        if (!pages.ContainsKey(row.id))
        {
            pages[row.id] = new EnemyBookPage(row.id);
        }
    }

    public void KillEnemy(int enemyId) => GetPage(enemyId)?.KillEnemy();

    public void KillEnemy(EnemyRow row) => KillEnemy(row.id);

    public void UnlockPage(int enemyId) => GetPage(enemyId)?.Unlock();

    public void ResetKillTimes(int enemyId) => GetPage(enemyId)?.ResetKillTimes();

    public List<EnemyBookPage> GetAllPages() => [.. pages.Values];

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("pages", pages);
    }
}
