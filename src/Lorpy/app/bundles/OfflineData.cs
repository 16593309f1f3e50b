namespace Lorpy.App;

/// <summary>Placed in a template, it puts every node of its parent back as it was made when the instance is reused.</summary>
public class OfflineData : Node
{
    private List<Action> _restorers = [];

    public void BindData() => _restorers = [.. Descend(Parent ?? this).Select(Remember)];

    public void Reset() => _restorers.ForEach(restore => restore());

    protected static Action RememberPlacement(Node node)
    {
        var (position, rotation, scale) = (node.Position, node.Rotation, node.Scale);
        return () => (node.Position, node.Rotation, node.Scale) = (position, rotation, scale);
    }

    /// <summary>Records a node, and answers with the step that restores it.</summary>
    protected virtual Action Remember(Node node)
    {
        var active = node.Active;
        return RememberPlacement(node) + (() => node.Active = active);
    }

    private static IEnumerable<Node> Descend(Node node) => node.Children.SelectMany(Descend).Prepend(node);
}
