namespace Lorpy.Engine;

/// <summary>A second camera inside the interface: its children are world nodes, shown clipped to the box.</summary>
public class Viewport : Widget
{
    public Viewport()
    {
        ClipsChildren = true;
        Add(new Node { Name = "World" });
    }

    /// <summary>The node to add world objects to.</summary>
    public Node World => Children[0];

    /// <summary>Half the height shown, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The world point in the middle of the box.</summary>
    public Vector2 LookAt { get; set; }

    protected override void OnLayout()
    {
        var scale = Height / (2 * OrthographicSize);
        World.Scaled(scale).Position = Rect.Center - LookAt * scale;
    }
}
