namespace Lorpy.Engine;

/// <summary>What a timeline changes. The first three add to the pose, the others multiply it.</summary>
public enum BoneChannel
{
    /// <summary>Forwards, in hundredths of the figure's height.</summary>
    X,

    /// <summary>Upwards, in hundredths of the figure's height.</summary>
    Y,

    /// <summary>Degrees by which the top tips forwards.</summary>
    Rotate,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Scales the height, and the width the other way, so that the part seems to keep its volume.</summary>
    Squash,
    Alpha,
}
