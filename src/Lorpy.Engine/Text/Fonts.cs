using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>The installed fonts, chosen character by character so that every script shows in every language.</summary>
internal static class Fonts
{
    /// <summary>Text is measured and shaped at this size, and scaled from there.</summary>
    public const float Em = 64;

    private static readonly string[] PreferredFamilies =
        ["Quicksand", "WenQuanYi Micro Hei", "Arial Rounded MT Bold", "Segoe UI", "PingFang SC", "Microsoft YaHei"];

    private static readonly Dictionary<(int CodePoint, bool Bold), Glyph> Glyphs = [];
    private static readonly Dictionary<(string Family, bool Bold), SKFont?> Loaded = [];

    public static Glyph GlyphOf(int codePoint, bool bold)
    {
        if (!Glyphs.TryGetValue((codePoint, bold), out var glyph))
        {
            glyph = Glyphs[(codePoint, bold)] = Find(codePoint, bold);
        }

        return glyph;
    }

    private static Glyph Find(int codePoint, bool bold)
    {
        var font = PreferredFamilies.Select(family => Load(family, bold)).FirstOrDefault(font => font?.ContainsGlyph(codePoint) == true)
            ?? Load(SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName ?? "", bold)
            ?? new SKFont(SKTypeface.Default, Em);
        var id = font.GetGlyph(codePoint);
        return new Glyph(font, id, font.GetGlyphWidths([id])[0]);
    }

    private static SKFont? Load(string family, bool bold)
    {
        if (Loaded.TryGetValue((family, bold), out var font))
        {
            return font;
        }

        using var style = new SKFontStyle(bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, default);
        var fonts = SKFontManager.Default;

        // Some fonts install their medium weight as a family of its own.
        var typeface = (bold ? null : fonts.MatchFamily($"{family} Medium", style)) ?? fonts.MatchFamily(family, style);
        return Loaded[(family, bold)] = typeface is null ? null : new SKFont(typeface, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Embolden = bold && !typeface.IsBold,
        };
    }

    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
