namespace Lorpy.Data;

/// <summary>One stage: its enemy castle, waves and drops.</summary>
public sealed class StageRow : ConfigRow
{
    public float costRatio { get; set; } = 1;

    public BattleMode mode { get; set; }

    public string displayName { get; set; } = "";

    /// <summary>The template of the enemy castle.</summary>
    public string baseName { get; set; } = "";

    /// <summary>The skin of the enemy castle; negative for none.</summary>
    public int baseSkin { get; set; }

    public int baseHP { get; set; }

    /// <summary>The template of the backdrop.</summary>
    public string scene { get; set; } = "";

    public float baseDistance { get; set; }

    public List<StagePeonRow> peons { get; set; } = [];

    public List<StageSupportRow> supports { get; set; } = [];

    public List<StageBossRow> bosses { get; set; } = [];

    public int dropBadge { get; set; }

    public int maxBadges { get; set; }

    public List<StageDropItemRow> dropItems { get; set; } = [];

    public bool isMultiplayer { get; set; }

    public bool isSeasonal { get; set; }

    /// <summary>A one-off stage built in code: no replay and no badge.</summary>
    public bool isSpecial { get; set; }

    private IEnumerable<StageEnemyRow> Waves => [.. peons, .. supports, .. bosses];

    /// <summary>The enemy of every wave. The same enemy at another level counts as a different one.</summary>
    public List<EnemyRow> GetAllEnemies(bool excludeSameEnemy) =>
    [
        .. (excludeSameEnemy ? GetAllStageEnemies() : Waves)
            .Select(wave => ConfigManager.Instance.GetEnemy(wave.enemyId))
            .OfType<EnemyRow>(),
    ];

    /// <summary>The first wave of each distinct enemy and level.</summary>
    public List<StageEnemyRow> GetAllStageEnemies() => [.. Waves.DistinctBy(wave => (wave.enemyId, wave.enemyLevel))];

    /// <summary>The battlefield and waves, without mode, skin or drops, as the start of a one-off stage.</summary>
    public StageRow Copy() => new()
    {
        id = id,
        costRatio = costRatio,
        displayName = displayName,
        baseName = baseName,
        baseHP = baseHP,
        scene = scene,
        baseDistance = baseDistance,
        isSeasonal = isSeasonal,
        peons = peons.ConvertAll(wave => wave.Copy()),
        supports = supports.ConvertAll(wave => wave.Copy()),
        bosses = bosses.ConvertAll(wave => wave.Copy()),
    };
}
