namespace Lorpy.Engine;

/// <summary>A scene on its way in: built in the next frame, and activated in a later one once that is allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress of a held load stops.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly string _name;
    private readonly Func<Node> _layout;

    internal SceneLoad(string name, Func<Node> layout)
    {
        _name = name;
        _layout = layout;
    }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Root is null ? 0 : ReadyProgress;

    internal Node? Root { get; private set; }

    internal void Build()
    {
        Root = _layout().Named(_name);
        foreach (var node in Root.FindAll<Node>(includeInactive: true))
        {
            node.Prefetch();
        }
    }
}
