/*
 * Lays a list of enemy entries over a fixed set of cells, one screenful at a time. UpdateView with
 * a list starts again at the first page, and the one without arguments redraws the cells and
 * controls from _bookPages and _currentPage. The arrows go through Flip, which moves the page
 * number and hands the redraw to the animation. OnCreate finds the cells, so it must run before
 * either UpdateView.
 */
namespace Lorpy.Screens;

/// <summary>A paged album of the enemies that the player has met.</summary>
public sealed class EnemyBookView : BaseModalView
{
    private const int FlipColumns = 5;
    private const float FlipColumnDelay = 0.03f;

    private List<EnemyBookCell> _cells = [];
    private Button _prevButton = null!;
    private Button _nextButton = null!;
    private List<EnemyBookPage> _bookPages = [];
    private int _currentPage;

    /// <summary>
    /// At least 1, so that Flip's clamp has a valid range even for an empty list: with 12 cells, 0
    /// entries give 1 page and 30 give 30 / 12 + 1 = 3.
    /// </summary>
    private int PageCount => (_bookPages.Count / _cells.Count) + 1;

    public void UpdateView(List<EnemyBookPage> pages)
    {
        (_bookPages, _currentPage) = (pages, 0);
        UpdateView();
    }

    public override void UpdateView()
    {
        foreach (var (index, cell) in _cells.Index())
        {
            var page = _bookPages.ElementAtOrDefault((_cells.Count * _currentPage) + index);
            // A locked entry keeps its frame without picture or name, while a slot past the end of
            // the list turns invisible but holds its place.
            cell.SetEnemy(page is { unlocked: true } ? page.enemy : null, 1);
            cell.Find<Label>("NameText").Text = cell.enemy?.name.Localization() ?? "";
            cell.Alpha = page is null ? 0 : 1;
        }

        _prevButton.Interactable = _currentPage > 0;
        _nextButton.Interactable = _currentPage < PageCount - 1;
        Content<Label>("PageText").Text = $"{_currentPage + 1} / {PageCount}";
        Content<Node>("Empty").Active = _cells.Count * _currentPage >= _bookPages.Count;
    }

    public void ShowEnemyPage(EnemyRow enemy) => Game.Instance.unitSys.ShowEnemyPageView(enemy);

    public void NextPage() => Flip(1);

    public void PrevPage() => Flip(-1);

    protected override void OnCreate()
    {
        base.OnCreate();
        _cells = FindAll<EnemyBookCell>();
        _cells.ForEach(cell => cell.button.Clicked += () => ShowEnemyPage(cell.enemy!));
        _prevButton = Content<Button>("PrevButton");
        _nextButton = Content<Button>("NextButton");
        _prevButton.Clicked += PrevPage;
        _nextButton.Clicked += NextPage;
    }

    private void Flip(int dir)
    {
        _currentPage = Math.Clamp(_currentPage + dir, 0, PageCount - 1);
        // Both arrows stay off until UpdateView, handed to the animation, sets them for the new
        // page.
        _prevButton.Interactable = _nextButton.Interactable = false;
        PlayPageFlippingAnimation(_cells, FlipColumns, dir, FlipColumnDelay, UpdateView);
        Game.Instance.PlaySound(Constants.SoundBookPage);
    }
}
