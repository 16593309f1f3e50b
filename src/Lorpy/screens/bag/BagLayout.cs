/*
 * Starts the bag with 18 cells and supplies the same cell to BagView when it needs more.
 */
namespace Lorpy.Screens;

/// <summary>The bag's scrolling grid.</summary>
public static class BagLayout
{
    /// <summary>
    /// BagView also uses this, to fill up whole rows.
    /// </summary>
    public const int Columns = 6;

    private const int RowsAtFirst = 3;

    private static readonly Vector2 CellSize = new(220, 246);

    public static BagView Create() => Ui.Dialog<BagView>(
        "Bag", 1470, 836,
        Ui.ScrollGrid("Items", Columns, CellSize, 16, Ui.Repeat(Columns * RowsAtFirst, _ => Cell())),
        Ui.EmptyNote("Empty", "BagEmpty"));

    public static ItemCell Cell() => Ui.ItemCell("ItemCell", CellSize.X, CellSize.Y);
}
