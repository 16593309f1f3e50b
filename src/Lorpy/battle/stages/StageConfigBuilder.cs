/*
 * Copies a stage row, lets the caller change the copy through chained calls, and wraps it in a
 * Stage. Builder or StartWith must come first, since it supplies the row that the later calls work
 * on. Each change passes through Edit, which returns the builder so that the chain goes on.
 * BuildConfig hands out the finished row, and Build makes a Stage of it.
 */
namespace Lorpy.Battle;

/// <summary>Builds a one-off stage from a copy of a configured one. The table's row is never touched, nor the result saved.</summary>
public sealed class StageConfigBuilder
{
    private const int MaxDifficulty = 10;
    private const int OneOffId = -1;
    private const int CastleHpPerDifficulty = 10_000;
    private const int DifficultyPerEliteLevel = 4;

    private StageRow? stage;

    public int difficulty { get; private set; } = 1;

    public static StageConfigBuilder Builder(int stageId, int difficulty) => new StageConfigBuilder().StartWith(stageId, difficulty);

    public static StageConfigBuilder Builder(StageRow stage) => new StageConfigBuilder().StartWith(stage);

    /// <summary>Starts from that stage made harder and without its drops, or from an empty row when there is no such stage.</summary>
    public StageConfigBuilder StartWith(int stageId, int level)
    {
        difficulty = Math.Min(level, MaxDifficulty);
        if (ConfigManager.Instance.GetStage(stageId) is not { } row)
        {
            stage = new StageRow { isSpecial = true };
            return this;
        }

        // The copy comes without drops, so a caller has to add what this stage should give.
        stage = row.Copy();
        (stage.id, stage.isSpecial) = (OneOffId, true);
        // Level 5 raises peons by 5, supports and bosses by 5 / 4 = 1, and the castle by 50,000
        // HP. Level 1 or lower leaves the configured strength alone.
        return level > 1 ? AdjustPeons(level).AdjustSupports(level).AdjustBosses(level).AdjustCastle(level) : this;
    }

    /// <summary>Starts from the row as it is, with its id and its drops.</summary>
    public StageConfigBuilder StartWith(StageRow row)
    {
        difficulty = 1;
        stage = row.Copy();
        // Copy leaves the drops out, so they are added here. The list belongs to the copy but its
        // entries are the source's own objects: add new ones rather than changing these in place.
        stage.dropItems.AddRange(row.dropItems);
        stage.isSpecial = true;
        return this;
    }

    public StageConfigBuilder AddPeon(int enemyId, int enemyLevel, int delay, int spawnInterval) =>
        Edit(row => row.peons.Add(new() { enemyId = enemyId, enemyLevel = enemyLevel, delay = delay, spawnInterval = spawnInterval }));

    public StageConfigBuilder AddSupport(int enemyId, int enemyLevel, int spawnInterval, float afterBaseHP, int maxCount) =>
        Edit(row => row.supports.Add(new()
        {
            enemyId = enemyId,
            enemyLevel = enemyLevel,
            spawnInterval = spawnInterval,
            afterBaseHP = afterBaseHP,
            maxCount = maxCount,
        }));

    public StageConfigBuilder AddBoss(int enemyId, int enemyLevel, float afterBaseHP) =>
        Edit(row => row.bosses.Add(new() { enemyId = enemyId, enemyLevel = enemyLevel, afterBaseHP = afterBaseHP }));

    public StageConfigBuilder AddDropItem(int itemId, int chance, int max) =>
        Edit(row => row.dropItems.Add(new() { itemId = itemId, chance = chance, max = max }));

    public StageConfigBuilder SetEnemyCastleHp(int hp) => Edit(row => row.baseHP = hp);

    public StageConfigBuilder AdjustPeonsByLevel(int levelToAdd) => Edit(row => Raise(row.peons, levelToAdd));

    public StageConfigBuilder AdjustSupportsByLevel(int levelToAdd) => Edit(row => Raise(row.supports, levelToAdd));

    public StageConfigBuilder AdjustBossesByLevel(int levelToAdd) => Edit(row => Raise(row.bosses, levelToAdd));

    public StageConfigBuilder AdjustPeons(int level) => AdjustPeonsByLevel(level);

    /// <summary>
    /// Whole-number division: levels 1 to 3 add nothing, 4 to 7 add one, 8 to 11 add two.
    /// </summary>
    public StageConfigBuilder AdjustSupports(int level) => AdjustSupportsByLevel(level / DifficultyPerEliteLevel);

    public StageConfigBuilder AdjustBosses(int level) => AdjustBossesByLevel(level / DifficultyPerEliteLevel);

    public StageConfigBuilder AdjustCastle(int level) => Edit(row => row.baseHP += level * CastleHpPerDifficulty);

    public Stage Build() => new(BuildConfig());

    /// <summary>
    /// Returns the builder's own row, not a snapshot, so later calls on the same builder still
    /// change it.
    /// </summary>
    public StageRow BuildConfig() => stage ?? throw new InvalidOperationException("Call StartWith first");

    /// <summary>
    /// Writes into the wave rows themselves, so the table stays untouched only as long as Copy
    /// gives each stage its own wave rows.
    /// </summary>
    private static void Raise(IEnumerable<StageEnemyRow> waves, int levelToAdd)
    {
        foreach (var wave in waves)
        {
            wave.enemyLevel += levelToAdd;
        }
    }

    /// <summary>
    /// Without a starting row the change is logged and dropped, and the chain carries on until
    /// BuildConfig throws.
    /// </summary>
    private StageConfigBuilder Edit(Action<StageRow> change)
    {
        if (stage is null)
        {
            Log.Debug("Call StartWith first");
        }
        else
        {
            change(stage);
        }

        return this;
    }
}
