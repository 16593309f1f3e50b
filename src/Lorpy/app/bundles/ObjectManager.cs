/*
 * Hands out clones of templates and follows each with a ResourceObject record. A request takes a
 * pooled record for the path's CRC, or has ResourceManager load the asset into a new one, and
 * Realise then clones the template. ReleaseObject puts the record back in the pool or destroys the
 * clone. An instance in use holds one reference on its asset and a pooled one holds none, so
 * ResourceManager can drop the asset, and it then calls ClearPoolObjects.
 */
namespace Lorpy.App;

/// <summary>Makes instances of bundled templates and pools the ones that are handed back.</summary>
public sealed class ObjectManager : Singleton<ObjectManager>
{
    /// <summary>
    /// Idle records by the CRC of their path; a list here is not left empty by ClearPoolObjects,
    /// but may become so in GetObjectFromPool.
    /// </summary>
    private readonly Dictionary<uint, List<ResourceObject>> _pooled = [];
    /// <summary>
    /// Holds pooled instances as well as those in use, until Forget takes them out.
    /// </summary>
    private readonly Dictionary<Node, ResourceObject> _instances = [];
    /// <summary>
    /// Asynchronous requests that are neither answered nor cancelled, by their id.
    /// </summary>
    private readonly Dictionary<long, ResourceObject> _pending = [];
    private readonly Dictionary<Type, object> _classPools = [];
    private Node? _recycleParent;
    private Node? _sceneParent;

    private ClassObjectPool<ResourceObject> Records => GetOrCreatePool<ResourceObject>(1000);

    /// <param name="recycleTrs">An inactive node that holds pooled instances.</param>
    /// <param name="sceneTrs">The parent of instances that are placed in the scene.</param>
    public void Init(Node recycleTrs, Node sceneTrs) => (_recycleParent, _sceneParent) = (recycleTrs, sceneTrs);

    /// <summary>
    /// There is one pool per type, so maxCount matters only in the call that creates it.
    /// </summary>
    public ClassObjectPool<T> GetOrCreatePool<T>(int maxCount)
        where T : class, new()
    {
        if (!_classPools.TryGetValue(typeof(T), out var pool))
        {
            _classPools[typeof(T)] = pool = new ClassObjectPool<T>(maxCount);
        }

        return (ClassObjectPool<T>)pool;
    }

    public bool CreatedByObjectManager(Node obj) => _instances.ContainsKey(obj);

    public OfflineData? FindOfflineData(Node obj) => _instances.GetValueOrDefault(obj)?.offlineData;

    public bool IsInAsyncLoad(long guid) => _pending.ContainsKey(guid);

    public Node? InstantiateObject(string path, bool setToSceneObj = false, bool clearOnSceneChange = true)
    {
        // LoadResource hands the record back even when loading fails, with no resourceItem;
        // Realise then turns that into null.
        var record = GetObjectFromPool(Crc32.GetCrc32(path))
            ?? ResourceManager.Instance.LoadResource(path, NewRecord(path, clearOnSceneChange));
        return Realise(record, setToSceneObj);
    }

    /// <returns>The id by which the request can be cancelled.</returns>
    public long InstantiateObjectAsync(
        string path, OnAsyncLoadFinish? onFinish, ResourcePriority priority, bool setSceneObject = false,
        object? param1 = null, object? param2 = null, object? param3 = null, bool clearOnSceneChange = true)
    {
        if (path.Length == 0)
        {
            // An empty path is never queued, and onFinish is not called.
            return 0;
        }

        // With a pooled instance at hand the callback runs before this method returns, and nothing
        // is left pending.
        if (GetObjectFromPool(Crc32.GetCrc32(path)) is { } pooled)
        {
            var instance = Realise(pooled, setSceneObject);
            onFinish?.Invoke(path, instance, param1, param2, param3);
            return pooled.asyncQueueGUID;
        }

        var record = NewRecord(path, clearOnSceneChange);
        var guid = record.asyncQueueGUID = ResourceManager.Instance.CreateGUID();
        (record.onFinish, record.setSceneParent) = (onFinish, setSceneObject);
        (record.param1, record.param2, record.param3) = (param1, param2, param3);
        // The record must be complete and pending before the load is requested: a cached asset is
        // answered inside that call, and an entry added afterwards would stay for good.
        _pending[guid] = record;
        ResourceManager.Instance.AsyncLoadResource(path, record, OnLoadResObjFinish, priority);
        // The local copy is returned because the record may already have been answered, reset and
        // recycled by now.
        return guid;
    }

    public void CancelAsyncLoad(long guid)
    {
        if (_pending.Remove(guid, out var record))
        {
            // The queue is searched by the record's CRC and identity, so the request is withdrawn
            // before Forget clears them. An id that is no longer pending does nothing.
            ResourceManager.Instance.CancelAsyncLoad(record);
            Forget(record);
        }
    }

