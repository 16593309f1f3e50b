namespace Lorpy.Data;

/// <summary>A wave that keeps coming.</summary>
public class StageIntervalEnemyRow : StageEnemyRow
{
    /// <summary>Seconds between two spawns.</summary>
    public int spawnInterval { get; set; }
}
