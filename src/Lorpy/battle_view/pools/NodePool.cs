namespace Lorpy.BattleView;

/// <summary>Inactive scene objects kept for reuse by name, last in first out.</summary>
public sealed class NodePool
{
    private readonly Dictionary<string, Stack<Node>> stacks = [];

    /// <summary>An active object of that name, or null when none is free.</summary>
    public Node? Take(string name)
    {
        while (stacks.TryGetValue(name, out var free) && free.TryPop(out var node))
        {
            if (!node.IsDestroyed)
            {
                node.Active = true;
                return node;
            }
        }

        return null;
    }

    public void Put(string name, Node node)
    {
        if (!stacks.TryGetValue(name, out var free))
        {
            stacks[name] = free = [];
        }

        node.Active = false;
        free.Push(node);
    }

    public void Clear()
    {
        foreach (var node in stacks.Values.SelectMany(free => free))
        {
            node.Destroy();
        }

        stacks.Clear();
    }
}
