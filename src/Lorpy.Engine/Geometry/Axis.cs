namespace Lorpy.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
