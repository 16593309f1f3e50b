/*
 * Opens a zip archive and turns its entries into sprites, node trees or raw bytes. LoadAsset
 * copies a whole entry into memory and picks the decoder by file extension, and ReadNode calls
 * itself for the children of a template. Failures to open or decode come back as null, so callers
 * test the result. The bundle owns the archive and closes it on Dispose.
 */
using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Lorpy.App;

/// <summary>A zip archive of sprites (".png"), trees of nodes in JSON (".template") and plain bytes (anything else).</summary>
public sealed class AssetBundle(ZipArchive archive) : IDisposable
{
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            return new AssetBundle(ZipFile.OpenRead(path));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // A missing file, a file that is not a zip and a denied access all end here.
            return null;
        }
    }

    /// <summary>Null when the entry is missing or damaged.</summary>
    public object? LoadAsset(string name, bool asSprite = false)
    {
        try
        {
            using var entry = archive.GetEntry(name)?.Open();
            using var buffer = new MemoryStream();
            entry?.CopyTo(buffer);
            // The order of the arms matters: a missing entry is ruled out first, then asSprite
            // overrides the extension. The match is case-sensitive, so "a.PNG" yields bytes unless
            // asSprite is set.
            return Path.GetExtension(name) switch
            {
                _ when entry is null => null,
                var extension when asSprite || extension == ".png" => ReadSprite(name, buffer.ToArray()),
                ".template" => ReadNode(JsonNode.Parse(buffer.ToArray())),
                _ => buffer.ToArray(),
            };
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or InvalidOperationException)
        {
            // InvalidOperationException covers JSON of the wrong kind, such as text where a number
            // belongs or "children" that is not an array.
            return null;
        }
    }

    public void Dispose() => archive.Dispose();

    private static Sprite? ReadSprite(string name, byte[] encoded)
    {
        // Reads only the image's dimensions. Bytes that are no image give empty bounds and so a
        // null sprite.
        var bounds = SKBitmap.DecodeBounds(encoded);
        var size = new Vector2(bounds.Width, bounds.Height);
        return bounds.IsEmpty ? null : new Sprite(name, new Texture(() => encoded), new Rect(Vector2.Zero, size), size);
    }

    private static Node ReadNode(JsonNode? json)
    {
        // A missing node or type falls to the last arm and throws, so json is not null below the
        // switch.
        var node = (string?)json?["type"] switch
        {
            nameof(Node) => new Node(),
            nameof(Widget) => new Widget(),
            nameof(Image) => new Image(),
            nameof(Label) => new Label { Text = (string?)json["text"] ?? "" },
            nameof(Button) => new Button(),
            nameof(Toggle) => new Toggle(),
            nameof(ParticleEmitter) => new ParticleEmitter(),
            nameof(OfflineData) => new OfflineData(),
            nameof(UIOfflineData) => new UIOfflineData(),
            nameof(EffectsOfflienData) => new EffectsOfflienData(),
            var type => throw new InvalidDataException($"A template cannot hold a {type}."),
        };
        node.Name = (string?)json["name"] ?? "";
        node.Active = (bool?)json["active"] ?? true;
        node.At((float?)json["x"] ?? 0, (float?)json["y"] ?? 0);
        (node as Widget)?.Sized((float?)json["width"] ?? 0, (float?)json["height"] ?? 0);
        // One bad child throws through all its parents, so LoadAsset gives null for the whole
        // template and not a partial tree.
        return node.With(json["children"]?.AsArray().Select(ReadNode) ?? []);
    }
}
