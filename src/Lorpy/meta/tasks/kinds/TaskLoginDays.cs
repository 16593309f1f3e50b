namespace Lorpy.Meta;

/// <summary>Play on a number of days.</summary>
public sealed class TaskLoginDays(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.totalLoginDays;
}