    /// <summary>Pools an instance, or destroys it when its pool already holds <paramref name="maxCacheCount"/> (-1: no limit).</summary>
    public void ReleaseObject(Node obj, int maxCacheCount = -1, bool destroyCache = false, bool recycleParent = true)
    {
        if (!_instances.TryGetValue(obj, out var record) || record.alreadyBackInPool)
        {
            Log.Warning(record is null ? $"{obj.Name}:这个对象不是来自ObjectManager创建的" : "该对象已经放回对象次了，检查自己是否清空引用");
            return;
        }

        // The list may be new here, which is why it is stored again below.
        var pool = _pooled.GetValueOrDefault(record.crc) ?? [];
        // With a limit of 2, a third idle instance is destroyed; a limit of 0 pools nothing.
        // ReleaseResource needs the record's clone and CRC, so Forget comes after it.
        if (maxCacheCount >= 0 && pool.Count >= maxCacheCount)
        {
            ResourceManager.Instance.ReleaseResource(record, destroyCache);
            Forget(record);
            return;
        }

        if (recycleParent && _recycleParent is not null)
        {
            _recycleParent.Add(obj);
        }
        else
        {
            // Without the recycle parent to hide it, the instance stays where it is and is
            // switched off itself.
            obj.Active = false;
        }

        // This flag makes a second release of the same instance end in the warning above instead
        // of pooling it twice.
        record.alreadyBackInPool = true;
        pool.Add(record);
        _pooled[record.crc] = pool;
        ResourceManager.Instance.DecreaseResourceRef(record);
    }

    public void PreloadSceneObject(string path, int count = 1, bool clearOnSceneChange = false)
    {
        // The list is completed before anything is released, since otherwise each round would take
        // back the instance just pooled. Instances already pooled count too: with 2 idle, a count
        // of 3 makes one new clone. Failed loads are left out.
        var instances = Enumerable.Range(0, count).Select(_ => InstantiateObject(path, false, clearOnSceneChange)).OfType<Node>().ToList();
        instances.ForEach(instance => ReleaseObject(instance));
    }

    public ResourceObject? GetObjectFromPool(uint crc)
    {
        // A missing list and an empty one both fail this pattern.
        if (_pooled.GetValueOrDefault(crc) is not [var record, ..] pool)
        {
            return null;
        }

        pool.RemoveAt(0);
        // Takes back the reference that ReleaseObject gave up when the instance was pooled.
        ResourceManager.Instance.IncreaseResourceRef(record);
        record.alreadyBackInPool = false;
        record.offlineData?.Reset();
        return record;
    }

    /// <summary>
    /// Destroys the idle instances of one asset that may be cleared; those in use are not in the
    /// pool and stay untouched.
    /// </summary>
    public void ClearPoolObjects(uint crc)
    {
        if (!_pooled.Remove(crc, out var pool))
        {
            return;
        }

        // FindAll returns a separate list, so the pool can shrink during the loop.
        foreach (var record in pool.FindAll(record => record.shouldClear))
        {
            pool.Remove(record);
            record.cloneObj?.Destroy();
            Forget(record);
        }

        if (pool.Count > 0)
        {
            // Records marked to be kept go back under their key.
            _pooled[crc] = pool;
        }
    }

    /// <summary>
    /// The keys are copied first because each call changes the dictionary.
    /// </summary>
    public void ClearCache() => _pooled.Keys.ToList().ForEach(ClearPoolObjects);

    private void OnLoadResObjFinish(string path, ResourceObject resObj, object? param1, object? param2, object? param3)
    {
        _pending.Remove(resObj.asyncQueueGUID);
        // Realise resets the record when it fails, so the callback is read beforehand and still
        // gets its null.
        var onFinish = resObj.onFinish;
        var instance = Realise(resObj, resObj.setSceneParent);
        onFinish?.Invoke(path, instance, param1, param2, param3);
    }

    private ResourceObject NewRecord(string path, bool shouldClear)
    {
        var record = Records.Spawn(createIfPoolEmpty: true)!;
        (record.crc, record.shouldClear) = (Crc32.GetCrc32(path), shouldClear);
        return record;
    }

    /// <summary>The record's instance, made now if it has none. A record whose asset is no template is dropped.</summary>
    private Node? Realise(ResourceObject record, bool placeInScene)
    {
        // A pooled record already has its clone and skips this. BindData runs right after cloning,
        // before the instance is placed or used, so that it records the untouched state.
        if (record is { cloneObj: null, resourceItem.obj: Node template })
        {
            record.cloneObj = template.Clone();
            record.offlineData = record.cloneObj.FindInChildren<OfflineData>(includeInactive: true);
            record.offlineData?.BindData();
            _instances[record.cloneObj] = record;
        }

        if (record.cloneObj is not { } instance)
        {
            // Gives back the reference taken by the load; after a failed load the asset is not
            // cached and this changes nothing. It needs the CRC, so it precedes Forget.
            ResourceManager.Instance.DecreaseResourceRef(record);
            Forget(record);
            return null;
        }

        return placeInScene && _sceneParent is not null ? _sceneParent.Add(instance) : instance;
    }

    /// <summary>
    /// Ends a record's life without destroying its node; the lookup entry must go first, as Reset
    /// clears the clone that is its key.
    /// </summary>
    private void Forget(ResourceObject record)
    {
        if (record.cloneObj is not null)
        {
            _instances.Remove(record.cloneObj);
        }

        record.Reset();
        Records.Recycle(record);
    }
}
