/*
 * Shows the items with a count above zero in a grid that grows by whole rows and never shrinks. It
 * refreshes on regaining focus, since counts may have changed in a dialog above it.
 */
namespace Lorpy.Screens;

/// <summary>A grid of everything in the player's bag.</summary>
public sealed class BagView : BaseModalView
{
    private const float EmptyCellAlpha = 0.25f;

    private List<ItemCell> _cells = [];
    private List<Item> _items = [];

    public void UpdateView(List<Item> items)
    {
        _items = items;
        UpdateView();
    }

    public override void UpdateView()
    {
        var held = _items.FindAll(item => item.count > 0);
        // With 18 cells and 19 items held, cells are added up to 24, a full row. The first cell
        // supplies the parent, so the layout must provide at least one.
        while (_cells.Count < held.Count || _cells.Count % BagLayout.Columns != 0)
        {
            _cells.Add(Bind(_cells[0].Parent!.Add(BagLayout.Cell())));
        }

        foreach (var (index, cell) in _cells.Index())
        {
            cell.SetItem(held.ElementAtOrDefault(index));
            cell.Alpha = cell.item is null ? EmptyCellAlpha : 1;
            cell.Animates = cell.item is not null;
        }

        Content<Node>("Items/Viewport").Active = held.Count > 0;
        Content<Node>("Empty").Active = held.Count == 0;
    }

    public override void OnFocus(bool focus)
    {
        base.OnFocus(focus);
        if (focus)
        {
            UpdateView();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cells = FindAll<ItemCell>().ConvertAll(Bind);
    }

    /// <summary>
    /// Bound once per cell; the handler reads the item at the time of the click, so refilling cells
    /// needs no new binding.
    /// </summary>
    private static ItemCell Bind(ItemCell cell)
    {
        cell.Clicked += () =>
        {
            if (cell.item is { } item)
            {
                Game.Instance.PlaySound(Constants.SoundClick);
                Game.Instance.inventorySys.ShowItemDetailView(item);
            }
        };
        return cell;
    }
}
