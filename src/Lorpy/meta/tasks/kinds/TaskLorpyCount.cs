namespace Lorpy.Meta;

/// <summary>Own a number of units.</summary>
public sealed class TaskLorpyCount(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.teamUnits.Count + GameData.units.Count;
}
