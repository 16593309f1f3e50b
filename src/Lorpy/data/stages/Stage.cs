namespace Lorpy.Data;

/// <summary>The player's progress on one stage.</summary>
public class Stage : BaseModel
{
    public const int MaxDifficulty = 3;

    /// <summary>Ids above this belong to the dungeons and the season, which stand after the campaign in the table.</summary>
    public const int SpecialStageBase = 10000;

    private const int OpenSpecialStages = 20;

    public Stage(StageRow row)
        : base(row.id)
    {
        config = row;
        unlocked = id is 1 or (> SpecialStageBase and <= SpecialStageBase + OpenSpecialStages) || row.isSeasonal;
    }

    public Stage(int id)
        : base(id)
    {
        config = RowOf(id);
    }

    protected Stage(ObjectEntries info)
        : base(info)
    {
        config = RowOf(id);
        SetScore(info.Get<int>("maxScore"));
        droppedBadges = info.Get<int>("droppedBadges");
        unlocked = info.Get<bool>("unlocked");
        if (info.GetOrDefault<Dictionary<int, int>>("scores") is { } saved)
        {
            scores = scores.Keys.ToDictionary(level => level, saved.GetValueOrDefault);
        }
    }

    public StageRow config { get; set; }

    public bool unlocked { get; set; }

    public int droppedBadges { get; set; }

    /// <summary>The best score at each difficulty.</summary>
    public Dictionary<int, int> scores { get; private set; } = NoScores();

    /// <summary>The difficulty of the next fight. It is not saved.</summary>
    public int difficulty { get; set; } = 1;

    public int maxScore { get => GetMaxScore(); set => SetScore(value); }

    public int GetMaxScore() => Math.Max(scores[1], Math.Max(scores[2], scores[3]));

    /// <summary>Records a score at the current difficulty, if it is a new best.</summary>
    public void SetScore(int score) => scores[difficulty] = Math.Max(scores[difficulty], score);

    public void Unlock(bool flag = true) => unlocked = flag;

    public bool Passed() => maxScore > 0;

    public bool Passed(int atDifficulty) => scores.GetValueOrDefault(atDifficulty) > 0;

    public bool HasBadge() => config.dropBadge > 0;

    public bool CanDropBadge() => droppedBadges < config.maxBadges;

    public DropGameReward? DropBadge()
    {
        if (config.isSpecial || !CanDropBadge())
        {
            return null;
        }

        droppedBadges++;
        return new DropGameReward(RewardType.Badge, config.dropBadge, 1);
    }

    public void SetDifficulty(int value)
    {
        if (scores.ContainsKey(value))
        {
            ResetConfig();
            difficulty = value;
        }
    }

    /// <summary>Goes back to the table's row, which a harder copy may have replaced.</summary>
    public void ResetConfig() => config = ConfigManager.Instance.GetStage(id) ?? config;

    /// <summary>Starts a seasonal stage afresh; other stages keep their scores for good.</summary>
    public void Clear()
    {
        if (config.isSeasonal)
        {
            scores = NoScores();
            unlocked = true;
            ResetConfig();
        }
    }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("maxScore", maxScore);
        info.Add("droppedBadges", droppedBadges);
        info.Add("unlocked", unlocked);
        info.Add("scores", scores);
    }

    private static Dictionary<int, int> NoScores() => Enumerable.Range(1, MaxDifficulty).ToDictionary(level => level, _ => 0);

    private static StageRow RowOf(int id) => ConfigManager.Instance.GetStage(id) ?? new StageRow { id = id };
}
