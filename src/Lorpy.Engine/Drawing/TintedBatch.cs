using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>
/// Tinted regions of one image, drawn as a single mesh. Skia takes several times as long over a tinted sprite as over a plain one,
/// which shows when a whole army flinches at once.
/// </summary>
internal sealed class TintedBatch
{
    private const int Capacity = 16;
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(0, 1), new(0, 1), new(1, 0), new(1, 1)];

    private readonly SKPoint[] _positions = new SKPoint[Capacity * Corners.Length];
    private readonly SKPoint[] _texels = new SKPoint[Capacity * Corners.Length];
    private readonly SKColor[] _colors = new SKColor[Capacity * Corners.Length];
    private readonly SKPaint _paint = new();
    private SKImage? _image;
    private int _count;

    public void Add(SKCanvas canvas, SKImage image, SKRect from, SKRect to, in SKMatrix toScreen, SKColor tint)
    {
        if (image != _image || _count == _positions.Length)
        {
            Flush(canvas);
            _image = image;
        }

        foreach (var corner in Corners)
        {
            _positions[_count] = toScreen.MapPoint(PointAt(to, corner));
            _texels[_count] = PointAt(from, corner);
            _colors[_count++] = tint;
        }
    }

    public void Flush(SKCanvas canvas)
    {
        if (_image is null)
        {
            return;
        }

        // The mesh is made of whole arrays, so the spare triangles are shrunk to a point.
        _positions.AsSpan(_count).Fill(_positions[0]);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, _positions, _texels, _colors);
        using var shader = _image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, MipChain.Sampling);
        _paint.Shader = shader;
        canvas.ResetMatrix();
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, _paint);
        (_paint.Shader, _image, _count) = (null, null, 0);
    }

    private static SKPoint PointAt(SKRect box, Vector2 share) => new(box.Left + box.Width * share.X, box.Top + box.Height * share.Y);
}
