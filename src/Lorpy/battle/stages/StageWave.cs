namespace Lorpy.Battle;

/// <summary>The progress of one wave row through a battle.</summary>
public abstract class StageWave
{
    protected const int Never = -1;

    public int spawnCount { get; private set; }

    /// <summary>The logic frame from which the next spawn is due.</summary>
    public int nextSpawnTime { get; protected set; }

    public abstract StageEnemyRow data { get; }

    public virtual bool IsDue(int enemyCastleHP) => nextSpawnTime != Never && nextSpawnTime <= BattleData.logicFrame;

    public void OnSpawned()
    {
        spawnCount++;
        nextSpawnTime = data is StageIntervalEnemyRow repeating ? FrameAfter(repeating.spawnInterval) : Never;
    }

    protected static int FrameAfter(int seconds) => BattleData.logicFrame + seconds * Constants.FramesPerSecond;
}
