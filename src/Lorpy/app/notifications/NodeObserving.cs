namespace Lorpy.App;

/// <summary>Ties an observer to a node, so that none is left behind on the bus.</summary>
public static class NodeObserving
{
    /// <summary>Observes from now until the node is disabled or destroyed. Call it in <c>OnEnable</c>.</summary>
    public static void Observe(this Node node, string name, Action<Notification> handler)
    {
        NotificationCenter.Instance.AddObserver(name, handler);
        node.WhenDisabled(() => NotificationCenter.Instance.RemoveObserver(name, handler));
    }
}
