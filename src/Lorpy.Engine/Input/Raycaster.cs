/*
 * Walks the active canvases from last to first and each tree children before parent, later
 * siblings first, so what is drawn over its siblings is hit before them. The result is a shared
 * list, valid only until the next cast.
 */
namespace Lorpy.Engine;

/// <summary>Finds the widgets under a screen point.</summary>
internal static class Raycaster
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly List<Widget> Hits = [];

    /// <summary>The hits, topmost first, in a list that the next cast reuses.</summary>
    public static List<Widget> Cast(Vector2 point)
    {
        Hits.Clear();
        Canvas.CollectActive(Canvases);
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            Cast(Canvases[i], point);
        }

        return Hits;
    }

    public static Widget? Top(Vector2 point) => Cast(point) is [var top, ..] ? top : null;

    private static void Cast(Node node, Vector2 point)
    {
        var widget = node as Widget;
        // Each of these rules out the whole subtree. Without clipping, children are still tested
        // outside their parent's box.
        if (!node.Active
            || widget is { PointerEnabled: false }
            || (widget is { ClipsChildren: true } && !widget.ContainsScreenPoint(point)))
        {
            return;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            Cast(node.Children[i], point);
        }

        if (widget is { CatchesPointer: true } && widget.ContainsScreenPoint(point) && widget.IsRaycastLocationValid(point))
        {
            Hits.Add(widget);
        }
    }
}
