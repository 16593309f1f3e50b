namespace Lorpy.Engine;

/// <summary>A line of a rig or figure that cannot be read.</summary>
public sealed class SkeletonFormatException(string origin, int line, string message) : FormatException(message)
{
    /// <summary>The name of the figure or included rig that holds the line.</summary>
    public string Origin { get; } = origin;

    public int Line { get; } = line;
}
