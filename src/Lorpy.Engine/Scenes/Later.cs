namespace Lorpy.Engine;

/// <summary>
/// Stands in a scene's layout for a heavy part that is built in a later frame, while the held load waits anyway. The part
/// takes the stand-in's place among its siblings, and every stand-in is replaced before the scene is activated.
/// </summary>
public sealed class Later(Func<Node> build) : Node
{
    /// <summary>Builds the part and puts it where this stand-in was.</summary>
    internal Node Replace()
    {
        var part = build();
        if (Parent is { } parent)
        {
            var index = SiblingIndex;
            parent.Add(part).SiblingIndex = index;
            Destroy();
        }

        return part;
    }
}
