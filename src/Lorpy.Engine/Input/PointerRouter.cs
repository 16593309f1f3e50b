namespace Lorpy.Engine;

/// <summary>Turns the first finger into the presses, clicks and drags of widgets.</summary>
internal sealed class PointerRouter
{
    private Widget? _pressed;
    private Widget? _dragged;
    private bool _dragging;
    private PointerEvent _pointer;

    public static Widget? PressHandler(Widget? hit) => Nearest(hit, static widget => widget.HandlesPress);

    public static bool RouteWheel(Widget? hit, float notches) => Nearest(hit, widget => widget.OnWheel(notches)) is not null;

    public void Press(Vector2 position)
    {
        var hit = Raycaster.Top(position);
        _pointer = new PointerEvent(position, position, Vector2.Zero);
        _pressed = PressHandler(hit);
        _dragged = Nearest(hit, static widget => widget.HandlesDrag);
        _dragging = false;
        if (Input.FocusedField != _pressed)
        {
            Input.FocusedField?.Blur();
        }

        _pressed?.OnPointerDown(_pointer);
    }

    public void Move(Vector2 position, bool isDrag)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        if (!isDrag || _dragged is not { ActiveInHierarchy: true })
        {
            return;
        }

        if (!_dragging)
        {
            _dragging = true;
            if (_pressed != _dragged)
            {
                EndPress();
            }

            _dragged.OnBeginDrag(_pointer);
        }

        if (_pointer.Delta != Vector2.Zero)
        {
            _dragged.OnDrag(_pointer);
        }
    }

    public void Release(bool cancelled)
    {
        var pressed = _pressed;
        var endsOnIt = !cancelled && PressHandler(Raycaster.Top(_pointer.Position)) == pressed;
        EndPress();
        if (endsOnIt && pressed is { ActiveInHierarchy: true })
        {
            pressed.OnPointerClick(_pointer);
        }

        if (_dragging && _dragged is { IsDestroyed: false })
        {
            _dragged.OnEndDrag(_pointer);
        }

        _dragged = null;
    }

    private static Widget? Nearest(Node? node, Func<Widget, bool> takes)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is Widget widget && takes(widget))
            {
                return widget;
            }
        }

        return null;
    }

    private void EndPress()
    {
        if (_pressed is { IsDestroyed: false })
        {
            _pressed.OnPointerUp(_pointer);
        }

        _pressed = null;
    }
}
