namespace Lorpy.Engine;

/// <summary>A straight line with round ends, in the node's own coordinates.</summary>
public class LineNode : Node
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    public float Width { get; set; } = 0.1f;

    protected internal override void Draw(DrawContext context) => context.DrawLine(From, To, Width, Color);
}
