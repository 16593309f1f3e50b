namespace Lorpy.Store;

/// <summary>The one entry point for advertising: picks a network, limits the rate, and answers each rewarded request once.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    private const int RewardedInterval = 5;
    private const int SecondNetworkTurn = 5;
    private const int InterstitialTurn = 5;

    private ADManagerExtension? _admobManager;
    private ADManagerExtension? _engineAdManager;
    private Action<bool>? _onComplete;
    private int _lastRequestTime;
    private int _rewardedAdTimes;
    private int _interstitialRequestTimes;

    /// <summary>Interstitial requests that were passed on to a network, shown or not.</summary>
    public int interstitialTimes { get; private set; }

    /// <summary>A third network's adapter, which nothing makes.</summary>
    public VungleAdManager? vungleAdManager { get; }

    public enum AdType
    {
        DailyRewards = 0,
        RecoverCastle = 1,
        ContinueDefeatedBattle = 2,
        BattleEnd = 3,
        Promotion = 4,
        Banner = 5,
    }

    /// <summary>No advertising network serves a desktop game, so both are played by the game's own tips.</summary>
    public void Init()
    {
        var tips = new TipNetwork();
        Init(new AdmobAdManager(tips), new EngineAdManager(tips));
    }

    public void Init(ADManagerExtension first, ADManagerExtension second)
    {
        (_admobManager, _engineAdManager) = (first, second);
        foreach (var adapter in (ADManagerExtension[])[first, second])
        {
            adapter.onComplete += OnCompleteAd;
            adapter.Init();
        }
    }

    /// <summary>Calls back true when the ad was watched to its end, otherwise false.</summary>
    /// <returns>False when there was no ad to show; the callback has then run already.</returns>
    public bool ShowRewardedVideo(AdType adType, Action<bool> onComplete) => ShowRewardedVideo(adType, onComplete, () => onComplete(false));

    /// <summary>As the other overload, but a request that shows no ad is answered by <paramref name="onRefused"/> alone.</summary>
    public bool ShowRewardedVideo(AdType adType, Action<bool> onComplete, Action onRefused)
    {
        var now = TimeService.Now();
        if (_onComplete is null && Math.Abs(now - _lastRequestTime) >= RewardedInterval)
        {
            (_lastRequestTime, _onComplete) = (now, onComplete);
            var shown = ++_rewardedAdTimes % SecondNetworkTurn == 0
                ? TryShowEngineRewardedAd(adType) || TryShowAdmobRewardedAd(adType)
                : TryShowAdmobRewardedAd(adType) || TryShowEngineRewardedAd(adType);
            if (shown)
            {
                return true;
            }

            _onComplete = null;
        }

        Game.Instance.Log("LoadingAds".Localization());
        onRefused();
        return false;
    }

    /// <summary>Shows an ad on every fifth request, and never to a gold-pass member.</summary>
    public void ShowInterstitial()
    {
        if (GameData.player.IsGoldPass() || _interstitialRequestTimes++ % InterstitialTurn != 0)
        {
            return;
        }

        interstitialTimes++;
        if (!TryShowAdmobInterstitial())
        {
            TryShowEngineInterstitial();
        }
    }

    public void ShowBanner() => _admobManager?.ShowBanner();

    public void CloseBanner() => _admobManager?.CloseBanner();

    /// <summary>The village asks for this when it opens; no network has promotions to show there.</summary>
    public void ShowPromotion()
    {
    }

    /// <summary>The networks' own pause and tracking consent have nothing to do on the desktop.</summary>
    public static void OnApplicationPaused(bool paused)
    {
    }

    public static void RequestAppTrackingRequest()
    {
    }

    public bool TryShowVungleRewardedAd(AdType adType) => TryShowRewardedAd(vungleAdManager, adType);

    public bool TryShowVungleInterstitial() => TryShowInterstitial(vungleAdManager);

    private static bool TryShowRewardedAd(ADManagerExtension? adapter, AdType adType)
    {
        if (adapter?.IsReady(adType) is not true)
        {
            return false;
        }

        adapter.ShowRewardedAd(adType);
        return true;
    }

    private static bool TryShowInterstitial(ADManagerExtension? adapter)
    {
        if (adapter?.IsInterstitialReady() is not true)
        {
            return false;
        }

        adapter.ShowInterstitial();
        return true;
    }

    private bool TryShowAdmobRewardedAd(AdType adType) => TryShowRewardedAd(_admobManager, adType);

    private bool TryShowEngineRewardedAd(AdType adType) => TryShowRewardedAd(_engineAdManager, adType);

    private bool TryShowAdmobInterstitial() => TryShowInterstitial(_admobManager);

    private bool TryShowEngineInterstitial() => TryShowInterstitial(_engineAdManager);

    private void OnCompleteAd(bool finished)
    {
        var callback = _onComplete;
        _onComplete = null;
        callback?.Invoke(finished);
    }
}
