namespace Lorpy.Engine;

/// <summary>Chainable settings, so that a layout can adjust what a kit function made.</summary>
public static class NodeExtensions
{
    /// <summary>Copies the subtree and its layout, without listeners. The copy wakes when it is added to the running tree.</summary>
    public static T Clone<T>(this T node) where T : Node => (T)NodeCloner.Clone(node);

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T At<T>(this T node, float x, float y) where T : Node
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static T Tinted<T>(this T node, Color color) where T : Node
    {
        node.Color = color;
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static T Configure<T>(this T node, Action<T> configure) where T : Node
    {
        configure(node);
        return node;
    }
}
