namespace Lorpy.Screens;

/// <summary>Where a reward stands for the player.</summary>
public enum RewardState
{
    Waiting,
    Ready,
    Claimed,
    Missed,
}
