namespace Lorpy.Engine;

/// <summary>
/// A scene on its way in: built in the next frame, any <see cref="Later"/> parts one a frame after that, and activated in a
/// later frame once that is allowed.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress of a held load stops.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly string _name;
    private readonly Func<Node> _layout;
    private readonly Queue<Later> _later = [];

    internal SceneLoad(string name, Func<Node> layout)
    {
        _name = name;
        _layout = layout;
    }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Root is null ? 0 : ReadyProgress;

    internal Node? Root { get; private set; }

    /// <summary>Whether parts of the layout are still to be built, one a frame.</summary>
    internal bool IsBuilding => _later.Count > 0;

    internal void Build() => Take(Root = _layout().Named(_name));

    internal void BuildNext() => Take(_later.Dequeue().Replace());

    private void Take(Node built)
    {
        foreach (var node in built.FindAll<Node>(includeInactive: true))
        {
            node.Prefetch();
            if (node is Later later)
            {
                _later.Enqueue(later);
            }
        }
    }
}
