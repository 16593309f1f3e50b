namespace Lorpy.Engine;

/// <summary>An area of the world that a tap can find.</summary>
public class HitBox : Node
{
    /// <summary>In the node's own coordinates.</summary>
    public Rect Box { get; set; }

    /// <summary>In the world.</summary>
    public Rect Bounds => Box.Transform(WorldMatrix);

    /// <summary>The active box at a world point. Where boxes overlap the smallest wins, as it is the hardest to aim at.</summary>
    public static HitBox? Pick(Vector2 worldPoint) => Runtime.Root.FindAll<HitBox>()
        .Where(box => box.Bounds.Contains(worldPoint))
        .MinBy(box => box.Bounds.Width * box.Bounds.Height);
}
