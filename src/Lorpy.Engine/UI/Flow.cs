/*
 * Lays out children in two passes: the first measures their total length and greatest thickness,
 * the second places them inside the area that Reserve returns for that size. Children for which
 * Arranged gives null take no space.
 */
namespace Lorpy.Engine;

/// <summary>Sets its children, each at its own size, in a row from the left or a column from the top.</summary>
public class Flow : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    protected override void OnLayout()
    {
        var horizontal = Axis == Axis.Horizontal;
        // Starts one gap short, as n children have n - 1 gaps: three of 100 with spacing 10 make
        // 320.
        float length = -Spacing, thickness = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Arranged(i)?.Rect is { } box)
            {
                length += (horizontal ? box.Width : box.Height) + Spacing;
                thickness = MathF.Max(thickness, horizontal ? box.Height : box.Width);
            }
        }

        length = MathF.Max(length, 0);
        var area = Reserve(horizontal ? new Vector2(length, thickness) : new Vector2(thickness, length));
        var offset = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Arranged(i) is { } child)
            {
                var size = child.Rect.Size;
                var aligned = area.Min + (area.Size - size) * Alignment;
                // Alignment decides only the cross axis here. In a column y grows upwards and a
                // box is placed by its lower edge, hence the minus size.Y.
                Place(child, horizontal ? aligned with { X = area.Left + offset } : aligned with { Y = area.Top - offset - size.Y });
                offset += (horizontal ? size.X : size.Y) + Spacing;
            }
        }
    }
}
