namespace Lorpy.Engine;

/// <summary>A clipped window onto its first child widget, moved by dragging or the wheel.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 160;
    private const float Friction = 5;
    private const float BarThickness = 12;
    private const float MinBarLength = 60;

    private float _offset;
    private float _velocity;
    private bool _dragging;

    public ScrollView()
    {
        CatchesPointer = true;
        ClipsChildren = true;
    }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Whether the player can move it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The colour of the bar that shows the place in a long list; clear for none.</summary>
    public Color BarColor { get; set; } = Color.Black.WithAlpha(0.25f);

    public Widget Content => (Widget)Children[0];

    /// <summary>From 0 at the start (the top or the left) to 1 at the end.</summary>
    [Derived]
    public float Progress
    {
        get => Range > 0 ? _offset / Range : 0;
        set
        {
            Content.LayOutNow();
            ScrollTo(value * Range);
        }
    }

    public override bool HandlesDrag => Interactable && Range > 0;

    private float Range => MathF.Max(0, Along(Content.Rect.Size - Rect.Size));

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void ScrollIntoView(Widget widget)
    {
        LayOutNow();
        var box = Rect.FromCorners(ToLocal(widget.ScreenRect.Min), ToLocal(widget.ScreenRect.Max));
        var (before, after) = Axis == Axis.Vertical
            ? (box.Top - Rect.Top, Rect.Bottom - box.Bottom)
            : (Rect.Left - box.Left, box.Right - Rect.Right);
        ScrollTo(_offset + (before > 0 ? -before : MathF.Max(after, 0)));
    }

    /// <summary>Scrolls a widget of the content to the start of the view, or as near to it as the content reaches.</summary>
    public void ScrollToStart(Widget widget)
    {
        LayOutNow();
        var box = Rect.FromCorners(ToLocal(widget.ScreenRect.Min), ToLocal(widget.ScreenRect.Max));
        var before = Axis == Axis.Vertical ? Rect.Top - box.Top : box.Left - Rect.Left;
        ScrollTo(Math.Clamp(_offset + before, 0, Range));
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _dragging = true;
        _velocity = 0;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var moved = ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta);
        var step = Axis == Axis.Vertical ? moved.Y : -moved.X;
        _offset += step;
        _velocity = Inertia ? float.Lerp(_velocity, step / MathF.Max(Time.UnscaledDeltaTime, 0.001f), 0.5f) : 0;
    }

    public override void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public override bool OnWheel(float notches)
    {
        if (HandlesDrag)
        {
            // The speed that friction wears away over exactly one step.
            _velocity -= notches * WheelStep * Friction;
        }

        return HandlesDrag;
    }

    protected override void OnUpdate()
    {
        var decay = MathF.Exp(-Friction * Time.UnscaledDeltaTime);
        _offset += _dragging ? 0 : _velocity * (1 - decay) / Friction;
        _velocity = MathF.Abs(_velocity) < 5 || _offset < 0 || _offset > Range ? 0 : _velocity * decay;
    }

    protected override void OnLayout()
    {
        _offset = Math.Clamp(_offset, 0, Range);
        var box = Content.Rect with { X = Content.Rect.X + Content.LocalMatrix.M31, Y = Content.Rect.Y + Content.LocalMatrix.M32 };
        Content.Position += Axis == Axis.Vertical
            ? new Vector2(0, Rect.Top + _offset - box.Top)
            : new Vector2(Rect.Left - _offset - box.Left, 0);
    }

    protected internal override void DrawOverlay(DrawContext context)
    {
        if (Range < 1)
        {
            return;
        }

        var box = Rect;
        var track = Along(box.Size);
        var length = MathF.Max(MinBarLength, track * track / (track + Range));
        var start = (track - length) * Progress;
        var bar = Axis == Axis.Vertical
            ? new Rect(box.Right - BarThickness, box.Top - start - length, BarThickness, length)
            : new Rect(box.Left + start, box.Bottom, length, BarThickness);
        context.FillRect(bar, BarColor, BarThickness / 2);
    }

    private float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    private void ScrollTo(float offset)
    {
        _offset = offset;
        _velocity = 0;
        OnLayout();
    }
}
