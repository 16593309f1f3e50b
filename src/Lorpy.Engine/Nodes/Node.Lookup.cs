namespace Lorpy.Engine;

public partial class Node
{
    /// <summary>The descendant at a slash-separated path of names, active or not. A miss is a broken layout and throws.</summary>
    public T Find<T>(string path) where T : class =>
        FindOrNull<T>(path) ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} at \"{path}\".");

    public Node Find(string path) => Find<Node>(path);

    public T? FindOrNull<T>(string path) where T : class
    {
        var node = this;
        foreach (var name in path.AsSpan().Split('/'))
        {
            node = node?.ChildNamed(path.AsSpan(name));
        }

        return node as T;
    }

    /// <summary>The first node of a type, depth first and starting with this one.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every node of a type, depth first and starting with this one.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest node of a type on the way up, starting with this one.</summary>
    public T? FindInParents<T>() where T : class => this as T ?? Parent?.FindInParents<T>();

    /// <summary>The first active node with a tag, depth first and starting with this one.</summary>
    public Node? FindByTag(string tag) => FindAll<Node>().Find(node => node.Tag == tag);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (this is T self)
        {
            found.Add(self);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }
}
