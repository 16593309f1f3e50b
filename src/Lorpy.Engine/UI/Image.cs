namespace Lorpy.Engine;

/// <summary>A sprite stretched over the widget's box, sliced when it has a border. Without a sprite it draws nothing.</summary>
public class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the box instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            (Width, Height) = (Sprite.Size.X, Sprite.Size.Y);
        }
    }

    protected internal override void Prefetch() => Sprite?.Texture.Prefetch();

    protected internal override void Draw(DrawContext context) => DrawSprite(context, Sprite);

    private protected void DrawSprite(DrawContext context, Sprite? sprite)
    {
        if (sprite is null || FillAmount <= 0)
        {
            return;
        }

        var box = Rect;
        if (PreserveAspect)
        {
            var fit = box.Size / sprite.Size;
            var size = sprite.Size * MathF.Min(fit.X, fit.Y);
            box = new Rect(box.Min + (box.Size - size) * Pivot, size);
        }

        if (FillAmount >= 1)
        {
            context.DrawSliced(sprite, box, Color, BorderScale);
            return;
        }

        ClipToFill(context, box);
        context.DrawSliced(sprite, box, Color, BorderScale);
        context.PopClip();
    }

    private void ClipToFill(DrawContext context, Rect box)
    {
        var filled = box.Size * FillAmount;
        context.PushClip(Fill switch
        {
            ImageFill.LeftToRight => box with { Width = filled.X },
            ImageFill.BottomToTop => box with { Height = filled.Y },
            _ => box with { Y = box.Top - filled.Y, Height = filled.Y },
        });
    }
}
