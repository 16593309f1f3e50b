/*
 * Keeps items in an order that callers can change without a search, because they hold the links
 * themselves. Additions and removals come down to Join, which sets the neighbours and both ends,
 * while Link and Unlink keep the count. A node passed for removal or moving must be linked in this
 * very list.
 */
namespace Lorpy.App;

/// <summary>A doubly linked list whose links come from a shared pool.</summary>
public sealed class DoubleLinedList<T>
    where T : class
{
    /// <summary>
    /// The 500 counts only when this is the first request for the pool; later lists of the same T
    /// share what exists.
    /// </summary>
    private readonly ClassObjectPool<DoubleLinkedListNode<T>> _links = ObjectManager.Instance.GetOrCreatePool<DoubleLinkedListNode<T>>(500);

    public DoubleLinkedListNode<T>? Head { get; private set; }

    public DoubleLinkedListNode<T>? Tail { get; private set; }

    public int Count { get; private set; }

    public DoubleLinkedListNode<T> AddToHeader(T t) => AddToHeader(NewLink(t));

    public DoubleLinkedListNode<T> AddToTail(T t) => AddToTail(NewLink(t));

    public DoubleLinkedListNode<T> AddToHeader(DoubleLinkedListNode<T> node) => Link(null, node, Head);

    public DoubleLinkedListNode<T> AddToTail(DoubleLinkedListNode<T> node) => Link(Tail, node, null);

    public void RemoveNode(DoubleLinkedListNode<T> node)
    {
        // Unlink reads the node's neighbours, so it must run before they are cleared. Afterwards
        // the node may be reused by another list, and the caller must let go of it.
        Unlink(node);
        (node.prev, node.next, node.t) = (null, null, null);
        _links.Recycle(node);
    }

    public void MoveToHead(DoubleLinkedListNode<T> node)
    {
        // A node without prev is already the head, so there is nothing to move.
        if (node.prev is not null)
        {
            Unlink(node);
            AddToHeader(node);
        }
    }

    private DoubleLinkedListNode<T> NewLink(T t)
    {
        var node = _links.Spawn(createIfPoolEmpty: true)!;
        node.t = t;
        return node;
    }

    private DoubleLinkedListNode<T> Link(DoubleLinkedListNode<T>? before, DoubleLinkedListNode<T> node, DoubleLinkedListNode<T>? after)
    {
        // The old Head or Tail came in as an argument, so it is still known after this call
        // replaces it. In an empty list both neighbours are null: the first Join makes the node
        // Head, the second makes it Tail.
        Join(before, node);
        Join(node, after);
        Count++;
        return node;
    }

    private void Unlink(DoubleLinkedListNode<T> node)
    {
        Join(node.prev, node.next);
        Count--;
    }

    /// <summary>Makes two links neighbours; null stands for an end of the list.</summary>
    private void Join(DoubleLinkedListNode<T>? first, DoubleLinkedListNode<T>? second)
    {
        first?.next = second;
        second?.prev = first;
        Head = first is null ? second : Head;
        Tail = second is null ? first : Tail;
    }
}
