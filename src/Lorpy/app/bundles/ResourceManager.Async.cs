/*
 * Serves load requests over several frames, each kept as a waiter that wants either a plain asset
 * or an instance's record. Enqueue answers at once from the cache, or adds the waiter to the one
 * queued load for that CRC. ServeQueue, started by Init, takes loads from the front, acquires the
 * asset and passes it to each waiter through Answer. Waiters and loads are pooled, so they must
 * not be kept after they are recycled.
 */
using System.Collections;

namespace Lorpy.App;

// Queued loads, served by priority within a time budget per frame.
public sealed partial class ResourceManager
{
    /// <summary>The loading done in one frame, in ticks of 100 ns.</summary>
    public const long MaxLoadResourceTime = 200_000;

    /// <summary>
    /// Sorted by priority, then by arrival, with at most one load per CRC.
    /// </summary>
    private readonly List<AsyncLoadResParam> _queue = [];
    private readonly ClassObjectPool<AsyncLoadResParam> _loadPool = new(50);
    private readonly ClassObjectPool<AsyncCallback> _waiterPool = new(100);
    private long _guid;

    /// <summary>Starts serving queued loads, for as long as <paramref name="owner"/> is active.</summary>
    public void Init(Node owner) => owner.StartRoutine(ServeQueue());

    public long CreateGUID() => _guid++;

    public void AsyncLoadResource(
        string path, OnAsyncLoadFinish onFinish, ResourcePriority priority, bool isSprite = false,
        object? param1 = null, object? param2 = null, object? param3 = null, uint crc = 0)
    {
        var waiter = _waiterPool.Spawn(createIfPoolEmpty: true)!;
        (waiter.onFinish, waiter.param1, waiter.param2, waiter.param3) = (onFinish, param1, param2, param3);
        // A crc of 0 means that the caller has not computed it.
        Enqueue(waiter, path, crc == 0 ? Crc32.GetCrc32(path) : crc, isSprite, priority);
    }

    /// <summary>
    /// The record's crc must be set already, as it is the key for both the cache and the queue.
    /// </summary>
    public void AsyncLoadResource(string path, ResourceObject resObj, OnAsyncLoadResourceObjectFinish onFinish, ResourcePriority priority)
    {
        var waiter = _waiterPool.Spawn(createIfPoolEmpty: true)!;
        (waiter.onResObjFinish, waiter.resObj) = (onFinish, resObj);
        Enqueue(waiter, path, resObj.crc, isSprite: false, priority);
    }

    /// <summary>Withdraws an instance's request. True when nobody else waited, so that the load itself was dropped.</summary>
    public bool CancelAsyncLoad(ResourceObject res)
    {
        // A load that has left the queue can no longer be withdrawn.
        if (_queue.Find(queued => queued.crc == res.crc) is not { } load)
        {
            return false;
        }

        // Only this record's waiter goes; others may want the same asset. FindAll copies, so the
        // list can change in the loop.
        foreach (var waiter in load.callbackList.FindAll(waiter => waiter.resObj == res))
        {
            load.callbackList.Remove(waiter);
            Recycle(waiter);
        }

        if (load.callbackList.Count > 0)
        {
            return false;
        }

        _queue.Remove(load);
        Recycle(load);
        return true;
    }

    private void Enqueue(AsyncCallback waiter, string path, uint crc, bool isSprite, ResourcePriority priority)
    {
        if (_assets.TryGetValue(crc, out var cached))
        {
            // The callback runs before the request returns, and the waiter gets its own reference.
            AddReferences(cached, 1);
            Answer(waiter, path, cached);
            return;
        }

        if (_queue.Find(queued => queued.crc == crc) is not { } load)
        {
            load = _loadPool.Spawn(createIfPoolEmpty: true)!;
            (load.crc, load.path, load.isSprite, load.priority) = (crc, path, isSprite, priority);
            // Goes behind the last load that is at least as urgent. With HIGH, MID, LOW queued, a
            // new MID lands at index 2; if none is as urgent, -1 + 1 puts it first. Later requests
            // for the same CRC join without moving it.
            _queue.Insert(_queue.FindLastIndex(queued => queued.priority <= priority) + 1, load);
        }

        load.callbackList.Add(waiter);
    }

    private IEnumerator ServeQueue()
    {
        while (true)
        {
            // The budget of 20 ms is checked between loads only, so one long load can overrun it.
            var deadline = Platform.Clock.UtcNow.AddTicks(MaxLoadResourceTime);
            while (_queue is [var load, ..] && Platform.Clock.UtcNow <= deadline)
            {
                // The load leaves the queue before its callbacks run; a new request made in one of
                // them would otherwise extend the list being walked.
                _queue.RemoveAt(0);
                // One reference per waiter is taken at once: three waiters add 3. After a failure
                // each of them is answered with null.
                var item = Acquire(load.path, load.crc, load.callbackList.Count, load.isSprite);
                load.callbackList.ForEach(waiter => Answer(waiter, load.path, item));
                Recycle(load);
            }

            yield return null;
        }
    }

    private void Answer(AsyncCallback waiter, string path, ResourceItem? item)
    {
        if (waiter.resObj is { } resObj)
        {
            // The record must have its asset before the callback, which clones from it.
            Attach(resObj, item);
            waiter.onResObjFinish?.Invoke(path, resObj, resObj.param1, resObj.param2, resObj.param3);
        }

        waiter.onFinish?.Invoke(path, item?.obj, waiter.param1, waiter.param2, waiter.param3);
        Recycle(waiter);
    }

    private void Recycle(AsyncCallback waiter)
    {
        // A request fills in just the fields of its own kind, so a leftover resObj would send a
        // plain asset request down the instance branch.
        waiter.Reset();
        _waiterPool.Recycle(waiter);
    }

    private void Recycle(AsyncLoadResParam load)
    {
        load.Reset();
        _loadPool.Recycle(load);
    }
}
