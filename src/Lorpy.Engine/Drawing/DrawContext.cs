using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>What a node draws with. Coordinates are the node's own, y up; its inherited alpha is applied here.</summary>
public sealed class DrawContext
{
    private const int MaxCachedTints = 512;

    // A crowded frame goes to the driver in instalments, so that it paints one while the next is put together. Without a graphics
    // card the two take about as long as each other. The first is short, because it holds the backdrop, which is slow to paint.
    private const int FirstInstalmentSprites = 100;
    private const int InstalmentSprites = 600;

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _outer = new();
    private readonly SKRoundRect _hole = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly TintedBatch _batch = new();
    private SKColor _tint = SKColors.White;
    private Vector2 _surfaceSize;
    private SKMatrix _canvasMatrix;
    private Vector2 _canvasScale;
    private bool _batching;
    private Action? _submit;
    private int _spritesUntilSubmit;

    /// <summary>From the drawing node's coordinates to screen pixels.</summary>
    public Matrix3x2 Matrix { get; internal set; }

    public float Alpha { get; internal set; }

    internal SKCanvas Canvas { get; private set; } = null!;

    internal GRContext? Gpu { get; private set; }

    /// <summary>Whether any of a box in the node's coordinates can be on the screen.</summary>
    public bool IsVisible(Rect box) => box.Transform(Matrix).Overlaps(new Rect(Vector2.Zero, _surfaceSize));

    /// <summary>Stretches the whole sprite over a box.</summary>
    public void DrawSprite(Sprite sprite, Rect box, Color tint) => DrawSprite(sprite, box, Matrix3x2.Identity, tint);

    /// <summary>Stretches the whole sprite over a box that is first moved by <paramref name="local"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect box, in Matrix3x2 local, Color tint)
    {
        if (BeginImage(box, local, tint))
        {
            var region = sprite.Region;
            Blit(sprite, SKRect.Create(region.X, region.Y, region.Width, region.Height), Flip(box));
        }
    }

    /// <summary>Fills a box with the sprite, keeping its border at <paramref name="borderScale"/> times its size.</summary>
    public void DrawSliced(Sprite sprite, Rect box, Color tint, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border == default)
        {
            DrawSprite(sprite, box, tint);
            return;
        }

        if (!BeginImage(box, Matrix3x2.Identity, tint))
        {
            return;
        }

        // A box too small for the border shrinks it evenly, so that round corners stay round.
        var scale = MathF.Min(borderScale, MathF.Min(box.Width / border.Horizontal, box.Height / border.Vertical));
        var (region, to) = (sprite.Region, Flip(box));
        var density = region.Size / sprite.Size;
        ReadOnlySpan<float> us = [region.X, region.X + border.Left * density.X, region.Right - border.Right * density.X, region.Right];
        ReadOnlySpan<float> vs = [region.Y, region.Y + border.Top * density.Y, region.Top - border.Bottom * density.Y, region.Top];
        ReadOnlySpan<float> xs = [to.Left, to.Left + border.Left * scale, to.Right - border.Right * scale, to.Right];
        ReadOnlySpan<float> ys = [to.Top, to.Top + border.Top * scale, to.Bottom - border.Bottom * scale, to.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Blit(sprite,
                    new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]),
                    new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]));
            }
        }
    }

    public void FillRect(Rect box, Color color, float cornerRadius = 0)
    {
        if (BeginShape(color, strokeWidth: 0))
        {
            Canvas.DrawRoundRect(Flip(box), cornerRadius, cornerRadius, _shapePaint);
        }
    }

    /// <summary>Fills a box but for a hole with round corners.</summary>
    public void FillAround(Rect box, Rect hole, float cornerRadius, Color color)
    {
        if (BeginShape(color, strokeWidth: 0))
        {
            _outer.SetRect(SKRect.Union(Flip(box), Flip(hole.Inflate(1))));
            _hole.SetRect(Flip(hole), cornerRadius, cornerRadius);
            Canvas.DrawRoundRectDifference(_outer, _hole, _shapePaint);
        }
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        if (BeginShape(color, width))
        {
            Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, _shapePaint);
        }
    }

    /// <summary>Limits drawing to a box until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect box)
    {
        Canvas.Save();
        SetTransform(Matrix3x2.Identity);
        Canvas.ClipRect(Flip(box));
    }

    public void PopClip() => Canvas.Restore();

    internal void Begin(SKCanvas canvas, GRContext? gpu, Action? submit, Vector2 surfaceSize)
    {
        Canvas = canvas;
        Gpu = gpu;
        _surfaceSize = surfaceSize;
        _submit = submit;
        _spritesUntilSubmit = FirstInstalmentSprites;
    }

    /// <summary>Until <see cref="EndBatch"/> only sprites may be drawn, all with one tint but for its alpha.</summary>
    internal void BeginBatch() => _batching = true;

    internal void EndBatch()
    {
        _batch.Flush(Canvas);
        _batching = false;
    }

    /// <summary>Points Skia, whose y runs down, at the node's coordinates: what is at y for the node is at -y for Skia.</summary>
    internal void SetTransform(in Matrix3x2 local)
    {
        var m = local * Matrix;
        _canvasMatrix = new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, _surfaceSize.Y - m.M32, 0, 0, 1);
        Canvas.SetMatrix(in _canvasMatrix);
        _canvasScale = new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
    }

    private static SKRect Flip(Rect box) => new(box.Left, -box.Top, box.Right, -box.Bottom);

    private void Blit(Sprite sprite, SKRect from, SKRect to)
    {
        if (to.Width > 0 && to.Height > 0)
        {
            var (image, region) = sprite.Texture.Use(Gpu).Pick(from, new Vector2(to.Width, to.Height) * _canvasScale);
            if (_batching && _tint != SKColors.White)
            {
                _batch.Add(Canvas, image, region, to, _canvasMatrix, _tint.WithAlpha(_imagePaint.Color.Alpha));
            }
            else
            {
                Canvas.DrawImage(image, region, to, MipChain.Sampling, _imagePaint);
            }
        }

        if (--_spritesUntilSubmit == 0)
        {
            _spritesUntilSubmit = InstalmentSprites;
            _submit?.Invoke();
        }
    }

    private bool BeginShape(Color color, float strokeWidth)
    {
        _shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        _shapePaint.IsStroke = strokeWidth > 0;
        _shapePaint.StrokeWidth = strokeWidth;
        SetTransform(Matrix3x2.Identity);
        return color.A * Alpha > 0;
    }

    private bool BeginImage(Rect box, in Matrix3x2 local, Color tint)
    {
        if (tint.A * Alpha <= 0 || !IsVisible(box.Transform(local)))
        {
            return false;
        }

        _imagePaint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        var rgb = tint.WithAlpha(1).ToSkia();
        if (rgb != _tint)
        {
            _tint = rgb;
            _imagePaint.ColorFilter = rgb == SKColors.White ? null : TintFilter(rgb);
        }

        SetTransform(local);
        return true;
    }

    private SKColorFilter TintFilter(SKColor rgb)
    {
        if (_tints.TryGetValue(rgb, out var filter))
        {
            return filter;
        }

        if (_tints.Count == MaxCachedTints)
        {
            foreach (var stale in _tints.Values)
            {
                stale.Dispose();
            }

            _tints.Clear();
        }

        return _tints[rgb] = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }
}
