/*
 * Turns a text layout into glyph runs and icon boxes, then paints them as often as needed. Build
 * empties the mesh, walks the lines and lets AddRun cut each one into runs or single icons; these
 * stay until the next Build or Clear. Draw only reads what Build stored, so place, colour and
 * outline can change without a rebuild. Glyph runs are stored with y growing downwards, icon boxes
 * with y growing upwards.
 */
using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>A laid-out text made ready to draw: runs of glyphs and inline icons, hanging from the origin.</summary>
internal sealed class TextMesh
{
    /// <summary>How far below the middle of its line the baseline lies, which centres capitals and Chinese alike.</summary>
    private const float BaselineDrop = 0.36f * Fonts.Em;

    /// <summary>
    /// Shared by all meshes, so Draw has to set what it relies on and leave no shader behind.
    /// </summary>
    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(Sprite Icon, Rect Box)> _icons = [];
    private SKShader? _gradient;

    /// <summary>Places each line so that the share <paramref name="alignX"/> of it lies left of the origin.</summary>
    public void Build(TextLayout layout, float alignX, float lineHeight, int visibleSymbols, (Color Top, Color Bottom)? gradient)
    {
        Clear();
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var x = -line.Width * alignX;
            // Symbols from visibleSymbols on are left out, yet x starts from the full line width,
            // so text revealed bit by bit does not shift. AddRun answers at least start + 1, which
            // ends the loop.
            for (int start = line.Start, end = Math.Min(line.End, visibleSymbols); start < end;)
            {
                var next = AddRun(layout, start, end, x, (row + 0.5f) * lineHeight);
                x += layout.Measure(start, next);
                start = next;
            }
        }

        if (gradient is var (top, bottom))
        {
            // The gradient spans one line height and repeats, so each line gets the same colours.
            // With a height of 40, the top colour holds until 10, blends until 30, and the bottom
            // colour fills the rest.
            _gradient = SKShader.CreateLinearGradient(
                default, new SKPoint(0, lineHeight), [top.ToSkia(), bottom.ToSkia()], [0.25f, 0.75f], SKShaderTileMode.Repeat);
        }
    }

    public void Draw(DrawContext context, in Matrix3x2 place, Color color, Color outlineColor, float outlineWidth)
    {
        var alpha = Color.White.WithAlpha(color.A * context.Alpha);
        context.SetTransform(place);
        // Half of a stroke falls inside the glyph, where the fill covers it, so twice the width
        // leaves outlineWidth visible. Outlines all go before the fills, or one would cover its
        // neighbour's glyph.
        if (outlineWidth > 0)
        {
            (Paint.IsStroke, Paint.StrokeWidth, Paint.Color) = (true, 2 * outlineWidth, (outlineColor * alpha).ToSkia());
            foreach (var (blob, _) in _runs)
            {
                context.Canvas.DrawText(blob, 0, 0, Paint);
            }
        }

        (Paint.IsStroke, Paint.Shader) = (false, _gradient);
        foreach (var (blob, runColor) in _runs)
        {
            // The text's alpha is already in the factor, so its colour comes in with alpha 1 to
            // avoid applying it twice.
            Paint.Color = ((runColor ?? color.WithAlpha(1)) * alpha).ToSkia();
            context.Canvas.DrawText(blob, 0, 0, Paint);
        }

        // The outline pass sets no shader, so one left here would colour the next outline drawn.
        Paint.Shader = null;
        foreach (var (icon, box) in _icons)
        {
            context.DrawSprite(icon, box, place, Color.White.WithAlpha(color.A));
        }
    }

    public void Clear()
    {
        foreach (var (blob, _) in _runs)
        {
            blob.Dispose();
        }

        _runs.Clear();
        _icons.Clear();
        _gradient?.Dispose();
        _gradient = null;
    }

    /// <summary>Adds the symbols from <paramref name="start"/> that share a font and a colour, and answers where they end.</summary>
    private int AddRun(TextLayout layout, int start, int limit, float x, float lineMiddle)
    {
        var symbols = layout.Symbols;
        var first = symbols[start];
        if (first.Icon is not null)
        {
            // The middle is negated because the box's y grows upwards.
            _icons.Add((first.Icon, new Rect(x, -lineMiddle - TextLayout.IconSize / 2, first.Advance, TextLayout.IconSize)));
            return start + 1;
        }

        var end = start + 1;
        while (end < limit && symbols[end].Glyph.Font == first.Glyph.Font && symbols[end].Color == first.Color)
        {
            end++;
        }

        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawHorizontalRun(first.Glyph.Font, end - start, lineMiddle + BaselineDrop);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = symbols[i].Glyph.Id;
            run.Positions[i - start] = x;
            x += symbols[i].Advance;
        }

        if (builder.Build() is { } blob)
        {
            _runs.Add((blob, first.Color));
        }

        return end;
    }
}
