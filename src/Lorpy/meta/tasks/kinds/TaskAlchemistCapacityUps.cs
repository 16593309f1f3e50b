/*
 * Mirrors the alchemist's capacity level, or counts single notifications when progressRest is set.
 */
namespace Lorpy.Meta;

/// <summary>Raise the alchemist's capacity.</summary>
public sealed class TaskAlchemistCapacityUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.alchemist.capacityLevel.value;
}
