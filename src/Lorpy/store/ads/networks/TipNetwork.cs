/*
 * Answers every load inside the call itself, and shows tips on the game's own canvas. The ad-unit
 * side hands out Tip objects to be shown later, while the placement side makes a Tip at the moment
 * of showing. Full-screen tips and banners draw from the same counter, so they share one rotation.
 */
namespace Lorpy.Store;

/// <summary>Plays the part of both advertising networks with the game's own tips. It is always loaded, and never goes online.</summary>
public sealed class TipNetwork : IAdUnitNetwork, IPlacementNetwork
{
    /// <summary>
    /// Must equal the placement name that EngineAdManager gives BattleEnd; any other placement is
    /// shown as a rewarded tip.
    /// </summary>
    private const string InterstitialPlacement = "BattleEnd";
    /// <summary>
    /// TipScreen counts these seconds in unscaled time, so the countdown runs on while the time
    /// scale is 0.
    /// </summary>
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    /// <summary>The unit that presents each tip. The texts are "AdTip0" and so on.</summary>
    private static readonly int[] Presenters = [103, 142, 106, 102, 118, 115, 207, 127];

    private int _nextTip = Platform.Random.Range(0, Presenters.Length);

    public void LoadRewarded(AdRequest request, Action<IFullScreenAd?> onLoaded) => onLoaded(new Tip(this, Rewarded: true));

    public void LoadInterstitial(AdRequest request, Action<IFullScreenAd?> onLoaded) => onLoaded(new Tip(this, Rewarded: false));

    public IDisposable ShowBanner(AdRequest request) => ShowBanner(request.UnitId);

    public IDisposable ShowBanner(string placement) => new Banner(Game.Instance.Add(TipLayout.Banner(NextTip().Key)));

    public void Initialize(string gameId) => Log.Debug($"Tips stand in for the ads of {gameId}.");

    public void Load(string placement, Action<bool> onLoaded) => onLoaded(true);

    public void Show(string placement, Action onOpened, Action<AdOutcome> onEnded) =>
        new Tip(this, Rewarded: placement != InterstitialPlacement).Show(onOpened, onEnded);

    /// <summary>
    /// The counter keeps growing and the remainder wraps it. With eight presenters, 7 gives AdTip7
    /// and unit 127, then 8 gives AdTip0 and unit 103.
    /// </summary>
    private (string Key, int Presenter) NextTip()
    {
        var tip = _nextTip++ % Presenters.Length;
        return ($"AdTip{tip}", Presenters[tip]);
    }

    private sealed record Tip(TipNetwork Network, bool Rewarded) : IFullScreenAd
    {
        public void Show(Action onOpened, Action<AdOutcome> onEnded)
        {
            // The tip is drawn at showing, not at loading, so an ad that is loaded and waiting
            // uses up no turn.
            var (key, presenter) = Network.NextTip();
            Game.Instance.Add(TipLayout.Screen(key, Rewarded))
                .Play(ConfigManager.Instance.GetUnit(presenter)!, Rewarded ? RewardedSeconds : InterstitialSeconds, onOpened, onEnded);
        }
    }

    private sealed record Banner(Node Node) : IDisposable
    {
        public void Dispose() => Node.Destroy();
    }
}
