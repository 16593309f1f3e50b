namespace Lorpy.Data;

/// <summary>A reward dropped by a battle, with what the victory screen says about it.</summary>
public sealed class DropGameReward : GameReward
{
    public DropGameReward(RewardType type, int bonusId, int count)
        : base(type, bonusId, count)
    {
    }

    private DropGameReward(ObjectEntries info)
        : base(info)
    {
    }

    /// <summary>The factor by which the drop was multiplied.</summary>
    public int timesFlag { get; set; } = 1;

    public string? extraText { get; set; }
}
