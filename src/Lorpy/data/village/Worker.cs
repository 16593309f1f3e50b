/*
 * Holds the shift times and level of a gatherer, while subclasses supply the resource, rate and
 * names. StartWorking records a shift, GetOutput turns a number of seconds into goods, and
 * StopWorking clears the shift. The caller supplies the times and charges the upgrade cost.
 */
namespace Lorpy.Data;

/// <summary>A villager who gathers one resource in timed shifts.</summary>
public abstract class Worker : BaseModel
{
    public const int MaxLevel = 30;

    protected Worker()
    {
    }

    protected Worker(ObjectEntries info)
        : base(info)
    {
        startWorkingTime = info.Get<int>("startWorkingTime");
        endWorkingTime = info.Get<int>("endWorkingTime");
        level = info.Get<Level>("level");
    }

    public int startWorkingTime { get; set; }

    public int endWorkingTime { get; set; }

    public Level level { get; set; } = new();

    public abstract WorkerType type { get; }

    /// <summary>The village character that shows this worker.</summary>
    public abstract int npcId { get; }

    /// <summary>
    /// Compares the two stored times and not the clock, so it stays true after the end has passed,
    /// until StopWorking sets both to 0.
    /// </summary>
    public bool isWorking => startWorkingTime < endWorkingTime;

    public void StartWorking(int start, int end) => (startWorkingTime, endWorkingTime) = (start, end);

    public void StopWorking() => StartWorking(0, 0);

    public void ForceQuitWorking() => StopWorking();

    /// <summary>
    /// The fraction is dropped, and a negative number of seconds gives 0 instead of a negative
    /// amount.
    /// </summary>
    public Cost GetOutput(int seconds) => new(GetOutputItem().id, Math.Max(0, (int)(GetOutputPerSecond() * seconds)));

    public bool CanUpgrade() => level.value < MaxLevel;

    public void Upgrade() => level.Raise(MaxLevel);

    public void UpgradeSpecialLevel() => level.RaiseSpecial(MaxLevel);

    /// <summary>
    /// The price follows the present level: 3500 coins at value 3. Upgrade does not charge it.
    /// </summary>
    public Cost GetUpgradeCost() => Cost.CoinCost(500 + 1000 * level.value);

    public abstract ItemRow GetOutputItem();

    public abstract float GetOutputPerSecond();

    public abstract string GetLocalizedName();

    public abstract string GetAvatarFile();

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("startWorkingTime", startWorkingTime);
        info.Add("endWorkingTime", endWorkingTime);
        info.Add("level", level);
    }
}
