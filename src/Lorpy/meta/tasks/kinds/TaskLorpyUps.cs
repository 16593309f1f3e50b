namespace Lorpy.Meta;

/// <summary>Upgrade units a number of times.</summary>
public sealed class TaskLorpyUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.upgradeTimes;
}
