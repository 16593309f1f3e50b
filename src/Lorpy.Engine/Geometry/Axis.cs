namespace Lorpy.Engine;

/// <summary>The direction in which a list runs.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
