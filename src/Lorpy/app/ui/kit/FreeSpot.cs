namespace Lorpy.App;

/// <summary>
/// Finds room for something that floats over the screen, such as a toast or a hint, where it hides no text that is drawn under
/// it. Everything is in screen pixels.
/// </summary>
public sealed class FreeSpot
{
    private const float Gap = 6;

    // Boxes that only touch, give or take the rounding of their transforms, hide nothing of each other.
    private const float Sliver = 1;

    private readonly List<Rect> _taken = [];

    // The buttons, which only a pointer must keep clear of, lest it seem to point at one of them.
    private readonly List<Rect> _controls = [];

    /// <summary>
    /// Notes what must stay readable on the canvases under <paramref name="layer"/>: their texts, and with
    /// <paramref name="withWorld"/> the texts of the world too, such as signs and health bars, as the camera shows them.
    /// </summary>
    public FreeSpot Survey(int layer, bool withWorld = false)
    {
        _taken.Clear();
        _controls.Clear();
        Visit(Runtime.Root, layer, withWorld);
        return this;
    }

    public void Take(Rect area) => _taken.Add(area);

    /// <summary>Whether a box lies on the screen and clear of everything taken, and with <paramref name="ofControls"/> of the buttons too.</summary>
    public bool IsFree(Rect box, bool ofControls = false) =>
        Screen.Bounds.Contains(box) && Hidden(box, _taken) == 0 && !(ofControls && Hidden(box, _controls) > 0);

    /// <summary>
    /// The centre, of those offered in order of preference, where a box of this size hides nothing and stays on the screen; or
    /// failing that, the one where it hides least.
    /// </summary>
    public Vector2 Best(Vector2 size, IEnumerable<Vector2> centres)
    {
        var (best, least) = (Screen.Size / 2, float.PositiveInfinity);
        foreach (var centre in centres)
        {
            var box = Rect.Around(centre, size);
            if (!Screen.Bounds.Contains(box))
            {
                continue;
            }

            var hidden = Hidden(box, _taken);
            if (hidden == 0)
            {
                return centre;
            }

            (best, least) = hidden < least ? (centre, hidden) : (best, least);
        }

        return best;
    }

    /// <summary>The first centre, of those offered in order of preference, where a box of this size hides nothing.</summary>
    public Vector2? Find(Vector2 size, IEnumerable<Vector2> centres)
    {
        foreach (var centre in centres)
        {
            if (IsFree(Rect.Around(centre, size)))
            {
                return centre;
            }
        }

        return null;
    }

    /// <summary>Points across the screen a step apart, nearest to <paramref name="start"/> first.</summary>
    public static IEnumerable<Vector2> Around(Vector2 start, Vector2 step)
    {
        var (columns, rows) = ((int)(Screen.Width / step.X), (int)(Screen.Height / step.Y));
        var origin = start - (new Vector2(columns, rows) * step);
        return from column in Enumerable.Range(0, (2 * columns) + 1)
               from row in Enumerable.Range(0, (2 * rows) + 1)
               let point = origin + (new Vector2(column, row) * step)
               orderby Vector2.DistanceSquared(point, start)
               select point;
    }

    private static float Hidden(Rect box, List<Rect> under)
    {
        var hidden = 0f;
        foreach (var taken in under)
        {
            var overlap = Vector2.Min(box.Max, taken.Max) - Vector2.Max(box.Min, taken.Min);
            hidden += overlap.X > Sliver && overlap.Y > Sliver ? overlap.X * overlap.Y : 0;
        }

        return hidden;
    }

    private void Visit(Node node, int layer, bool withWorld)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active || child.Alpha <= 0)
            {
                continue;
            }

            if (child is Canvas canvas)
            {
                if (canvas.SortingOrder < layer)
                {
                    // What opened this frame is laid out only at its end, and its boxes are to be read now.
                    canvas.LayOutNow();
                    Walk(canvas, Screen.Bounds);
                }

                continue;
            }

            if (withWorld && child is Label { Visible: true, Text.Length: > 0 } text)
            {
                _taken.Add(text.TextRect.Transform(text.WorldMatrix).ToScreenRect().Inflate(Gap));
            }

            Visit(child, layer, withWorld);
        }
    }

    private void Walk(Node node, Rect clip)
    {
        if (node.Alpha <= 0)
        {
            return;
        }

        if (node is BaseModalView { backgroundView: { Visible: true } panel })
        {
            // A dialog hides what was drawn before it.
            var cover = panel.ScreenRect;
            _taken.RemoveAll(cover.Contains);
            _controls.RemoveAll(cover.Contains);
        }

        if (node is Widget widget && widget.Visible)
        {
            if (node is Label { Text.Length: > 0 } label && label.TextRect.Transform(label.WorldMatrix).Intersection(clip) is { } part)
            {
                _taken.Add(part.Inflate(Gap));
            }
            else if (node is Button { CountsAsInterface: true } && widget.ScreenRect.Intersection(clip) is { } button)
            {
                _controls.Add(button);
            }

            if (widget.ClipsChildren)
            {
                clip = widget.ScreenRect.Intersection(clip) ?? default;
            }
        }

        foreach (var child in node.Children)
        {
            if (child.Active)
            {
                Walk(child, clip);
            }
        }
    }
}
