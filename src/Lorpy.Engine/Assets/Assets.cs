namespace Lorpy.Engine;

/// <summary>
/// The game's assets by address and label, from the pack beside the program. Every look-up answers null on a miss, and none
/// decodes pixels: those wait for their first draw.
/// </summary>
public static partial class Assets
{
    private static readonly Dictionary<AssetKey, Sprite> Sprites = [];
    private static readonly Dictionary<string, SkeletonData> Skeletons = [];
    private static readonly Dictionary<string, Func<Node>> Templates = [];
    private static readonly List<Func<string, Func<Node>?>> TemplateSources = [];
    private static AssetPack? _pack;

    private static AssetPack Pack => _pack ??= new AssetPack(Path.Combine(AppContext.BaseDirectory, AssetPack.FileName));

    /// <summary>Uses another pack from now on; null goes back to the one beside the program.</summary>
    public static void Mount(AssetPack? pack)
    {
        _pack = pack;
        Sprites.Clear();
        Skeletons.Clear();
        ForgetLoads();
    }

    /// <summary>Opens the pack now, where it would otherwise be opened at the first look-up.</summary>
    /// <exception cref="IOException">The pack is missing, cut short or not a pack.</exception>
    public static void Open() => _ = Pack;

    public static bool Has(AssetKind kind, string address, string label = "") => Pack.Contains(new AssetKey(kind, address, label));

    public static byte[]? Bytes(string address, string label = "") => Read(AssetKind.Data, address, label)?.Bytes;

    public static string? Text(string address, string label = "") => Read(AssetKind.Data, address, label)?.Text;

    public static AudioClip? Audio(string address) => AudioFrom(Pack, address);

    /// <summary>A sprite on its own, one of a sheet, or an avatar cut from a figure.</summary>
    public static Sprite? Sprite(string address, string label = "")
    {
        var key = new AssetKey(AssetKind.Sprite, address, label);
        if (!Sprites.TryGetValue(key, out var sprite) && Pack.Header(key) is { } header)
        {
            var info = SpriteInfo.Parse(header);
            var region = new Rect(0, 0, info.PixelWidth, info.PixelHeight);
            sprite = Sprites[key] = new Sprite(address, new Texture(Reader(key)), region, info.Size)
            {
                Pivot = info.Pivot,
                Border = new Edges(Left: info.Slice.X, Top: info.Slice.Y, Right: info.Slice.Z, Bottom: info.Slice.W),
                PixelsPerUnit = info.UnitsPerWorldUnit,
            };
        }

        return sprite;
    }

    /// <summary>The picture of a sprite as a PNG file, for uses outside the renderer.</summary>
    public static byte[]? Png(string address) => Read(AssetKind.Sprite, address)?.Bytes;

    public static IReadOnlyList<Sprite>? Sheet(string address) =>
        Read(AssetKind.Sheet, address)?.Text.Split('\n').Select(member => Sprite(member)!).ToList();

    public static SkeletonData? Skeleton(string address)
    {
        if (!Skeletons.TryGetValue(address, out var skeleton) && Read(AssetKind.Skeleton, address) is { } asset)
        {
            skeleton = Skeletons[address] = SkeletonReader.Read(
                address, asset.Text, rig => Read(AssetKind.Rig, rig)?.Text, Reader(new AssetKey(AssetKind.Atlas, address)));
        }

        return skeleton;
    }

    public static void RegisterTemplate(string address, Func<Node> template) => Templates[address] = template;

    /// <summary>Registers a family of templates: a function that gives the template of an address, or null for one not its own.</summary>
    public static void RegisterTemplates(Func<string, Func<Node>?> source)
    {
        TemplateSources.Remove(source);
        TemplateSources.Add(source);
    }

    /// <summary>What makes the objects of an address. A figure that has no registered template makes a bare skeleton node.</summary>
    public static Func<Node>? Template(string address) =>
        Templates.GetValueOrDefault(address)
        ?? TemplateSources.Select(source => source(address)).FirstOrDefault(template => template is not null)
        ?? (Skeleton(address) is { } figure ? () => new SkeletonNode { Name = address, Data = figure } : null);

    private static Asset? Read(AssetKind kind, string address, string label = "") => Pack.Read(new AssetKey(kind, address, label));

    private static AudioClip? AudioFrom(AssetPack pack, string address) =>
        pack.Read(new AssetKey(AssetKind.Audio, address, "")) is { } wav ? AudioClip.FromWav(address, wav.Bytes) : null;

    private static Func<byte[]> Reader(AssetKey key)
    {
        var pack = Pack;
        return () => pack.Read(key)!.Bytes;
    }
}
