/*
 * Turns one SVG figure into a skeleton text, an atlas picture and avatar sprites. CutParts renders
 * each top-level group alone and trims it, AtlasPacker lays the results out, and WriteSkeleton
 * describes them line by line, pairing parts and places by index. Avatars are rendered anew from
 * the drawing instead of being put together from the parts. Lengths in the skeleton are world
 * units measured from _origin with y upwards, whereas places in the atlas are pixels.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Lorpy.ContentBuild;

/// <summary>Cuts one figure's drawing into an atlas, a skeleton and its avatars.</summary>
internal sealed class FigureCutter
{
    /// <summary>Sharp in a full-screen battle, and nearly so in the larger previews of the dialogs.</summary>
    private const float PixelsPerWorldUnit = 125;

    private const int AvatarCanvasUnits = 200;

    /// <summary>Parts may spill over the viewBox by this fraction of it, which forgives a tight box.</summary>
    private const float Overscan = 0.15f;

    private readonly string _address;
    private readonly SvgSource _svg;
    /// <summary>
    /// The point of the drawing that becomes zero in the world; the drawing's own zero when
    /// data-origin is absent.
    /// </summary>
    private readonly SKPoint _origin;
    private readonly float _unitsPerWorldUnit;
    /// <summary>
    /// The skeleton's lines in order, each with the row of the drawing to blame for it.
    /// </summary>
    private readonly List<(string Text, int Row)> _lines = [];

    private FigureCutter(SourceFile file)
    {
        _address = file.Name;
        _svg = new SvgSource(file);
        _origin = SvgSource.Numbers(_svg.Root, "data-origin", 2) is [var x, var y] ? new SKPoint(x, y) : SKPoint.Empty;
        _unitsPerWorldUnit = _svg.Number("data-ppu", SpriteStep.DefaultUnitsPerWorldUnit);
    }

    /// <summary>The skeleton's header lists, for each of its lines, the row of the drawing that it came from.</summary>
    public static IEnumerable<Asset> Cut(SourceFile file) => new FigureCutter(file).Cut();

    /// <summary>
    /// The elements named here put nothing on the canvas themselves, so they need no id and stay in
    /// every rendering, where groups may refer to them.
    /// </summary>
    private static bool IsDrawn(XElement element) => element.Name.LocalName is not ("defs" or "style" or "metadata" or "title" or "desc");

    private List<Asset> Cut()
    {
        var parts = CutParts();
        try
        {
            var (atlas, places) = AtlasPacker.Pack([.. parts.Select(part => part.Pixels)]);
            using (atlas)
            {
                WriteSkeleton(parts, places);
                // Both strings come from the same list, so the nth number of the header belongs to
                // the nth line of the text. FigureStep relies on this to report a fault at its row
                // in the drawing.
                var text = string.Join('\n', _lines.Select(line => line.Text));
                var rows = string.Join(' ', _lines.Select(line => line.Row));
                return
                [
                    Asset.FromText(new AssetKey(AssetKind.Skeleton, _address), text) with { Header = rows },
                    Picture(AssetKind.Atlas, _address, atlas, new Vector2(atlas.Width, atlas.Height)),
                    .. CutAvatars(parts),
                ];
            }
        }
        finally
        {
            parts.ForEach(part => part.Dispose());
        }
    }

    private static Asset Picture(AssetKind kind, string address, SKBitmap bitmap, Vector2 size)
    {
        var info = new SpriteInfo(bitmap.Width, bitmap.Height, size, new Vector2(0.5f), Vector4.Zero, SpriteStep.DefaultUnitsPerWorldUnit);
        return new Asset(new AssetKey(kind, address), SvgSource.EncodePng(bitmap), info.ToHeader());
    }

    private List<FigurePart> CutParts()
    {
        // Pixels for each unit of the drawing: 125 / 100 = 1.25 unless data-raster or data-ppu
        // says otherwise.
        var scale = _svg.Number("data-raster", PixelsPerWorldUnit / _unitsPerWorldUnit);
        var box = SKRect.Inflate(_svg.ViewBox, _svg.ViewBox.Width * Overscan, _svg.ViewBox.Height * Overscan);
        var (width, height) = ((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        // Whole pixels rarely fit the box, so the area grows to match them: 130 units at 1.25 need
        // 163 pixels, which cover 130.4 units. A pixel then spans the same length both ways, as
        // FigurePart.Trim expects when it takes its unit from the width alone.
        var area = SKRect.Create(box.Left, box.Top, width / scale, height / scale);
        var parts = new List<FigurePart>();
        foreach (var group in _svg.Root.Elements().Where(IsDrawn))
        {
            if (group.Attribute("id") is null)
            {
                throw new ContentException("everything drawn in a figure belongs to a top-level group with an id", SvgSource.RowOf(group));
            }

            // With the other groups left out, a part keeps what they would cover in the whole
            // drawing.
            using var rendering = _svg.Rasterize(area, width, height, element => element == group || !IsDrawn(element));
            parts.Add(FigurePart.Trim(group, rendering, area));
        }

        // WriteSkeleton joins the areas of the parts at rest into the bounds, and needs at least
        // one for that.
        return parts.Exists(part => part.IsInRestPose) ? parts : throw new ContentException("the figure has no part that shows at rest");
    }

    private IEnumerable<Asset> CutAvatars(List<FigurePart> parts) =>
        _svg.Root.Attribute("data-avatar")?.Value.Split(';').SelectMany(avatar => CutAvatar(parts, avatar)) ?? [];

    private IEnumerable<Asset> CutAvatar(List<FigurePart> parts, string avatar)
    {
        var words = avatar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // An entry such as "a,b 10 20 50" gives the sprites a and b the same square of 50 units at
        // (10, 20). Words that are not numbers become NaN, which the check below refuses, as it
        // does an empty entry after a trailing semicolon.
        var numbers = words.Skip(1).Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN).ToArray();
        if (numbers is not [var x, var y, > 0 and var side] || !float.IsFinite(x + y))
        {
            throw new ContentException("data-avatar takes addresses joined by commas, then x, y and size", SvgSource.RowOf(_svg.Root));
        }

        var shown = parts.Where(part => part.IsInRestPose && part.Id != "shadow").Select(part => part.Group).ToHashSet();
        using var bitmap = _svg.Rasterize(
            SKRect.Create(x, y, side, side), AvatarCanvasUnits, AvatarCanvasUnits, element => shown.Contains(element) || !IsDrawn(element));
        // The list is filled before the method returns and disposes the bitmap; a lazy sequence
        // would encode it too late.
        return [.. words[0].Split(',').Select(address => Picture(AssetKind.Sprite, address, bitmap, new Vector2(AvatarCanvasUnits)))];
    }

    private void WriteSkeleton(List<FigurePart> parts, SKRectI[] places)
    {
        var root = _svg.Root;
        var atRest = parts.FindAll(part => part.IsInRestPose);
        // A shadow would widen the bounds, so it counts only when nothing else shows at rest.
        var solid = atRest.FindAll(part => part.Id != "shadow") is { Count: > 0 } found ? found : atRest;
        var bounds = solid.Select(part => part.Area).Aggregate(SKRect.Union);
        // The feet stand at the height of the origin, below the middle of the shadow if there is
        // one, or else of the bounds.
        var feet = ToWorld(new SKPoint(parts.Find(part => part.Id == "shadow")?.Area.MidX ?? bounds.MidX, _origin.Y));
        Write(root, $"include {root.Attribute("data-rig")?.Value ?? "prop"}");
        Write(root, $"faces {root.Attribute("data-faces")?.Value ?? "right"}");
        Write(root, $"bounds {ToWorld(bounds)}");
        Write(root, $"joint root {feet}");
        Write(root, $"joint whole {feet}");
        WriteBones(parts);
        foreach (var (part, place) in parts.Zip(places))
        {
            // Spaces separate the fields of a line, so a list takes commas instead:
            // data-only="Idle Walk" becomes " only=Idle,Walk".
            var options = string.Concat(
                from name in (string[])["skin", "only", "except"]
                let value = part.Attribute("data-" + name)
                where value is not null
                select $" {name}={value.Replace(' ', ',')}");
            var source = $"{place.Left} {place.Top} {place.Width} {place.Height}";
            Write(part.Group, $"part {part.Slot} {part.Slot} {source} {ToWorld(part.Area)}{options}");
        }

        if (root.Attribute("data-attack") is { } attack)
        {
            Write(root, $"animation Attack like {attack.Value}");
        }

        foreach (var script in root.Elements().Where(element => element.Name.LocalName == "metadata"))
        {
            // Rows count on from the element's own: when it starts on row 40, the text at index 2
            // comes from row 42. Blank lines are kept as well.
            _lines.AddRange(script.Value.Split('\n').Select((line, index) => (line.Trim(), SvgSource.RowOf(script) + index)));
        }
    }

    private void WriteBones(List<FigurePart> parts)
    {
        var written = new HashSet<string>();
        parts.ForEach(WriteBone);

        // A part may be drawn behind its parent, and so come before it in the file.
        void WriteBone(FigurePart part)
        {
            // Parts that share a slot get one bone between them. The slot is marked before its
            // parent is visited, so parents that form a circle end the recursion too.
            if (!written.Add(part.Slot))
            {
                return;
            }

            if (part.Attribute("data-parent") is { } parentName)
            {
                // A parent drawn in this figure is written first; a name that matches no part
                // still goes into the bone line as it is.
                if (parts.Find(other => other.Slot == parentName) is { } parent)
                {
                    WriteBone(parent);
                }

                Write(part.Group, $"bone {part.Slot} {parentName}");
            }

            Write(part.Group, $"joint {part.Slot} {ToWorld(part.Joint)}");
            if (part.Attribute("data-motion") is { } motion)
            {
                Write(part.Group, $"ambient {part.Slot} {motion}");
            }
        }
    }

    private void Write(XElement origin, string line) => _lines.Add((line, SvgSource.RowOf(origin)));

    /// <summary>
    /// SVG counts y downwards and the world upwards, hence the swapped subtraction. With the origin
    /// at (100, 180) and 100 units to a world unit, the point (150, 80) becomes "0.5 1".
    /// </summary>
    private string ToWorld(SKPoint point) => Lengths(point.X - _origin.X, _origin.Y - point.Y);

    /// <summary>
    /// The bottom of the rectangle has the larger y in the drawing, so this gives the lower left
    /// corner in the world, then the size.
    /// </summary>
    private string ToWorld(SKRect rect) => $"{ToWorld(new SKPoint(rect.Left, rect.Bottom))} {Lengths(rect.Width, rect.Height)}";

    private string Lengths(float x, float y) =>
        string.Create(CultureInfo.InvariantCulture, $"{x / _unitsPerWorldUnit:0.####} {y / _unitsPerWorldUnit:0.####}");
}
