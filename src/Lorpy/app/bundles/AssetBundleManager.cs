/*
 * Maps asset paths, by their CRC, to catalogue items and counts the users of each open bundle.
 * LoadAssetBundleConfig must succeed first, since LoadResourceAssetBundle finds only what the
 * catalogue lists. Each loaded item holds one count on its own bundle and on its dependencies
 * until ReleaseAsset gives them back. A bundle is closed when its count falls to zero.
 */
namespace Lorpy.App;

/// <summary>Knows which bundle holds each asset, and keeps a bundle open while anything needs it.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    public const string CatalogueBundle = "assetbundleconfig";
    /// <summary>
    /// Has no extension, so LoadAsset returns it as the raw bytes that ReadCatalogue expects.
    /// </summary>
    public const string CatalogueAsset = "AssetBundleConfig";

    private readonly Dictionary<uint, ResourceItem> _resourceItems = [];
    /// <summary>
    /// Keyed by the CRC of the bundle name, whereas the items above are keyed by the CRC of the
    /// asset path.
    /// </summary>
    private readonly Dictionary<uint, AssetBundleItem> _bundles = [];
    private readonly ClassObjectPool<AssetBundleItem> _bundleItemPool = ObjectManager.Instance.GetOrCreatePool<AssetBundleItem>(500);

    /// <summary>The folder that the bundles are in.</summary>
    public string LoadPath { get; set; } = AppContext.BaseDirectory;

    public int OpenBundleCount => _bundles.Count;

    public bool LoadAssetBundleConfig()
    {
        // The old catalogue is cleared only after a new one has been read, so a failed read leaves
        // it in use.
        if (ReadCatalogue() is not { } manifest)
        {
            Log.Warning("AssetBundleConfig is no exist");
            return false;
        }

        _resourceItems.Clear();
        foreach (var entry in manifest.abList)
        {
            Log.Debug($"{entry.assetName} item.crc:{entry.crc}");
            // On a duplicate CRC the first entry stays and the later one is only logged.
            if (!_resourceItems.TryAdd(entry.crc, new ResourceItem(entry)))
            {
                Log.Warning($"重复的crc:{entry.assetName} name:{entry.abName}");
            }
        }

        return true;
    }

    public ResourceItem? FindResourceItem(uint crc) => _resourceItems.GetValueOrDefault(crc);

    /// <summary>The catalogue's item, with its bundle and the bundles it depends on opened.</summary>
    public ResourceItem? LoadResourceAssetBundle(uint crc)
    {
        var item = FindResourceItem(crc);
        if (item is null)
        {
            Log.Warning($"LoadResourceAssetBundle Error: cannot find crc {crc} in AssetBundleConfig");
        }
        else if (item.assetBundle is null && (item.assetBundle = LoadAssetBundle(item.assetBundleName)) is not null)
        {
            // Runs only when the item's own bundle was just opened for it, so loading the same
            // item twice counts once. A dependency that fails to open is logged and the item is
            // still returned.
            item.dependencies.ForEach(name => LoadAssetBundle(name));
        }

        // The item can come back with a null assetBundle when its bundle would not open.
        return item;
    }

    public AssetBundle? LoadAssetBundle(string name)
    {
        var key = Crc32.GetCrc32(name);
        if (!_bundles.TryGetValue(key, out var open))
        {
            if (Open(name) is not { } bundle)
            {
                Log.Warning($"Load AssetBundle Error:{name}");
                return null;
            }

            _bundles[key] = open = _bundleItemPool.Spawn(createIfPoolEmpty: true)!;
            open.assetBundle = bundle;
        }

        // A new entry starts at 0 and becomes 1. A second item in the same bundle makes it 2, and
        // then two unloads are needed to close the file.
        open.refCount++;
        return open.assetBundle;
    }

    public void UnloadAssetBundle(string name)
    {
        var key = Crc32.GetCrc32(name);
        Log.Debug($"{string.Join(' ', _bundles.Keys)} target key:{key}");
        // An unknown name does nothing, because the count is lowered only when the bundle is
        // found.
        if (_bundles.TryGetValue(key, out var open) && --open.refCount == 0)
        {
            open.assetBundle?.Dispose();
            // Comes after Dispose, as it drops the reference, and before Recycle, so that the next
            // spawn starts with a count of zero.
            open.Reset();
            _bundleItemPool.Recycle(open);
            _bundles.Remove(key);
        }
    }

    public void ReleaseAsset(ResourceItem item)
    {
        // A null bundle means the item holds no counts, so a repeated release changes nothing.
        if (item.assetBundle is not null)
        {
            item.dependencies.ForEach(UnloadAssetBundle);
            UnloadAssetBundle(item.assetBundleName);
            item.assetBundle = null;
        }
    }

    // Only the bare name counts, so a catalogue cannot point outside the folder.
    private AssetBundle? Open(string name) => AssetBundle.LoadFromFile(Path.Combine(LoadPath, Path.GetFileName(name)));

    private ABManifest? ReadCatalogue()
    {
        // Opened outside the counted bundles and closed when this method returns.
        using var bundle = Open(CatalogueBundle);
        try
        {
            return bundle?.LoadAsset(CatalogueAsset) is byte[] image ? GraphReader.Read<ABManifest>(image) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
