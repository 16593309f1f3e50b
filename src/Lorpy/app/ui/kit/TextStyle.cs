namespace Lorpy.App;

/// <summary>The type styles: dark ink for parchment, outlined cream for text over art and on buttons.</summary>
public sealed record TextStyle(float Size, Color Color, bool Outlined = false)
{
    public static readonly TextStyle Heading = new(52, Theme.Ink);
    public static readonly TextStyle Body = new(40, Theme.Ink);
    public static readonly TextStyle Note = new(36, Theme.FadedInk);
    public static readonly TextStyle Banner = new(96, Theme.Cream, Outlined: true);
    public static readonly TextStyle Title = new(60, Theme.Cream, Outlined: true);
    public static readonly TextStyle Light = new(44, Theme.Cream, Outlined: true);
    public static readonly TextStyle LightSmall = new(36, Theme.Cream, Outlined: true);
}
