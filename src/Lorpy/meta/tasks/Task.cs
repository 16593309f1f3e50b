/*
 * Joins a config row, which holds the goal and the reward, with the player's progress and claim
 * state. NewTask builds a fresh task of the class that fits the row's type, while the constructor
 * restores a saved one from its entries. Subclasses raise currentValue in Check, and some also in
 * Peek; completion is derived from it on each call. A completed and claimed task yields its
 * successor through NextTask.
 */
namespace Lorpy.Meta;

/// <summary>One goal of the task list and the progress made on it.</summary>
public abstract class Task : BaseModel
{
    public const int Never = -1;
    /// <summary>
    /// Ids that share their thousands form one chain: 2000 and 2031 both give 2.
    /// </summary>
    private const int IdsPerChain = 1000;

    /// <param name="saved">The entries of a saved task, or null for a new one.</param>
    protected Task(ObjectEntries? saved)
    {
        // A new task has no config until NewTask assigns it, so subclass constructors must not
        // read it.
        if (saved == null)
        {
            return;
        }

        id = saved.Get<int>("id");
        uid = saved.Get<int>("uid");
        currentValue = saved.Get<int>("currentValue");
        rewardsClaimed = saved.Get<bool>("claimed");
        expireAt = saved.Get<int>("expireAt");
        config = ConfigManager.Instance.GetTask(id) ?? throw new InvalidDataException($"There is no task {id}.");
    }

    public TaskRow config { get; private set; } = null!;

    /// <summary>
    /// Built anew on each read from the row's first reward, so the row needs at least one.
    /// </summary>
    public GameReward reward => new(config.rewards[0].type, config.rewards[0].bonusId, config.rewards[0].count);

    public int expireAt { get; private set; } = Never;

    public int currentValue { get; set; }

    public bool rewardsClaimed { get; set; }

    public int totalValue => config.targetValue;

    /// <summary>
    /// Not capped: 12 of 10 gives 1.2. A target of zero counts as full and avoids the division.
    /// </summary>
    public float progress => totalValue > 0 ? (float)currentValue / totalValue : 1;

    public static Task NewTask(TaskRow config, int expireAt = Never)
    {
        // The type picks the class; id, config and expiry must be filled in before the task is
        // used.
        var task = NewTask(config.type);
        task.id = config.id;
        task.config = config;
        task.expireAt = expireAt;
        return task;
    }

    public bool IsCompleted() => currentValue >= totalValue;

    /// <summary>
    /// Negative values, Never among them, do not expire. The last moment still counts: 100 is not
    /// expired at 100 but is at 101.
    /// </summary>
    public bool IsExpired(int now) => expireAt >= 0 && expireAt < now;

    /// <summary>The following task of the chain, once this one is completed and claimed.</summary>
    public Task? NextTask() =>
        IsCompleted() && rewardsClaimed && ConfigManager.Instance.GetTask(config.next) is { } next ? NewTask(next) : null;

    /// <summary>Counts one notification of the task's kind.</summary>
    public abstract void Check(object? data);

    /// <summary>Brings a task that mirrors a lifetime quantity up to date.</summary>
    public virtual void Peek()
    {
    }

    public virtual string GetLocalizedDescription() => config.description.Localization(totalValue);

    /// <summary>All tasks of one chain count as the same task; a daily task equals only itself.</summary>
    public override bool Equals(object? obj) =>
        obj is Task other && (config.timeLimited || other.config.timeLimited ? id == other.id : id / IdsPerChain == other.id / IdsPerChain);

    /// <summary>
    /// Equal tasks must share a hash. Daily tasks are equal by id, and the same id gives the same
    /// quotient, so this holds for them too.
    /// </summary>
    public override int GetHashCode() => id / IdsPerChain;

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("currentValue", currentValue);
        info.Add("claimed", rewardsClaimed);
        info.Add("expireAt", expireAt);
    }

    /// <summary>
    /// A new TaskType needs its class added here, or creating a task from its row throws.
    /// </summary>
    private static Task NewTask(TaskType type) => type switch
    {
        TaskType.StageTargetScores => new TaskTargetScores(),
        TaskType.StageCleareance => new TaskStageCleareance(),
        TaskType.LorpyEvolution => new TaskLorpyEvolution(),
        TaskType.Evolutions => new TaskEvolutionTimes(),
        TaskType.LorpyUps => new TaskLorpyUps(),
        TaskType.LorpyUpsItem => new TaskLorpyUpsByItem(),
        TaskType.LorpyCount => new TaskLorpyCount(),
        TaskType.CastleHealthUps => new TaskCastleHealthUps(),
        TaskType.CastleRecoveryUps => new TaskCastleRecoveryUps(),
        TaskType.CannonPowerUps => new TaskCannonPowerUps(),
        TaskType.CannonChargeUps => new TaskCannonChargeUps(),
        TaskType.CannonRangeUps => new TaskCannonRangeUps(),
        TaskType.AlchesmitEfficiencyUps => new TaskAlchemistEfficiencyUps(),
        TaskType.AlchemistCapacityUps => new TaskAlchemistCapacityUps(),
        TaskType.LoginDays => new TaskLoginDays(),
        TaskType.IAPCarrots => new TaskIAPCarrots(),
        TaskType.SilverDraws => new TaskSilverDraws(),
        TaskType.GoldDraws => new TaskGoldDraws(),
        TaskType.ConsumedCarrots => new TaskConsumedCarrots(),
        TaskType.UserRankUps => new TaskUserRankUps(),
        TaskType.KillEnemies => new TaskKillEnemies(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No task is of this kind."),
    };
}
