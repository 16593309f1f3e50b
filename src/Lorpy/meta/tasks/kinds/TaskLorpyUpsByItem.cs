namespace Lorpy.Meta;

/// <summary>Upgrade units with their gifts a number of times.</summary>
public sealed class TaskLorpyUpsByItem(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.upgradeByItemTimes;
}
