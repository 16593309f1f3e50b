namespace Lorpy.Engine;

/// <summary>A node with a box, placed against its parent's box by anchors. Its origin is its pivot.</summary>
public partial class Widget : Node
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The box's size, or along a stretched axis what it adds to the span between the anchors.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    [Derived]
    public float Width
    {
        get => Rect.Width;
        set => Size += new Vector2(value - Rect.Width, 0);
    }

    [Derived]
    public float Height
    {
        get => Rect.Height;
        set => Size += new Vector2(0, value - Rect.Height);
    }

    /// <summary>Hides, and keeps the pointer from, whatever of the children lies outside the box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The box in the widget's own coordinates.</summary>
    public virtual Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentRect.Size * (AnchorMax - AnchorMin);
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The box in screen pixels, or in world units for a widget that is on no canvas.</summary>
    public Rect ScreenRect => Rect.Transform(WorldMatrix);

    public override Matrix3x2 LocalMatrix => Compose(ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Position);

    private Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    /// <summary>Arranges this subtree now rather than at the end of the frame, for code that needs the result.</summary>
    public void LayOutNow() => LayOut(this);

    internal static void LayOut(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                LayOut(node.Children[i]);
            }
        }

        (node as Widget)?.OnLayout();
    }

    /// <summary>Sizes this widget or places its children. Runs at the end of every frame, children first.</summary>
    protected virtual void OnLayout()
    {
    }

    /// <summary>Draws over the children.</summary>
    protected internal virtual void DrawOverlay(DrawContext context)
    {
    }
}
