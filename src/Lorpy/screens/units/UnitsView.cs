/*
 * Draws the team and one page of the reserve into two fixed sets of cells. OnCreate collects the
 * cells and wires the page buttons, and must run first, since the page count divides by the number
 * of reserve cells. The UpdateView that takes lists stores them; the one without parameters
 * redraws from what is stored, and also runs on gaining focus, on a page flip and after a
 * successful drop. Dragging relies on the same cell lists to tell which cell is hit and which
 * group it is in.
 */
namespace Lorpy.Screens;

/// <summary>The battle team above a paged reserve. A tap opens a Lorpy; dragging moves it.</summary>
public sealed partial class UnitsView : BaseModalView
{
    private const int FlipColumns = 5;
    private const float FlipColumnDelay = 0.05f;

    private List<UnitCell> _teamCells = [];
    private List<UnitCell> _reserveCells = [];
    private List<UnitCell> _allCells = [];
    private Button _prevButton = null!;
    private Button _nextButton = null!;
    private List<Unit> _team = [];
    private List<Unit> _reserve = [];
    private int _currentPage;

    /// <summary>There is always an empty place to drop a unit on, if need be on a page of its own.</summary>
    private int Pages => (_reserve.Count / _reserveCells.Count) + 1;

    public void UpdateView(List<Unit> battleUnits, List<Unit> otherUnits, bool resetPage)
    {
        (_team, _reserve) = (battleUnits, otherUnits);
        _currentPage = resetPage ? 0 : _currentPage;
        UpdateView();
    }

    public override void UpdateView()
    {
        // The reserve may have shrunk since the last draw. With 10 reserve cells, 20 units make 20
        // / 10 + 1 = 3 pages, but 19 make 2, so page index 2 is pulled back to 1.
        _currentPage = Math.Min(_currentPage, Pages - 1);
        Fill(_teamCells, _team, 0);
        Fill(_reserveCells, _reserve, _currentPage * _reserveCells.Count);
        _prevButton.Interactable = _currentPage > 0;
        _nextButton.Interactable = _currentPage < Pages - 1;
        Content<Node>("EmptyText").Active = _reserve.Count == 0;
        UpdatePage();
    }

    public void UpdatePage() => Content<Label>("PageText").Text = $"{_currentPage + 1}/{Pages}";

    public override void OnFocus(bool focus)
    {
        base.OnFocus(focus);
        if (focus)
        {
            UpdateView();
        }
    }

    public void FlipPage(int dir)
    {
        // Sign reduces dir to a single step. At either end the clamp leaves the page unchanged,
        // and just the sound plays.
        var page = Math.Clamp(_currentPage + Math.Sign(dir), 0, Pages - 1);
        if (page != _currentPage)
        {
            _currentPage = page;
            PlayPageFlippingAnimation(_reserveCells, FlipColumns, dir, FlipColumnDelay);
            UpdateView();
        }

        Game.Instance.PlaySound(Constants.SoundBookPage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _teamCells = Content<Node>("TeamUnitGroup").FindAll<UnitCell>();
        _reserveCells = Content<Node>("ScrollView").FindAll<UnitCell>();
        _allCells = [.. _teamCells, .. _reserveCells];
        _prevButton = Content<Button>("ScrollView/PrevButton");
        _nextButton = Content<Button>("ScrollView/NextButton");
        _prevButton.Clicked += () => FlipPage(-1);
        _nextButton.Clicked += () => FlipPage(1);
    }

    private static void Fill(List<UnitCell> cells, List<Unit> units, int first)
    {
        foreach (var (index, cell) in cells.Index())
        {
            // Past the end of the list this passes null, so that a cell does not keep the unit of
            // a fuller page.
            cell.SetUnit(units.ElementAtOrDefault(first + index));
        }
    }
}
