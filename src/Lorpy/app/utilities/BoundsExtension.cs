namespace Lorpy.App;

/// <summary>Where a box of the world lies on the screen, seen through the main camera.</summary>
public static class BoundsExtension
{
    private static Vector2 HalfScreen => new((int)Screen.Width / 2, (int)Screen.Height / 2);

    /// <summary>In screen pixels.</summary>
    public static Rect ToScreenRect(this Rect bounds) =>
        Rect.FromCorners(Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));

    /// <summary>The size in pixels, with X and Y giving the box's centre measured from the centre of the screen.</summary>
    public static Rect ToScreenUIRect(this Rect bounds)
    {
        var onScreen = bounds.ToScreenRect();
        return new Rect(onScreen.Center - HalfScreen, onScreen.Size);
    }

    /// <summary>In screen pixels counted from the top left.</summary>
    public static Vector2 WorldToGUIPoint(Vector2 point)
    {
        var onScreen = Camera.Main.WorldToScreen(point);
        return onScreen with { Y = Screen.Height - onScreen.Y };
    }

    /// <summary>In screen pixels counted from the centre, with y pointing down.</summary>
    public static Rect GUIRect(this Rect bounds) =>
        Rect.FromCorners(WorldToGUIPoint(bounds.Min) - HalfScreen, WorldToGUIPoint(bounds.Max) - HalfScreen);

    public static bool IsInScreen(this Rect bounds)
    {
        var onScreen = bounds.ToScreenRect();
        return onScreen.Left >= 0 && onScreen.Bottom >= 0 && onScreen.Right <= Screen.Width && onScreen.Top <= Screen.Height;
    }
}
