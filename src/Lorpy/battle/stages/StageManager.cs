/*
 * Sets up both castles and three lists of waves from a stage row, then checks those waves on each
 * UpdateLogic call. SetStage has to run first, as it spawns the enemy castle whose health decides
 * when supports and bosses come. Each StageWave knows when it is due, while this class applies the
 * limits on crowding and reports each spawn back to the wave. Hatching eggs draw on the same lists
 * but leave the waves' progress alone.
 */
namespace Lorpy.Battle;

/// <summary>Turns a stage row into a battlefield, and sends in its waves as they fall due.</summary>
public sealed class StageManager(BattleManager battleMgr)
{
    private const int MaxEnemySide = 100;
    private const int MaxOfOneKind = 10;

    /// <summary>How much less than the field's length the camera may travel.</summary>
    private const float CameraInset = 8;

    private static readonly Fix64 CastleY = (Fix64)(-2.5f);

    private List<StagePeonWave> peonWaves = [];
    private List<StageSupportWave> supportWaves = [];
    private List<StageBossWave> bossWaves = [];

    public StageRow? stage { get; private set; }

    /// <summary>
    /// The id must exist in the table, because SetStage reads the row at once.
    /// </summary>
    public void LoadStage(int id) => SetStage(ConfigManager.Instance.GetStage(id)!);

    public void SetStage(StageRow row)
    {
        stage = row;
        battleMgr.view.SetCameraRange(row.baseDistance - CameraInset);

        // The castles stand at equal distances from the centre: a distance of 20 puts the player's
        // at x = 10 and the enemy's at x = -10.
        var castlePosition = new FixVector3((Fix64)(row.baseDistance * 0.5f), CastleY, Fix64.Zero);
        var skin = row.baseSkin < 0 ? null : ConfigManager.Instance.GetCastleRow(row.baseSkin);
        battleMgr.SpawnCastle(row.baseHP, row.baseHP, castlePosition with { x = -castlePosition.x }, row.baseName, isEnemy: true, skin);
        battleMgr.SpawnCastle(BattleData.castle, castlePosition);

        // Peon delays count from the logic frame on which this runs. Support and boss waves wait
        // for castle health instead: a share of 0.5 and 1,000 HP make them due at 500 or less.
        peonWaves = row.peons.ConvertAll(wave => new StagePeonWave(wave));
        supportWaves = row.supports.ConvertAll(wave => new StageSupportWave(wave, row.baseHP));
        bossWaves = row.bosses.ConvertAll(wave => new StageBossWave(wave, row.baseHP));
    }

    public void UpdateLogic()
    {
        foreach (var wave in peonWaves)
        {
            // Only peons stop at this limit; supports and bosses still come to a full field.
            if (BattleData.enemyList.Count < MaxEnemySide)
            {
                SpawnIfDue(wave, isBoss: false);
            }
        }

        foreach (var wave in supportWaves)
        {
            SpawnIfDue(wave, isBoss: false);
        }

        foreach (var wave in bossWaves)
        {
            SpawnIfDue(wave, isBoss: true);
        }
    }

    public void AddEnemy(StageEnemyRow enemy, bool isBoss) =>
        battleMgr.AddEnemy(battleMgr.SpawnEnemyEntity(enemy, isBoss), setPosition: true);

    /// <summary>What an egg hatches into: now and then one of the stage's supports, otherwise a peon.</summary>
    public void SpawnRandomEnemy(FixVector3 position)
    {
        // The frame number decides, not a roll: only frames divisible by 3 qualify, and only with
        // two or more support waves.
        var preferSupport = BattleData.logicFrame % 3 == 0 && supportWaves.Count >= 2;
        if (!preferSupport || !SpawnOneOf(supportWaves, position))
        {
            SpawnRandomPeon(position);
        }
    }

    public void SpawnRandomPeon(FixVector3 position) => SpawnOneOf(peonWaves, position);

    /// <summary>
    /// A due wave held back by the limit of its kind stays due and comes once there is room. Bosses
    /// skip that limit.
    /// </summary>
    private void SpawnIfDue(StageWave wave, bool isBoss)
    {
        if (wave.IsDue(battleMgr.enemyBase.currentHP) && (isBoss || battleMgr.NumberOfEnemy(wave.data.enemyId) < MaxOfOneKind))
        {
            AddEnemy(wave.data, isBoss);
            // Sets the next due time; without it the wave would be due again on the next frame.
            wave.OnSpawned();
        }
    }

    private bool SpawnOneOf(IEnumerable<StageWave> waves, FixVector3 position)
    {
        // An enemy with an attachment brings things of its own, and eggs must not hatch egg layers.
        var candidates = waves.Where(wave => !ConfigManager.Instance.GetEnemy(wave.data.enemyId)!.HasAttachment).ToList();
        if (candidates.Count == 0)
        {
            return false;
        }

        // With 4 candidates a roll of 37 picks index 1. The wave need not be due, and its count
        // and timer do not move.
        var row = candidates[RandomUtil.RandomWithRange(0, 100) % candidates.Count].data;
        battleMgr.AddEnemy(row.enemyId, row.enemyLevel, position, isBoss: false);
        return true;
    }
}
