using System.Text;

namespace Lorpy.Engine;

/// <summary>A text broken into symbols and lines, measured at the size <see cref="Fonts.Em"/>.</summary>
internal sealed class TextLayout
{
    public const float IconSize = Fonts.Em * 1.15f;

    private const string NeverStartLine = "，。！？、：；）》」』”’…—,.!?:;)%";
    private const string NeverEndLine = "（《「『“‘(";
    private const int FirstWideScript = 0x2E80;

    public List<Symbol> Symbols { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut in two because no line could hold it.</summary>
    public bool SplitsWord { get; private set; }

    public void Parse(ReadOnlySpan<char> text, bool bold, bool richText)
    {
        Symbols.Clear();
        Color? color = null;
        var tagged = false;
        while (!text.IsEmpty)
        {
            if (richText && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], ref color, ref tagged))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                var glyph = rune.Value == '\n' ? default : Fonts.GlyphOf(rune.Value, bold || tagged);
                Symbols.Add(new Symbol(rune.Value, glyph, color, null));
            }
        }
    }

    public void BreakLines(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        SplitsWord = false;
        int start = 0, lastBreak = 0;
        var width = 0f;
        for (var i = 0; i < Symbols.Count; i++)
        {
            var symbol = Symbols[i];
            if (symbol.CodePoint == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBetween(Symbols[i - 1].CodePoint, symbol.CodePoint))
            {
                lastBreak = i;
            }

            width += symbol.Advance;
            if (width > maxWidth && i > start && symbol.CodePoint != ' ')
            {
                SplitsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, width) = (end, Measure(end, i + 1));
            }
        }

        AddLine(start, Symbols.Count);
    }

    public float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Symbols[i].Advance;
        }

        return width;
    }

    private static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && !NeverStartLine.Contains((char)after)
        && !NeverEndLine.Contains((char)before)
        && (before is ' ' or >= FirstWideScript || after >= FirstWideScript || (before is '-' or '/' && !char.IsAsciiDigit((char)after)));

    private void AddLine(int start, int end)
    {
        while (end > start && Symbols[end - 1].CodePoint == ' ')
        {
            end--;
        }

        Lines.Add(new Line(start, end, Measure(start, end)));
        Width = MathF.Max(Width, Lines[^1].Width);
    }

    /// <summary>Anything that is not one of our tags stays in the text.</summary>
    private bool ApplyTag(ReadOnlySpan<char> tag, ref Color? color, ref bool bold)
    {
        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var parsed))
        {
            color = parsed;
        }
        else if (tag is "/color")
        {
            color = null;
        }
        else if (tag is "b" or "/b")
        {
            bold = tag is "b";
        }
        else if (tag.StartsWith("icon=") && Assets.Sprite(tag["icon=".Length..].ToString()) is { } icon)
        {
            Symbols.Add(new Symbol(0, default, null, icon));
        }
        else
        {
            return false;
        }

        return true;
    }

    public readonly record struct Symbol(int CodePoint, Fonts.Glyph Glyph, Color? Color, Sprite? Icon)
    {
        public float Advance => Icon is null ? Glyph.Advance : IconSize * Icon.Size.X / Icon.Size.Y;
    }

    public readonly record struct Line(int Start, int End, float Width);
}
