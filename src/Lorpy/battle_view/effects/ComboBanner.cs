namespace Lorpy.BattleView;

/// <summary>The cheer for deploying one unit three times running. It pops up whenever it is activated.</summary>
public sealed class ComboBanner : Node
{
    protected override void OnEnable()
    {
        var banner = Find("Banner");
        banner.Find<Label>("Text").Text = "Combo".Localization();
        (banner.Scale, banner.Alpha) = (new Vector2(0.2f), 1);
        Tween.KillAll(banner);
        Tween.Sequence(banner)
            .Append(banner.TweenScale(1, 0.4f).SetEase(Ease.OutBack))
            .AppendInterval(0.75f)
            .Append(banner.TweenAlpha(0, 0.3f));
    }
}
