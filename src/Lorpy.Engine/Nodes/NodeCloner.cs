/*
 * Copies a node subtree in two passes that share a map from originals to copies. The first builds
 * the tree of new nodes and fills the map; the second sets the properties of each pair. By then
 * every copy exists, so a property that refers to a node in the subtree can be given its copy.
 */
using System.Reflection;

namespace Lorpy.Engine;

/// <summary>Copies a subtree's layout: its public settable properties. Listeners and private state stay behind.</summary>
internal sealed class NodeCloner
{
    private static readonly Dictionary<Type, PropertyInfo[]> LayoutProperties = [];

    private readonly Dictionary<Node, Node> _copies = [];

    public static Node Clone(Node original)
    {
        var cloner = new NodeCloner();
        var copy = cloner.CopyShape(original, Instantiate(original));
        foreach (var (from, to) in cloner._copies)
        {
            cloner.CopyLayout(from, to);
        }

        return copy;
    }

    private static Node Instantiate(Node like) => (Node)Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    private static bool IsLayout(PropertyInfo property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && !property.IsDefined(typeof(DerivedAttribute))
        && !property.PropertyType.IsSubclassOf(typeof(Delegate));

    /// <summary>
    /// Pairs children by index. If the original has three and the constructor made one, index 0
    /// reuses that one, while 1 and 2 are instantiated and added.
    /// </summary>
    private Node CopyShape(Node original, Node copy)
    {
        _copies[original] = copy;
        for (var i = 0; i < original.Children.Count; i++)
        {
            // A constructor may have made some of the children already.
            var child = original.Children[i];
            CopyShape(child, i < copy.Children.Count ? copy.Children[i] : copy.Add(Instantiate(child)));
        }

        return copy;
    }

    private void CopyLayout(Node from, Node to)
    {
        var type = from.GetType();
        if (!LayoutProperties.TryGetValue(type, out var properties))
        {
            properties = LayoutProperties[type] = [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsLayout)];
        }

        foreach (var property in properties)
        {
            var value = property.GetValue(from);
            // A node outside the subtree is not in the map, so the copy refers to the same one.
            // Nodes inside a collection are not remapped.
            property.SetValue(to, value is Node node ? _copies.GetValueOrDefault(node, node) : value);
        }
    }
}
