namespace Lorpy.Store;

/// <summary>Plays the part of both advertising networks with the game's own tips. It is always loaded, and never goes online.</summary>
public sealed class TipNetwork : IAdUnitNetwork, IPlacementNetwork
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    /// <summary>The unit that presents each tip. The texts are "AdTip0" and so on.</summary>
    private static readonly int[] Presenters = [103, 142, 106, 102, 118, 115, 132, 127];

    private int _nextTip = Platform.Random.Range(0, Presenters.Length);

    public void LoadRewarded(string unitId, Action<IFullScreenAd?> onLoaded) => onLoaded(new Tip(this, RewardedSeconds));

    public void LoadInterstitial(string unitId, Action<IFullScreenAd?> onLoaded) => onLoaded(new Tip(this, InterstitialSeconds));

    public IDisposable ShowBanner(string unitId) => new Banner(Game.Instance.Add(TipLayout.Banner(NextTip().Key)));

    public void Initialize(string gameId) => Log.Debug($"Tips stand in for the ads of {gameId}.");

    public void Load(string placement, Action<bool> onLoaded) => onLoaded(true);

    public void Show(string placement, Action onOpened, Action<AdOutcome> onEnded) =>
        new Tip(this, RewardedSeconds).Show(onOpened, onEnded);

    private (string Key, int Presenter) NextTip()
    {
        var tip = _nextTip++ % Presenters.Length;
        return ($"AdTip{tip}", Presenters[tip]);
    }

    private sealed record Tip(TipNetwork Network, float Seconds) : IFullScreenAd
    {
        public void Show(Action onOpened, Action<AdOutcome> onEnded)
        {
            var (key, presenter) = Network.NextTip();
            Game.Instance.Add(TipLayout.Screen(key)).Play(ConfigManager.Instance.GetUnit(presenter)!, Seconds, onOpened, onEnded);
        }
    }

    private sealed record Banner(Node Node) : IDisposable
    {
        public void Dispose() => Node.Destroy();
    }
}
