namespace Lorpy.Engine;

/// <summary>A sprite in the world, standing on its pivot.</summary>
public class SpriteNode : Node
{
    public Sprite? Sprite { get; set; }

    /// <summary>The size in world units to stretch or slice the sprite to; null keeps its own.</summary>
    public Vector2? Size { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The box drawn, in the node's own coordinates.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite is null)
            {
                return default;
            }

            var size = Size ?? Sprite.WorldSize;
            return new Rect(-size * new Vector2(FlipX ? 1 - Sprite.Pivot.X : Sprite.Pivot.X, Sprite.Pivot.Y), size);
        }
    }

    /// <summary>The box drawn, in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(WorldMatrix);

    protected internal override void Prefetch() => Sprite?.Texture.Prefetch();

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is null)
        {
            return;
        }

        var box = LocalBounds;
        if (FlipX)
        {
            context.DrawSprite(Sprite, box, Matrix3x2.CreateScale(-1, 1, box.Center), Color);
        }
        else
        {
            context.DrawSliced(Sprite, box, Color, 1 / Sprite.PixelsPerUnit);
        }
    }
}
