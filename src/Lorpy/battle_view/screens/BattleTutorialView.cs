/*
 * Turns the pages, with _index as the current page and _turn as the tween in progress; while that
 * tween is active both buttons are ignored. UpdateView rewinds to the blank page and turns to the
 * first real one. Going on from the last page finishes the tutorial.
 */
namespace Lorpy.BattleView;

/// <summary>The illustrated pages that explain a battle. The page at position 0 is a blank that the first real one pushes out.</summary>
public sealed class BattleTutorialView : BaseView
{
    private const float PageTravel = 900;
    private const float Nudge = 100;
    private const float TurnSeconds = 0.3f;

    private List<BattleTutorialPage> _pages = null!;
    private int _index;
    private Tween? _turn;

    private bool Animating => _turn is { IsActive: true };

    public override void UpdateView()
    {
        // A tween still active would make NextPage return early and leave every page hidden.
        _turn?.Kill();
        _index = 0;
        _pages.ForEach(page => page.Active = false);
        NextPage();
    }

    public void NextPage()
    {
        if (Animating)
        {
            return;
        }

        if (_index + 1 >= _pages.Count)
        {
            Game.Instance.battleSys.FinishTutorial();
        }
        else
        {
            Turn(1);
        }
    }

    public void PreviousPage()
    {
        if (Animating)
        {
            return;
        }

        if (_index <= 1)
        {
            // On the first page there is nowhere to go back to, so it moves 100 aside and returns,
            // the second loop undoing the first.
            _turn = _pages[_index].TweenX(Nudge, TurnSeconds).SetLoops(2, LoopType.Yoyo).SetUnscaled();
        }
        else
        {
            Turn(-1);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pages = FindAll<BattleTutorialPage>(includeInactive: true);
        Find<Button>("Background/NextButton").Clicked += NextPage;
        Find<Button>("Background/PreviousButton").Clicked += PreviousPage;
    }

    private void Turn(int direction)
    {
        // The tuple is evaluated left to right, so the leaving page is read before _index moves.
        // Going forward, the new page starts at 900 while the old one slides to -900.
        var (leaving, arriving) = (_pages[_index], _pages[_index += direction]);
        (arriving.Active, arriving.X, arriving.Alpha) = (true, direction * PageTravel, 0);
        _turn = Tween.Sequence(this)
            .Append(leaving.TweenX(-direction * PageTravel, TurnSeconds))
            .Join(leaving.TweenAlpha(0, TurnSeconds))
            .Join(arriving.TweenX(0, TurnSeconds))
            .Join(arriving.TweenAlpha(1, TurnSeconds))
            .OnComplete(() => leaving.Active = false)
            .SetUnscaled();
        UpdatePage();
    }

    private void UpdatePage()
    {
        // The blank page is not counted: seven pages give "1/6" to "6/6".
        var last = _pages.Count - 1;
        Find<Label>("Background/PageText").Text = $"{_index}/{last}";
        Find<GameButton>("Background/NextButton").SetText((_index == last ? "TutorialDone" : "TutorialNext").Localization());
    }
}
