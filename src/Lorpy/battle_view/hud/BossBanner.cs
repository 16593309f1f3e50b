/*
 * Slides a boss's face and name in from the left, holds them and slides them out to the right,
 * about 2.7 seconds in all. It then switches itself off, ready for the next Announce.
 */
namespace Lorpy.BattleView;

/// <summary>Names a boss as it leaves its gate, without holding up the fight.</summary>
public sealed class BossBanner : Widget
{
    private const float Travel = 700;
    private const float SlideSeconds = 0.35f;
    private const float HoldSeconds = 2;

    public void Announce(EnemyRow boss)
    {
        // Stops an earlier announcement first; otherwise its ending could hide the banner while
        // the new boss is being shown.
        Tween.KillAll(this);
        (Active, X, Alpha) = (true, -Travel, 0);
        Find<Image>("Frame/Face").Sprite = Ui.Sprite(boss.GetAvatarPath());
        Find<Label>("Ribbon/Text").Text = boss.name.Localization();
        Tween.Sequence(this)
            .Append(this.TweenX(0, SlideSeconds).SetEase(Ease.OutBack))
            .Join(this.TweenAlpha(1, SlideSeconds / 2))
            .AppendInterval(HoldSeconds)
            .Append(this.TweenX(Travel, SlideSeconds).SetEase(Ease.InBack))
            .Join(this.TweenAlpha(0, SlideSeconds).SetEase(Ease.InQuad))
            .OnComplete(() => Active = false)
            .SetUnscaled();
    }
}
