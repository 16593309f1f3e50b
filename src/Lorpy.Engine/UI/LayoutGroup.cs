namespace Lorpy.Engine;

/// <summary>A widget that places its active child widgets itself.</summary>
public abstract class LayoutGroup : Widget
{
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the box.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Takes the children's width, as the content of a sideways scroll view does.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Takes the children's height, as the content of a scrolling list does.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Fits the box to the children where asked, and answers the area they are to fill.</summary>
    private protected Rect Reserve(Vector2 contentSize)
    {
        if (FitWidth)
        {
            Width = contentSize.X + Padding.Horizontal;
        }

        if (FitHeight)
        {
            Height = contentSize.Y + Padding.Vertical;
        }

        var inner = Rect.Deflate(Padding);
        return new Rect(inner.Min + (inner.Size - contentSize) * Alignment, contentSize);
    }

    private protected Widget? Arranged(int index) => Children[index] is Widget { Active: true } child ? child : null;

    private protected static void Place(Widget child, Vector2 bottomLeft) =>
        child.Position += bottomLeft - child.Rect.Min - child.LocalMatrix.Translation;
}
