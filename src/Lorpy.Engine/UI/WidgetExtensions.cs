namespace Lorpy.Engine;

/// <summary>Chainable placement for layouts.</summary>
public static class WidgetExtensions
{
    /// <summary>Pins a point of the widget to the same point of its parent, offset by (x, y) with y up.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        return widget.At(x, y);
    }

    /// <summary>Puts the widget's centre on a point of its parent, offset by (x, y).</summary>
    public static T CenteredOn<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.At(anchor, x, y).Pivot = Anchor.Center;
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Fills the parent but for a margin.</summary>
    public static T Stretch<T>(this T widget, Edges margin = default) where T : Widget
    {
        widget.AnchorMin = Vector2.Zero;
        widget.AnchorMax = Vector2.One;
        widget.Pivot = Anchor.Center;
        return widget.Sized(-margin.Horizontal, -margin.Vertical).At((margin.Left - margin.Right) / 2, (margin.Bottom - margin.Top) / 2);
    }

    public static T Stretch<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.Stretch(new Edges(left, top, right, bottom));

    /// <summary>A band across the parent, pinned to its top, middle or bottom and offset by y.</summary>
    public static T Band<T>(this T widget, Vector2 anchor, float height, float y = 0, float sideMargin = 0) where T : Widget
    {
        widget.AnchorMin = new Vector2(0, anchor.Y);
        widget.AnchorMax = new Vector2(1, anchor.Y);
        widget.Pivot = new Vector2(0.5f, anchor.Y);
        return widget.Sized(-2 * sideMargin, height).At(0, y);
    }

    /// <summary>Makes the widget stop the pointer.</summary>
    public static T Blocking<T>(this T widget) where T : Widget
    {
        widget.CatchesPointer = true;
        return widget;
    }
}
