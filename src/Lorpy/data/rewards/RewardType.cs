namespace Lorpy.Data;

/// <summary>What a reward's id names. <see cref="LorpyToItem"/> is a duplicate unit that arrived as its related item.</summary>
public enum RewardType
{
    Item = 0,
    Badge = 1,
    Lorpy = 2,
    LorpyToItem = 3,
}
