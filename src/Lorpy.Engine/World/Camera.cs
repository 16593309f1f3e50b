namespace Lorpy.Engine;

/// <summary>An orthographic view of the world, centred on the node.</summary>
public class Camera : Node
{
    /// <summary>The camera the world is drawn with. Until one is set, a default one outside the tree serves.</summary>
    public static Camera Main
    {
        get => field ??= new Camera();
        set;
    }

    /// <summary>Half the height shown, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color BackgroundColor { get; set; } = Color.White;

    /// <summary>Shaders that the picture of the world goes through, in order, before the interface is drawn.</summary>
    public List<ScreenPass> Passes { get; } = [];

    /// <summary>Moves the picture but not the node, so that a shake neither fights the limits of a drag nor is undone by them.</summary>
    public Vector2 Jolt { get; set; }

    public float HalfWidth => OrthographicSize * Screen.Aspect;

    /// <summary>The part of the world on screen.</summary>
    public Rect View => Rect.Around(Focus, 2 * new Vector2(HalfWidth, OrthographicSize));

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    internal Matrix3x2 ViewMatrix => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));

    private Vector2 Focus => WorldPosition + Jolt;

    public Vector2 WorldToScreen(Vector2 point) => (point - Focus) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit + Focus;
}
