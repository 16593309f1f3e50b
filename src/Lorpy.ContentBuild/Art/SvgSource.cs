/*
 * Parses a drawing once, checks it, and then renders any area of it to a bitmap of any size up to
 * the limit. The constructor refuses broken markup, text, images and an empty view box, so an
 * instance has a Root and a ViewBox with a positive size. Faults are thrown as ContentException,
 * mostly with the row of the element concerned. Rasterize works on a copy of the markup and leaves
 * Root as it was.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lorpy.ContentBuild;

/// <summary>An SVG drawing: its markup, its view box, and rasterising for the whole of it or for chosen groups.</summary>
public sealed class SvgSource
{
    private const int MaxPixelsPerSide = 4096;
    private const int PngCompression = 3;

    public SvgSource(SourceFile file)
    {
        try
        {
            // Without the line information, RowOf would return 0 for every element.
            Root = XDocument.Parse(file.Text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            throw new ContentException(fault.Message, fault.LineNumber);
        }

        if (Root.Descendants().FirstOrDefault(element => element.Name.LocalName is "text" or "image") is { } foreign)
        {
            throw new ContentException($"art is drawn from shapes alone, without <{foreign.Name.LocalName}>", RowOf(foreign));
        }

        // A drawing without a viewBox falls back on its width and height, and a missing one of
        // these counts as 0, which the check below refuses.
        ViewBox = Numbers(Root, "viewBox", 4) is { } box
            ? SKRect.Create(box[0], box[1], box[2], box[3])
            : SKRect.Create(Number("width", 0), Number("height", 0));
        if (ViewBox.Width <= 0 || ViewBox.Height <= 0)
        {
            throw new ContentException("the drawing needs a viewBox", RowOf(Root));
        }
    }

    public XElement Root { get; }

    public SKRect ViewBox { get; }

    public static int RowOf(XElement element) => ((IXmlLineInfo)element).LineNumber;

    /// <summary>The numbers of an attribute, or null when it is absent.</summary>
    public static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } found)
        {
            return null;
        }

        // A word that is no number becomes NaN, so that it fails together with a wrong count: for
        // two numbers "10, 20" passes, while "10" and "10 x" throw.
        var numbers = Array.ConvertAll(
            found.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ContentException($"{attribute} takes {count} number(s), not \"{found.Value}\"", RowOf(element));
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression))!;
        return png.ToArray();
    }

    /// <summary>
    /// The fallback stands in for an absent attribute alone; a malformed one throws.
    /// </summary>
    public float Number(string attribute, float fallback) => Numbers(Root, attribute, 1)?[0] ?? fallback;

    /// <summary>Draws an area of the drawing to a bitmap, leaving out the top-level elements that the filter refuses.</summary>
    public SKBitmap Rasterize(SKRect area, int width, int height, Func<XElement, bool>? filter = null)
    {
        if (Math.Max(width, height) > MaxPixelsPerSide)
        {
            throw new ContentException($"{width} x {height} pixels is more than {MaxPixelsPerSide} a side; lower data-raster", RowOf(Root));
        }

        // Elements that already have a parent are copied into the new root. The filter still sees
        // the originals, so callers can compare them by reference with those of Root.
        var root = new XElement(Root.Name, Root.Attributes(), Root.Elements().Where(filter ?? (_ => true)));
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{area.Left} {area.Top} {area.Width} {area.Height}"));
        root.SetAttributeValue("width", width);
        root.SetAttributeValue("height", height);
        // The area then fills the bitmap exactly even if rounding has changed its proportions,
        // instead of being centred with clear margins.
        root.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new ContentException("the drawing cannot be read");
        // The caller owns this bitmap. Premultiplied alpha makes a clear pixel four zero bytes,
        // which FigurePart relies on when it looks for ink.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
