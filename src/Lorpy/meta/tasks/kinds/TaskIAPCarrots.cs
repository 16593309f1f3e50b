/*
 * Adds the carrots of each purchase, or mirrors the lifetime total of carrots bought.
 */
namespace Lorpy.Meta;

/// <summary>Buy carrots with real money.</summary>
public sealed class TaskIAPCarrots(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.iapCarrots;

    /// <summary>
    /// A purchase without a count adds 0.
    /// </summary>
    protected override int Step(object? data) => data is Dictionary<string, int> purchase ? purchase.GetValueOrDefault("count") : 0;
}
