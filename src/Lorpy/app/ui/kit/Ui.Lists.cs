namespace Lorpy.App;

public static partial class Ui
{
    private const float ListPadding = 22;

    /// <summary>Children side by side, centred in a box that fills the parent until it is placed.</summary>
    public static Flow Row(string name, float spacing, params IEnumerable<Node> children) =>
        new Flow { Name = name, Axis = Axis.Horizontal, Spacing = spacing }.Stretch().With(children);

    public static Flow Column(string name, float spacing, params IEnumerable<Node> children) =>
        new Flow { Name = name, Axis = Axis.Vertical, Spacing = spacing }.Stretch().With(children);

    public static Grid Grid(string name, int columns, Vector2 cellSize, float spacing, params IEnumerable<Node> children) =>
        new Grid { Name = name, Columns = columns, CellSize = cellSize, Spacing = new(spacing) }.Stretch().With(children);

    /// <summary>A well that scrolls rows. They go in "Viewport/Content"; "Viewport" is the <see cref="ScrollView"/>.</summary>
    public static Image ScrollList(string name, float spacing, params IEnumerable<Node> rows) =>
        Scroller(name, Axis.Vertical, Column("Content", spacing, rows));

    public static Image ScrollGrid(string name, int columns, Vector2 cellSize, float spacing, params IEnumerable<Node> cells) =>
        Scroller(name, Axis.Vertical, Grid("Content", columns, cellSize, spacing, cells));

    /// <summary>A well that scrolls sideways.</summary>
    public static Image ScrollRow(string name, float spacing, params IEnumerable<Node> cells) =>
        Scroller(name, Axis.Horizontal, Row("Content", spacing, cells));

    /// <summary>A sheet that scrolls one long label, "Viewport/Content".</summary>
    public static Image ScrollText(string name) => Card(name).Stretch().With(
        Viewport(Axis.Vertical).Stretch(14, 26, 14, 32).With(
            Text("Content").Aligned(Anchor.TopLeft).Band(Anchor.Top, 100, 0, 32).Configure(label =>
            {
                label.Bold = false;
                label.FitHeight = true;
                label.LineSpacing = 1.35f;
            })));

    /// <summary>A well that scrolls any widget, which should be named "Content" and pinned to the top or the left.</summary>
    public static Image Scroller(string name, Axis axis, Widget content)
    {
        if (content is LayoutGroup group)
        {
            group.Padding = ListPadding;
            group.FitHeight = axis == Axis.Vertical;
            group.FitWidth = axis == Axis.Horizontal;
            group.AnchorMin = group.FitHeight ? Anchor.TopLeft : Anchor.BottomLeft;
            group.AnchorMax = group.FitHeight ? Anchor.TopRight : Anchor.TopLeft;
            group.Pivot = Anchor.TopLeft;
        }

        return Well(name).Stretch().With(Viewport(axis).Stretch(6, 10, 6, 8).With(content));
    }

    /// <summary>Grows a list of cells to a count by copying its first, and shows exactly that many.</summary>
    /// <param name="onAdded">Binds the listeners of a new copy, which has none.</param>
    public static void Resize<T>(this List<T> cells, int count, Action<T>? onAdded = null)
        where T : Node
    {
        while (cells.Count < count)
        {
            cells.Add(cells[0].Parent!.Add(cells[0].Clone()));
            onAdded?.Invoke(cells[^1]);
        }

        foreach (var (index, cell) in cells.Index())
        {
            cell.Active = index < count;
        }
    }

    /// <summary>Shows one cell for each item, and has <paramref name="show"/> put the item in it.</summary>
    public static void Fill<TCell, TItem>(
        this List<TCell> cells, IReadOnlyList<TItem> items, Action<TCell, TItem> show, Action<TCell>? onAdded = null) where TCell : Node
    {
        cells.Resize(items.Count, onAdded);
        foreach (var (cell, item) in cells.Zip(items))
        {
            show(cell, item);
        }
    }

    private static ScrollView Viewport(Axis axis) => new() { Name = "Viewport", Axis = axis, BarColor = Theme.Wood.WithAlpha(0.7f) };
}
