using System.Collections;

namespace Lorpy.App;

// Queued loads, served by priority within a time budget per frame.
public sealed partial class ResourceManager
{
    /// <summary>The loading done in one frame, in ticks of 100 ns.</summary>
    public const long MaxLoadResourceTime = 200_000;

    private readonly List<AsyncLoadResParam> _queue = [];
    private long _guid;

    /// <summary>Starts serving queued loads, for as long as <paramref name="owner"/> is active.</summary>
    public void Init(Node owner) => owner.StartRoutine(ServeQueue());

    public long CreateGUID() => _guid++;

    public void AsyncLoadResource(
        string path, OnAsyncLoadFinish onFinish, ResourcePriority priority, bool isSprite = false,
        object? param1 = null, object? param2 = null, object? param3 = null, uint crc = 0) =>
        Enqueue(
            new AsyncLoadResParam(crc == 0 ? Crc32.GetCrc32(path) : crc, path, isSprite, priority),
            new AsyncCallback(item => onFinish(path, item?.obj, param1, param2, param3), null));

    public void AsyncLoadResource(string path, ResourceObject resObj, OnAsyncLoadResourceObjectFinish onFinish, ResourcePriority priority)
    {
        Enqueue(new AsyncLoadResParam(resObj.crc, path, false, priority), new AsyncCallback(Finish, resObj));

        void Finish(ResourceItem? item)
        {
            Attach(resObj, item);
            onFinish(path, resObj, resObj.param1, resObj.param2, resObj.param3);
        }
    }

    /// <summary>Withdraws an instance's request. True when nobody else waited, so that the load itself was dropped.</summary>
    public bool CancelAsyncLoad(ResourceObject res)
    {
        var load = _queue.Find(queued => queued.crc == res.crc);
        load?.callbackList.RemoveAll(waiter => waiter.resObj == res);
        return load is { callbackList.Count: 0 } && _queue.Remove(load);
    }

    private void Enqueue(AsyncLoadResParam request, AsyncCallback waiter)
    {
        if (_assets.TryGetValue(request.crc, out var cached))
        {
            AddReferences(cached, 1);
            waiter.onFinish(cached);
        }
        else if (_queue.Find(queued => queued.crc == request.crc) is { } joined)
        {
            joined.callbackList.Add(waiter);
        }
        else
        {
            request.callbackList.Add(waiter);
            _queue.Insert(_queue.FindLastIndex(queued => queued.priority <= request.priority) + 1, request);
        }
    }

    private IEnumerator ServeQueue()
    {
        while (true)
        {
            var deadline = Platform.Clock.UtcNow.AddTicks(MaxLoadResourceTime);
            while (_queue is [var load, ..] && Platform.Clock.UtcNow <= deadline)
            {
                _queue.RemoveAt(0);
                var item = Acquire(load.path, load.crc, load.callbackList.Count, load.isSprite);
                load.callbackList.ForEach(waiter => waiter.onFinish(item));
            }

            yield return null;
        }
    }
}
