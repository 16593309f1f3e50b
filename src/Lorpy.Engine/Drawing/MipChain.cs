using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>
/// A picture and its successive halvings, each an image of its own. Choosing among them once for a sprite gives the same result as
/// a mipmapped texture, which chooses for every pixel and is markedly slower without a graphics card.
/// </summary>
internal sealed class MipChain : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private const int LevelCount = 5;

    private readonly SKImage[] _levels = new SKImage[LevelCount];
    private readonly Vector2[] _sizes = new Vector2[LevelCount];

    /// <summary>Takes over <paramref name="picture"/>.</summary>
    public MipChain(SKImage picture)
    {
        for (var i = 0; i < LevelCount; i++)
        {
            _levels[i] = i == 0 ? picture : Halve(_levels[i - 1]);
            _sizes[i] = new Vector2(_levels[i].Width, _levels[i].Height);
        }
    }

    public void Upload(GRContext gpu)
    {
        foreach (ref var level in _levels.AsSpan())
        {
            if (level.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } uploaded)
            {
                level.Dispose();
                level = uploaded;
            }
        }
    }

    /// <summary>Finds a region of the picture in the smallest level that still has a pixel for each one that it is to cover.</summary>
    public (SKImage Image, SKRect Region) Pick(SKRect from, Vector2 sizeOnScreen)
    {
        var shrinkage = MathF.Max(from.Width / sizeOnScreen.X, from.Height / sizeOnScreen.Y);
        var level = Math.Clamp(MathF.ILogB(shrinkage), 0, LevelCount - 1);
        var share = _sizes[level] / _sizes[0];
        return (_levels[level], new SKRect(from.Left * share.X, from.Top * share.Y, from.Right * share.X, from.Bottom * share.Y));
    }

    public void Dispose()
    {
        foreach (var level in _levels)
        {
            level.Dispose();
        }
    }

    private static SKImage Halve(SKImage image)
    {
        using var half = new SKBitmap(image.Info.WithSize(Math.Max(1, image.Width / 2), Math.Max(1, image.Height / 2)));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, Sampling);
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }
}
