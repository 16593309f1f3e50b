namespace Lorpy.App;

/// <summary>A stack of reusable plain objects, filled when it is made.</summary>
public sealed class ClassObjectPool<T>(int maxCount)
    where T : class, new()
{
    private readonly Stack<T> _pool = new(Enumerable.Range(0, Math.Max(0, maxCount)).Select(_ => new T()));

    /// <summary>How many objects are out.</summary>
    public int noRecycleCount { get; private set; }

    public T? Spawn(bool createIfPoolEmpty)
    {
        if (_pool.Count == 0 && !createIfPoolEmpty)
        {
            return null;
        }

        noRecycleCount++;
        return _pool.TryPop(out var pooled) ? pooled : new T();
    }

    /// <returns>False when the pool is full and does not keep the object.</returns>
    public bool Recycle(T? obj)
    {
        if (obj is null)
        {
            return false;
        }

        noRecycleCount--;
        if (maxCount > 0 && _pool.Count >= maxCount)
        {
            return false;
        }

        _pool.Push(obj);
        return true;
    }
}
