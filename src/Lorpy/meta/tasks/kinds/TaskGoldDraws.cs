/*
 * Adds the number of draws in the notification, or mirrors the lifetime count.
 */
namespace Lorpy.Meta;

/// <summary>Use the premium lucky draw.</summary>
public sealed class TaskGoldDraws(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.goldDrawTimes;

    /// <summary>
    /// Data without an int adds nothing.
    /// </summary>
    protected override int Step(object? data) => data as int? ?? 0;
}
