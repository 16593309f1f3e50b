namespace Lorpy.BattleView;

/// <summary>The curtain that hides the loading of a battle: two hedges that meet behind an emblem.</summary>
public sealed class BattleStartView : BaseView
{
    private const float OpeningSeconds = 0.8f;

    private Node _icon = null!;
    private Widget _top = null!;
    private Widget _bottom = null!;

    public bool IsClosed => Closure >= 1;

    /// <summary>From 0, with both halves at their edges, to 1, where they meet.</summary>
    private float Closure
    {
        get => _bottom.AnchorMax.Y * 2;
        set
        {
            _top.AnchorMin = new Vector2(0, 1 - (value / 2));
            _bottom.AnchorMax = new Vector2(1, value / 2);

            // The leaves reach past the middle so that no gap shows, and must not stay on screen when the curtain is open.
            _top.Alpha = _bottom.Alpha = Math.Min(1, value * 8);
        }
    }

    public override void PlayAppearAnimation()
    {
        StopMoving();
        (_icon.Active, _icon.Alpha, _icon.Scale, Closure) = (true, 1, new Vector2(6), 0);
        _icon.TweenScale(1, 0.5f).SetUnscaled();
        MoveHalves(to: 1, 0.2f).SetDelay(0.4f);
        Game.Instance.PlaySound("whoosh", 1);
    }

    public void PlayDisappearAnimation()
    {
        StopMoving();
        _icon.TweenScale(20, OpeningSeconds).SetEase(Ease.InQuad).SetUnscaled();
        _icon.TweenAlpha(0, OpeningSeconds);
        MoveHalves(to: 0, OpeningSeconds).OnComplete(() =>
        {
            rootController!.CloseView(this);
            _icon.Active = false;
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _icon = Find("Icon");
        _top = Find<Widget>("Top");
        _bottom = Find<Widget>("Bottom");
    }

    private Tween MoveHalves(float to, float seconds) =>
        this.TweenFloat(() => Closure, value => Closure = value, to, seconds).SetUnscaled();

    private void StopMoving()
    {
        Tween.KillAll(this);
        Tween.KillAll(_icon);
    }
}
