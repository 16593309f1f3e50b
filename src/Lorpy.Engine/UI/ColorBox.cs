namespace Lorpy.Engine;

/// <summary>A box of flat colour, for dimmers, curtains and overlays.</summary>
public class ColorBox : Widget
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(DrawContext context) => context.FillRect(Rect, Color, CornerRadius);
}
