namespace Lorpy.App;

/// <summary>The scene between two others: a traveller follows the progress bar, under a tip.</summary>
public sealed class LoadingScreen : Canvas
{
    private const int TipCount = 12;

    private Slider _bar = null!;

    protected override void OnCreate()
    {
        _bar = Find<Slider>("Bar");

        // Picked by the clock, so that a loading screen takes nothing from the game's generator.
        Find<Label>("Tip").Text = $"LoadingTip{(Platform.Clock.UnixSeconds % TipCount) + 1}".Localization();
    }

    protected override void OnUpdate() => _bar.Value = (float)SceneLoadManager.loadingProgress / SceneLoadManager.Complete;
}
