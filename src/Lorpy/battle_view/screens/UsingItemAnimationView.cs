namespace Lorpy.BattleView;

/// <summary>Shows a boost being used up as the battle starts: its icon swells and fades.</summary>
public sealed class UsingItemAnimationView : BaseView
{
    public void PlayEffects(Item item, Action onComplete)
    {
        var icon = Find<Image>("ItemIcon");
        Tween.KillAll(icon);
        (icon.Sprite, icon.Alpha, icon.Scale) = (ResourceService.Instance.GetSprite(item.config.iconPath), 0, Vector2.One);
        Tween.Sequence(icon).Append(icon.TweenAlpha(1, 1)).Append(icon.TweenAlpha(0, 1));
        icon.TweenScale(5, 2).OnComplete(() =>
        {
            onComplete();
            rootController!.CloseViewAlone(this);
        });
    }
}
