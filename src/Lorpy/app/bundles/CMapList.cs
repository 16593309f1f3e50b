namespace Lorpy.App;

/// <summary>A least-recently-used list: the head is the latest element, and any element is found at once.</summary>
public sealed class CMapList<T>
    where T : class
{
    private readonly DoubleLinedList<T> _order = new();
    private readonly Dictionary<T, DoubleLinkedListNode<T>> _nodes = [];

    public int Size() => _nodes.Count;

    public bool Find(T t) => _nodes.ContainsKey(t);

    public T? Back() => _order.Tail?.t;

    public void InsertToHead(T t)
    {
        if (!Reflesh(t))
        {
            _nodes[t] = _order.AddToHeader(t);
        }
    }

    /// <summary>Moves an element to the head, and tells whether it was there to move.</summary>
    public bool Reflesh(T t)
    {
        if (_nodes.TryGetValue(t, out var node))
        {
            _order.MoveToHead(node);
        }

        return node is not null;
    }

    public void Remove(T? t)
    {
        if (t is not null && _nodes.Remove(t, out var node))
        {
            _order.RemoveNode(node);
        }
    }

    public void Pop() => Remove(Back());

    public void Clear()
    {
        while (Size() > 0)
        {
            Pop();
        }
    }
}
