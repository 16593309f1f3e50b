using System.Xml.Linq;
using SkiaSharp;

namespace Lorpy.ContentBuild;

/// <summary>One top-level group of a figure, rasterised and trimmed. Its area is in the drawing's own units.</summary>
internal sealed record FigurePart(XElement Group, SKBitmap Pixels, SKRect Area) : IDisposable
{
    public string Id => Attribute("id")!;

    /// <summary>A skin's part goes on the bone of the part it stands in for.</summary>
    public string Slot => Attribute("data-slot") ?? Id;

    /// <summary>Whether the part is there in the default skin while nothing special is going on.</summary>
    public bool IsInRestPose => Attribute("data-skin") is null && (Attribute("data-only")?.Split(' ').Contains("Idle") ?? true);

    public SKPoint Joint => SvgSource.Numbers(Group, "data-joint", 2) is [var x, var y] ? new(x, y) : new(Area.MidX, Area.MidY);

    /// <summary>Cuts a group out of a rendering of the given area of the drawing.</summary>
    public static FigurePart Trim(XElement group, SKBitmap rendering, SKRect area)
    {
        var ink = FindInk(rendering) ?? throw new ContentException("the part draws nothing inside the viewBox", SvgSource.RowOf(group));

        // A clear pixel all round lets the edge be filtered smoothly.
        ink.Inflate(1, 1);
        var pixels = new SKBitmap(rendering.Info.WithSize(ink.Size));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        using var image = SKImage.FromBitmap(rendering);
        canvas.DrawImage(image, -ink.Left, -ink.Top, SKSamplingOptions.Default);

        var unit = area.Width / rendering.Width;
        return new FigurePart(
            group, pixels, SKRect.Create(area.Left + (ink.Left * unit), area.Top + (ink.Top * unit), ink.Width * unit, ink.Height * unit));
    }

    public string? Attribute(string name) => Group.Attribute(name)?.Value;

    public void Dispose() => Pixels.Dispose();

    private static SKRectI? FindInk(SKBitmap bitmap)
    {
        SKRectI? ink = null;
        var bytes = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bytes.Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var last = row.LastIndexOfAnyExcept((byte)0);
                var line = new SKRectI(first / bitmap.BytesPerPixel, y, (last / bitmap.BytesPerPixel) + 1, y + 1);
                ink = SKRectI.Union(ink ?? line, line);
            }
        }

        return ink;
    }
}
