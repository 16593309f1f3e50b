namespace Lorpy.Engine;

/// <summary>An object of the scene tree: a name, a place and children. Everything seen or run per frame derives from it.</summary>
public partial class Node
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = "";

    public string? Tag { get; set; }

    /// <summary>Relative to the parent, y up. For a widget: from its anchor to its pivot.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Tints this node's own drawing; children keep theirs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this node together with its children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether this node draws itself. Its children and hooks are not affected.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Draw order in the world, added to the parent's; ties go by tree order. On a canvas only tree order counts.</summary>
    public int SortingOrder { get; set; }

    [Derived]
    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    [Derived]
    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>In world units, or in screen pixels for a node on a canvas.</summary>
    [Derived]
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position += (Parent?.ToLocal(value) ?? value) - LocalMatrix.Translation;
    }

    public Node? Parent { get; private set; }

    /// <summary>In draw order. An initialiser appends to them.</summary>
    [Derived]
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
            {
                Add(child);
            }
        }
    }

    [Derived]
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The slash-separated names from the top of the tree, for messages.</summary>
    public string Path => Parent is null or { Parent: null, Name: "" } ? Name : $"{Parent.Path}/{Name}";

    public virtual Matrix3x2 LocalMatrix => Compose(Position);

    public virtual Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Like <see cref="LocalMatrix"/>, plus any motion that is only for show and must not move hit areas.</summary>
    protected internal virtual Matrix3x2 DrawMatrix => LocalMatrix;

    /// <summary>Makes a node the last child, taking it from its former parent. Its local position stays as it is.</summary>
    public T Add<T>(T child) where T : Node
    {
        Node node = child;
        node.Parent?._children.Remove(node);
        node.Parent = this;
        _children.Add(node);
        node.RefreshActivation();
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no local points; it answers its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public override string ToString() => $"{Path} ({GetType().Name})";

    protected internal virtual void Draw(DrawContext context)
    {
    }

    /// <summary>Asks for the textures this node will draw: while its scene is loading, and before each frame.</summary>
    protected internal virtual void Prefetch()
    {
    }

    private protected Matrix3x2 Compose(Vector2 origin)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = origin;
        return matrix;
    }
}
