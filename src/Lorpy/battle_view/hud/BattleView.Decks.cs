namespace Lorpy.BattleView;

// Two decks of cards lie one on the other, and a vertical drag over the field swaps them.
public sealed partial class BattleView
{
    /// <summary>The least vertical travel of a swipe, in pixels.</summary>
    public const float Threshold = 20;

    private const float PartedY = 106;
    private const float FrontY = 9;
    private const float SwapSeconds = 0.2f;

    private Node _topDeck = null!;
    private Node _bottomDeck = null!;
    private Button _swapButton = null!;
    private Tween? _swap;
    private bool _swipeFinished;

    private bool FirstDeckInFront => _cards[0].Parent == _topDeck;

    private void OnFingerDown(Finger finger) => _swipeFinished &= finger.StartedOverUi;

    private void OnFingerHeld(Finger finger)
    {
        var travel = Vector2.Abs(finger.ScreenPosition - finger.StartScreenPosition);
        if (!finger.StartedOverUi && !_swipeFinished && travel.Y > Threshold && travel.Y > 2 * travel.X)
        {
            _swipeFinished = true;
            Swipe();
        }
    }

    private void Swipe()
    {
        _swap?.Kill(complete: true);
        var (front, back) = (_topDeck, _bottomDeck);
        _swap = Tween.Sequence(this)
            .Append(front.TweenY(PartedY, SwapSeconds))
            .Join(back.TweenY(-PartedY, SwapSeconds))
            .AppendCallback(ExchangeDecks)
            .Append(front.TweenY(0, SwapSeconds))
            .Join(back.TweenY(FrontY, SwapSeconds));
    }

    private void ExchangeDecks()
    {
        (_topDeck, _bottomDeck) = (_bottomDeck, _topDeck);
        _topDeck.BringToFront();
        ShowSwapButton();
    }

    private void ResetDecks()
    {
        _swap?.Kill();
        if (!FirstDeckInFront)
        {
            ExchangeDecks();
        }

        (_topDeck.Y, _bottomDeck.Y) = (FrontY, 0);
    }

    /// <summary>Offered whenever there are cards out of sight, so that a stray swipe never hides a small team for good.</summary>
    private void ShowSwapButton() => _swapButton.Active = _cards.Exists(card => card.Parent == _bottomDeck && card.unitCard is not null);
}
