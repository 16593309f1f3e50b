/*
 * Adds the int the notification carries, or mirrors the lifetime statistic of silver draws.
 */
namespace Lorpy.Meta;

/// <summary>Use the normal lucky draw.</summary>
public sealed class TaskSilverDraws(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.silverDrawTimes;

    protected override int Step(object? data) => data as int? ?? 0;
}
