using System.Globalization;

namespace Lorpy.Engine;

/// <summary>All there is to know of a packed picture short of its pixels. Lengths are in canvas units.</summary>
public readonly record struct SpriteInfo(
    int PixelWidth, int PixelHeight, Vector2 Size, Vector2 Pivot, Vector4 Slice, float UnitsPerWorldUnit)
{
    public static SpriteInfo Parse(string header)
    {
        var n = Array.ConvertAll(header.Split(' '), word => float.Parse(word, CultureInfo.InvariantCulture));
        return new SpriteInfo((int)n[0], (int)n[1], new Vector2(n[2], n[3]), new Vector2(n[4], n[5]), new Vector4(n.AsSpan(6)), n[10]);
    }

    public string ToHeader() => string.Create(
        CultureInfo.InvariantCulture,
        $"{PixelWidth} {PixelHeight} {Size.X} {Size.Y} {Pivot.X} {Pivot.Y} {Slice.X} {Slice.Y} {Slice.Z} {Slice.W} {UnitsPerWorldUnit}");
}
