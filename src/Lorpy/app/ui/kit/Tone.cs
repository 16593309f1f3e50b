namespace Lorpy.App;

/// <summary>The colours of buttons and bars: green confirms, orange buys, blue is neutral, red destroys.</summary>
public enum Tone
{
    Green,
    Orange,
    Blue,
    Red,
    Purple,
    Gold,
    Cream,
    Grey,
}
