namespace Lorpy.Data;

/// <summary>A reward cell of a task's row.</summary>
public sealed class RewardRow : IColumnRecord
{
    public RewardType type { get; set; }

    public int bonusId { get; set; }

    public int count { get; set; }
}
