namespace Lorpy.App;

/// <summary>The first thing on screen while the game reads its content. It also says so when that fails.</summary>
public sealed class SplashLogo : Widget
{
    private const float duration = 2;

    protected override void OnStart()
    {
        Alpha = 0;
        this.TweenAlpha(1, duration / 2);
    }

    protected override void OnUpdate()
    {
        if (ConfigManager.Instance.FailedAsset is { } asset)
        {
            Find<Label>("Problem").Text = "ContentDamaged".Localization(asset);
        }
    }
}
