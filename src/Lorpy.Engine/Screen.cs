namespace Lorpy.Engine;

/// <summary>The drawing surface, in pixels. Screen points start at the bottom left, y up.</summary>
public static class Screen
{
    /// <summary>Set by the host whenever the window changes.</summary>
    public static Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;
    public static Rect Bounds => new(Vector2.Zero, Size);
}
