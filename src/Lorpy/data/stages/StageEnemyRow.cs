namespace Lorpy.Data;

/// <summary>Which enemy a wave sends, and how strong.</summary>
public class StageEnemyRow : IColumnRecord
{
    public int enemyId { get; set; }

    public int enemyLevel { get; set; }
}
