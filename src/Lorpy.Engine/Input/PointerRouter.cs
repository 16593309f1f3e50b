/*
 * Turns one pointer's press, moves and release into calls on widgets. Press walks up from the
 * topmost hit to pick two targets, which may differ: the nearest that handles presses and the
 * nearest that handles drags. Move starts the drag and, if the targets differ, ends the press, so
 * that no click follows. Release settles the click first, then the drag. The three share the state
 * that Press sets up, so a press has to come first.
 */
namespace Lorpy.Engine;

/// <summary>Turns the first finger into the presses, clicks and drags of widgets.</summary>
internal sealed class PointerRouter
{
    private Widget? _pressed;
    private Widget? _dragged;
    private bool _dragging;
    private PointerEvent _pointer;
    private Matrix3x2 _pressedWhere;

    public static Widget? PressHandler(Widget? hit) => Nearest(hit, static widget => widget.HandlesPress);

    /// <summary>
    /// The test itself delivers the wheel: each widget on the way up gets OnWheel until one returns
    /// true.
    /// </summary>
    public static bool RouteWheel(Widget? hit, float notches) => Nearest(hit, widget => widget.OnWheel(notches)) is not null;

    public void Press(Vector2 position)
    {
        var hit = Raycaster.Top(position);
        _pointer = new PointerEvent(position, position, Vector2.Zero);
        _pressed = PressHandler(hit);
        _pressedWhere = _pressed?.WorldMatrix ?? Matrix3x2.Identity;
        _dragged = Nearest(hit, static widget => widget.HandlesDrag);
        _dragging = false;
        // Runs before OnPointerDown, so the old field has lost focus by the time the new widget
        // reacts.
        if (Input.FocusedField != _pressed)
        {
            Input.FocusedField?.Blur();
        }

        _pressed?.OnPointerDown(_pointer);
    }

    public void Move(Vector2 position, bool isDrag)
    {
        // Delta counts from the last event, not from the press: 100 to 104 to 110 gives 4, then 6.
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
        // Decided before EndPress, whose hook may change what lies under the pointer. The second
        // test covers a moved widget: if it has shifted 40 up since the press, a pointer held at
        // 100 is also tried at 140.
        var endsOnIt = !cancelled && (EndsOn(pressed, _pointer.Position) || EndsOn(pressed, CarriedAlong(pressed, _pointer.Position)));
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

    private static bool EndsOn(Widget? pressed, Vector2 position) => PressHandler(Raycaster.Top(position)) == pressed;

    /// <summary>
    /// Where the pointer would be had it moved along with what it pressed. A control that slides or grows in, such as a button
    /// that rises into place, can go from under a pointer that is held still, and the click still belongs to it.
    /// </summary>
    private Vector2 CarriedAlong(Widget? pressed, Vector2 position) =>
        pressed is not null && pressed.WorldMatrix != _pressedWhere && Matrix3x2.Invert(_pressedWhere, out var before)
            ? Vector2.Transform(Vector2.Transform(position, before), pressed.WorldMatrix)
            : position;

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
        // The hook is skipped for a destroyed widget, but the press is forgotten either way.
        if (_pressed is { IsDestroyed: false })
        {
            _pressed.OnPointerUp(_pointer);
        }

        _pressed = null;
    }
}
