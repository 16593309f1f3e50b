namespace Lorpy.App;

/// <summary>Where a box of the world lies on the screen, seen through the main camera.</summary>
public static class BoundsExtension
{
    /// <summary>In screen pixels.</summary>
    public static Rect ToScreenRect(this Rect bounds) =>
        Rect.FromCorners(Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));

    /// <summary>The size in pixels, with X and Y giving the box's centre measured from the centre of the screen.</summary>
    public static Rect ToScreenUIRect(this Rect bounds)
    {
        var onScreen = bounds.ToScreenRect();
        return new Rect(onScreen.Center - new Vector2((int)Screen.Width / 2, (int)Screen.Height / 2), onScreen.Size);
    }

    public static bool IsInScreen(this Rect bounds)
    {
        var onScreen = bounds.ToScreenRect();
        return onScreen.Left >= 0 && onScreen.Bottom >= 0 && onScreen.Right <= Screen.Width && onScreen.Top <= Screen.Height;
    }
}
