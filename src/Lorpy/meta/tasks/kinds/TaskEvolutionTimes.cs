namespace Lorpy.Meta;

/// <summary>Evolve units a number of times.</summary>
public sealed class TaskEvolutionTimes(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.statistics.evolutionTimes;
}
