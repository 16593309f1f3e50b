namespace Lorpy.BattleView;

/// <summary>The cannon on the player's castle, and the mark of how far it reaches, as the battle's cannon tells them.</summary>
public sealed class CannonFigure(SkeletonNode? cannon, CannonAttackRangeLine? rangeLine) : ICannonView
{
    public void Idle() => cannon?.Play("Idle", loop: true);

    public void HoldAnimation(string name)
    {
        cannon?.Play(name, loop: false);
        cannon?.Track.TimeScale = 0;
    }

    public void SeekAnimation(float seconds) => cannon?.Track.Seek(seconds);

    public void ShowRange(bool show)
    {
        if (rangeLine is null || rangeLine.Active == show)
        {
            return;
        }

        rangeLine.Active = show;
        if (show)
        {
            rangeLine.PlayHighlightedAnimation();
        }
    }
}
