/*
 * Follows the alchemist's efficiency level, or adds one per notification under progressRest.
 */
namespace Lorpy.Meta;

/// <summary>Raise the alchemist's efficiency.</summary>
public sealed class TaskAlchemistEfficiencyUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.alchemist.efficiencyLevel.value;
}
