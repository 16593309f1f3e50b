/*
 * Follows the cannon's range level, or counts notifications under progressRest.
 */
namespace Lorpy.Meta;

/// <summary>Raise the cannon's range.</summary>
public sealed class TaskCannonRangeUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.cannon.rangeLevel.value;
}
