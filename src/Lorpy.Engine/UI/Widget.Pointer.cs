namespace Lorpy.Engine;

public partial class Widget
{
    /// <summary>Whether the box stops the pointer. Controls do; a panel or a blocker sets it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Off, neither this widget nor any under it is found by the pointer.</summary>
    public bool PointerEnabled { get; set; } = true;

    /// <summary>Off, a finger on this widget is not reported as over the interface.</summary>
    public bool CountsAsInterface { get; set; } = true;

    /// <summary>A press goes to the nearest widget, from the one hit upwards, that answers true.</summary>
    public virtual bool HandlesPress => false;

    /// <summary>A drag goes to the nearest widget, from the one hit upwards, that answers true.</summary>
    public virtual bool HandlesDrag => false;

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    /// <summary>A filter for points inside the box: false lets the pointer through.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the press ends.</summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The press ended on the widget it began on, and no other widget took it as a drag.</summary>
    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
    }

    /// <summary>Answers true to use the turn of the wheel; otherwise it goes to the parent. Up is positive.</summary>
    public virtual bool OnWheel(float notches) => false;
}
