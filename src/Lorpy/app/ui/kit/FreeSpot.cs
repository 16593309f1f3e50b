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

    // The texts, and what was taken for something else that floats.
    private readonly List<Rect> _texts = [];
    private readonly List<Rect> _taken = [];

    // The buttons, which only a pointer must keep clear of, lest it seem to point at one of them.
    private readonly List<Rect> _controls = [];

    // What the caller asked to be kept in sight besides the texts, such as a figure; a frame may run across these.
    private readonly List<Rect> _pictures = [];

    // The texts beside a dialog, which are out of play while it is up, but still to be read.
    private readonly List<Rect> _besideDialogs = [];

    // The counts of the currency read-outs, which a dialog may speak of even where they lie beside it, dimmed.
    private readonly List<Rect> _counts = [];

    private Func<Widget, Rect?>? _keepsInSight;
    private bool _dialogFirst;
    private Widget? _over;

    /// <summary>
    /// Notes what must stay readable on the canvases under <paramref name="layer"/>: their texts, and with
    /// <paramref name="withWorld"/> the texts of the world too, such as signs and health bars, as the camera shows them.
    /// <paramref name="keepsInSight"/> answers, for any other widget there, the part of the screen that must stay in sight too.
    /// With <paramref name="dialogFirst"/> a dialog puts all that was drawn before it out of play, beside it as well as under it,
    /// but for the counts of the currency read-outs beside it, which it may speak of.
    /// <paramref name="over"/> is drawn over what lies under it, and hides the texts there, wholly or in part.
    /// </summary>
    public FreeSpot Survey(int layer, bool withWorld = false, Func<Widget, Rect?>? keepsInSight = null, bool dialogFirst = false, Widget? over = null)
    {
        (_dialogFirst, _over) = (dialogFirst, over);
        _texts.Clear();
        _taken.Clear();
        _controls.Clear();
        _pictures.Clear();
        _besideDialogs.Clear();
        _counts.Clear();
        _keepsInSight = keepsInSight;
        Visit(Runtime.Root, layer, withWorld);
        _keepsInSight = null;
        return this;
    }

    public void Take(Rect area) => _taken.Add(area);

    /// <summary>Whether a box lies on the screen and clear of everything taken, and with <paramref name="ofControls"/> of the buttons too.</summary>
    public bool IsFree(Rect box, bool ofControls = false) =>
        Screen.Bounds.Contains(box) && Hidden(box) == 0 && !(ofControls && Hidden(box, _controls) > 0);

    /// <summary>
    /// How far, up to <paramref name="most"/>, a frame can grow on every side before its edge runs across a text. The texts
    /// within its inner edge, which it only grows away from, do not count; one across that edge already allows nothing. The texts
    /// beside a dialog count too.
    /// </summary>
    public float Room(Rect frame, float edge, float most)
    {
        var inner = frame.Inflate(-edge);
        var room = most;
        foreach (var texts in (List<Rect>[])[_texts, _besideDialogs])
        {
            foreach (var text in texts)
            {
                if (!inner.Contains(text))
                {
                    var apart = Vector2.Max(text.Min - frame.Max, frame.Min - text.Max);
                    room = MathF.Min(room, MathF.Max(MathF.Max(apart.X, apart.Y) - Sliver, 0));
                }
            }
        }

        return room;
    }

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

            var hidden = Hidden(box);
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

    private float Hidden(Rect box) => Hidden(box, _taken) + Hidden(box, _texts) + Hidden(box, _pictures) + Hidden(box, _counts);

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
                _texts.Add(text.TextRect.Transform(text.WorldMatrix).ToScreenRect().Inflate(Gap));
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
            _besideDialogs.AddRange(_dialogFirst ? _texts.FindAll(text => !cover.Contains(text)) : []);
            _texts.RemoveAll(text => _dialogFirst || cover.Contains(text));
            _controls.RemoveAll(control => _dialogFirst || cover.Contains(control));
            _pictures.RemoveAll(picture => _dialogFirst || cover.Contains(picture));
            _counts.RemoveAll(cover.Contains);
        }

        if (node == _over && _over.Visible)
        {
            // Where it lies over a text only in part, that text is cut already.
            var cover = _over.ScreenRect;
            _texts.RemoveAll(text => text.Inflate(-Gap).Overlaps(cover));
            _besideDialogs.RemoveAll(text => text.Inflate(-Gap).Overlaps(cover));
        }

        if (node is Widget widget && widget.Visible)
        {
            if (node is Label { Text.Length: > 0 } label && label.TextRect.Transform(label.WorldMatrix).Intersection(clip) is { } part)
            {
                _texts.Add(part.Inflate(Gap));
                _counts.AddRange(label.Parent?.Tag == Ui.CounterTag ? [part.Inflate(Gap)] : []);
            }
            else if (node is Button { CountsAsInterface: true } && widget.ScreenRect.Intersection(clip) is { } button)
            {
                _controls.Add(button);
            }

            if (_keepsInSight?.Invoke(widget)?.Intersection(clip) is { } picture)
            {
                _pictures.Add(picture.Inflate(Gap));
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
