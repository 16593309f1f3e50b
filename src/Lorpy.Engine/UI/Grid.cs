/*
 * Counts the arranged children, derives columns and rows, reserves their area and then fills it
 * row by row.
 */
namespace Lorpy.Engine;

/// <summary>Gives its children one size and sets them in rows, from the top left.</summary>
public class Grid : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    protected override void OnLayout()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            count += Arranged(i) is null ? 0 : 1;
        }

        var pitch = CellSize + Spacing;
        // The last column needs no spacing, so one is added to the width: 320 wide with cells of
        // 100 and spacing 10 gives 330 / 110 = 3. The 0.01 keeps rounding from losing a column.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Width - Padding.Horizontal + Spacing.X + 0.01f) / pitch.X));
        // Rounds up: 7 children in 3 columns need 3 rows.
        var rows = (count + columns - 1) / columns;
        var area = Reserve(Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero));
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (Arranged(i) is { } child)
            {
                child.AnchorMax = child.AnchorMin;
                child.Size = CellSize;
                // With 3 columns, cell 4 lands in column 1 of row 1, counted from 0.
                Place(child, new Vector2(area.Left + cell % columns * pitch.X, area.Top - cell / columns * pitch.Y - CellSize.Y));
                cell++;
            }
        }
    }
}
