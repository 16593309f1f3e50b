namespace Lorpy.App;

/// <summary>One link of a <see cref="DoubleLinedList{T}"/>.</summary>
public sealed class DoubleLinkedListNode<T>
    where T : class
{
    public DoubleLinkedListNode<T>? prev { get; set; }

    public DoubleLinkedListNode<T>? next { get; set; }

    public T? t { get; set; }
}
