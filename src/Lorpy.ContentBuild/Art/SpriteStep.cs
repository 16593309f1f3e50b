/*
 * Converts each drawing to a PNG with a header of its sizes, pivot, slice borders and scale, read
 * from the root's data attributes or their defaults. Folders whose names end in _sheet or _atlas
 * also get a sheet asset, keyed by the folder, which lists its sprites one a line in the order of
 * the files.
 */
namespace Lorpy.ContentBuild;

/// <summary>Rasterises every drawing of art/ into a sprite, and lists the sprites of each sheet folder.</summary>
public sealed class SpriteStep : IContentStep
{
    public const float DefaultUnitsPerWorldUnit = 100;

    private const string Recipe = "sprite 1";

    public void Run(BuildContext build)
    {
        var files = build.Files("art", ".svg");
        build.AddCached(files, Recipe, file => [Convert(file)]);
        foreach (var sheet in files.Where(IsInSheet).GroupBy(file => file.Folder))
        {
            var members = string.Join('\n', sheet.Select(file => file.Name));
            build.Add(sheet.First(), Asset.FromText(new AssetKey(AssetKind.Sheet, sheet.Key), members));
        }
    }

    private static bool IsInSheet(SourceFile file) =>
        file.Folder.EndsWith("_sheet", StringComparison.Ordinal) || file.Folder.EndsWith("_atlas", StringComparison.Ordinal);

    private static Asset Convert(SourceFile file)
    {
        var svg = new SvgSource(file);
        var size = new Vector2(svg.ViewBox.Width, svg.ViewBox.Height);
        // Each side keeps at least one pixel: 30 x 0.6 units at a data-raster of 0.5 give 15 x 1.
        // The size in the header stays 30 x 0.6, so data-raster alters the sharpness alone.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * svg.Number("data-raster", 1)));
        var info = new SpriteInfo(
            (int)pixels.X,
            (int)pixels.Y,
            size,
            new Vector2(SvgSource.Numbers(svg.Root, "data-pivot", 2) ?? [0.5f, 0.5f]),
            new Vector4(SvgSource.Numbers(svg.Root, "data-slice", 4) ?? [0, 0, 0, 0]),
            svg.Number("data-ppu", DefaultUnitsPerWorldUnit));
        using var bitmap = svg.Rasterize(svg.ViewBox, info.PixelWidth, info.PixelHeight);
        return new Asset(new AssetKey(AssetKind.Sprite, file.Name, file.Label), SvgSource.EncodePng(bitmap), info.ToHeader());
    }
}
