/*
 * Adds the amount each notification carries, or mirrors the lifetime total of carrots spent.
 */
namespace Lorpy.Meta;

/// <summary>Spend carrots.</summary>
public sealed class TaskConsumedCarrots(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.consumedCarrots;

    /// <summary>
    /// Data that is not an int adds nothing.
    /// </summary>
    protected override int Step(object? data) => data as int? ?? 0;
}
