namespace Lorpy.Meta;

/// <summary>Defeat enemies. No lifetime count of them is kept.</summary>
public sealed class TaskKillEnemies(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => currentValue;

    protected override int Step(object? data) => data is EnemyRow ? 1 : 0;
}
