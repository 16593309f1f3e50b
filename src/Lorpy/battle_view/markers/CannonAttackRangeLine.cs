/*
 * OnCreate records where the icon rests, and PlayHighlightedAnimation drops the old tween and
 * returns there before it starts an endless bob, so replays begin from the same place.
 */
namespace Lorpy.BattleView;

/// <summary>Marks how far the charged cannon reaches.</summary>
public sealed class CannonAttackRangeLine : Node
{
    private const float BobHeight = 2.6f;
    private const float BobSeconds = 0.3f;

    private Node icon = null!;
    private Vector2 _startPos;

    public void PlayHighlightedAnimation()
    {
        Tween.KillAll(icon);
        icon.Position = _startPos;
        icon.TweenY(BobHeight, BobSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnCreate()
    {
        icon = Find("Icon");
        _startPos = icon.Position;
    }
}
