/*
 * Caches assets by the CRC of their path and counts who holds them. Loads go through Acquire,
 * which finds or loads the item and adds references, and releases go through Release.
 * AddReferences moves an item into the unreferenced list at zero and out again above it.
 * Unreferenced assets stay cached until ClearCache, a destroying release or WashOut sends them to
 * DestroyResourceItem, which also clears their pooled instances.
 */
namespace Lorpy.App;

/// <summary>The reference-counted cache of assets loaded from bundles.</summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    public const int MaxCacheCount = 1000;

    private readonly Dictionary<uint, ResourceItem> _assets = [];
    /// <summary>
    /// Assets nobody holds, the latest at the head; WashOut takes from the back.
    /// </summary>
    private readonly CMapList<ResourceItem> _unreferenced = new();

    /// <summary>
    /// Whether it loads as a sprite is settled on the first load; a cached asset that is not a T
    /// gives null.
    /// </summary>
    public T? LoadResource<T>(string path)
        where T : class => Acquire(path, references: 1, asSprite: typeof(T) == typeof(Sprite))?.obj as T;

    /// <summary>
    /// The same record comes back in any case; a failed load shows as a null resourceItem.
    /// </summary>
    public ResourceObject LoadResource(string path, ResourceObject resObj)
    {
        Attach(resObj, Acquire(path, references: 1));
        return resObj;
    }

    /// <summary>Loads an asset ahead of need and keeps it through cache clears.</summary>
    public void PreloadResource(string path) => Acquire(path, references: 0)?.shouldClear = false;

    /// <summary>
    /// Searches the whole cache by object identity, whereas the path overload looks up one key.
    /// </summary>
    public bool ReleaseResource(object obj, bool destroyObj = false) =>
        Release(_assets.Values.FirstOrDefault(item => item.obj == obj), destroyObj, $"AssetDict 不存在该资源：{obj}");

    public bool ReleaseResource(string path, bool destroyObj = false) =>
        Release(_assets.GetValueOrDefault(Crc32.GetCrc32(path)), destroyObj, $"AssetDict 不存在该资源：{path} 或者多次释放");

    public bool ReleaseResource(ResourceObject resObj, bool destroyObj = false)
    {
        // The clone is destroyed even if the asset turns out not to be cached. The record itself
        // is left for the caller to reset.
        resObj.cloneObj?.Destroy();
        return Release(_assets.GetValueOrDefault(resObj.crc), destroyObj, $"AssetDict里不存在该资源: {resObj.cloneObj?.Name}可能释放多次");
    }

    public int IncreaseResourceRef(ResourceObject resObj, int count = 1) => IncreaseResourceRef(resObj.crc, count);

    /// <summary>
    /// An asset that is not cached counts as 0 and is not loaded.
    /// </summary>
    public int IncreaseResourceRef(uint crc, int count = 1) => _assets.TryGetValue(crc, out var item) ? AddReferences(item, count) : 0;

    public int DecreaseResourceRef(ResourceObject resObj, int count = 1) => DecreaseResourceRef(resObj.crc, count);

    public int DecreaseResourceRef(uint crc, int count = 1) => IncreaseResourceRef(crc, -count);

    /// <summary>
    /// Copied to a list because destroying changes the cache. Assets still referenced are passed
    /// over in DestroyResourceItem.
    /// </summary>
    public void ClearCache() => _assets.Values.Where(item => item.shouldClear).ToList().ForEach(DestroyResourceItem);

    private static void Attach(ResourceObject resObj, ResourceItem? item)
    {
        resObj.resourceItem = item;
        // The latest record attached decides whether the shared asset may be cleared.
        item?.shouldClear = resObj.shouldClear;
    }

    private ResourceItem? Acquire(string path, int references, bool asSprite = false) =>
        path.Length == 0 ? null : Acquire(path, Crc32.GetCrc32(path), references, asSprite);

    private ResourceItem? Acquire(string path, uint crc, int references, bool asSprite)
    {
        if ((_assets.GetValueOrDefault(crc) ?? CacheResource(path, crc, asSprite)) is not { } item)
        {
            return null;
        }

        // Runs even for 0 references, as in a preload, so that the new item enters the
        // unreferenced list.
        AddReferences(item, references);
        return item;
    }

    private ResourceItem? CacheResource(string path, uint crc, bool asSprite)
    {
        // Makes room before the new asset is added.
        WashOut();
        if (AssetBundleManager.Instance.LoadResourceAssetBundle(crc) is not { } item)
        {
            Log.Warning($"ResourceItem is null:{path} crc: {crc}");
            return null;
        }

        item.obj = item.assetBundle?.LoadAsset(item.assetName, asSprite);
        if (item.obj is null)
        {
            Log.Warning($"ResourceLoad Fail:{path}");
            // The bundle was already obtained for this item, so it is given back. Nothing is
            // cached, and the next request tries again.
            AssetBundleManager.Instance.ReleaseAsset(item);
            return null;
        }

        return _assets[crc] = item;
    }

    private int AddReferences(ResourceItem item, int count)
    {
        item.refCount += count;
        // Giving references back does not count as use; adding 0 does.
        if (count >= 0)
        {
            item.lastUsedTime = Time.RealElapsed;
        }

        if (item.refCount > 0)
        {
            _unreferenced.Remove(item);
        }
        else
        {
            _unreferenced.InsertToHead(item);
        }

        return item.refCount;
    }

    private bool Release(ResourceItem? item, bool destroy, string complaint)
    {
        // Refusing at zero keeps a repeated release from pushing the count below it.
        if (item is not { refCount: > 0 })
        {
            Log.Warning(complaint);
            return false;
        }

        AddReferences(item, -1);
        if (destroy)
        {
            // Has an effect only if that was the last reference: from 2 to 1 the asset stays.
            DestroyResourceItem(item);
        }

        return true;
    }

    /// <summary>Drops the less recently used half of the unreferenced assets once there are too many.</summary>
    private void WashOut()
    {
        if (_unreferenced.Size() >= MaxCacheCount)
        {
            // At 1000 unreferenced assets the 500 at the back go, whatever their shouldClear says.
            // Each pass removes one, so Back always has an item.
            for (var i = 0; i < MaxCacheCount / 2; i++)
            {
                DestroyResourceItem(_unreferenced.Back()!);
            }
        }
    }

    private void DestroyResourceItem(ResourceItem item)
    {
        // Removal from the cache is part of the test, so a second call for the same item does
        // nothing.
        if (item.refCount <= 0 && _assets.Remove(item.crc))
        {
            _unreferenced.Remove(item);
            AssetBundleManager.Instance.ReleaseAsset(item);
            ObjectManager.Instance.ClearPoolObjects(item.crc);
            item.obj = null;
        }
    }
}
