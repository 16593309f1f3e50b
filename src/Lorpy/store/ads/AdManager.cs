namespace Lorpy.Store;

/// <summary>The one entry point for advertising: picks a network, limits the rate, and answers each rewarded request once.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    private const int RewardedInterval = 5;
    private const int SecondNetworkTurn = 5;
    private const int InterstitialTurn = 5;

    private ADManagerExtension[] _adapters = [];
    private Action<bool>? _onComplete;
    private int _lastRequestTime;
    private int _rewardedAdTimes;
    private int _interstitialRequestTimes;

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

    /// <summary>Sets up the adapters, the preferred one first.</summary>
    public void Init(params ADManagerExtension[] adapters)
    {
        _adapters = adapters;
        foreach (var adapter in adapters)
        {
            adapter.onComplete += OnCompleteAd;
            adapter.Init();
        }
    }

    /// <summary>Calls back true when the ad was watched to its end, otherwise false.</summary>
    /// <returns>False when there was no ad to show; the callback has then run already.</returns>
    public bool ShowRewardedVideo(AdType adType, Action<bool> onComplete)
    {
        var now = TimeService.Now();
        ADManagerExtension? adapter = null;
        if (_onComplete is null && Math.Abs(now - _lastRequestTime) >= RewardedInterval)
        {
            _lastRequestTime = now;
            var secondFirst = ++_rewardedAdTimes % SecondNetworkTurn == 0;
            adapter = secondFirst ? Array.FindLast(_adapters, IsReady) : Array.Find(_adapters, IsReady);
        }

        if (adapter is null)
        {
            Game.Instance.Log("LoadingAds".Localization());
            onComplete(false);
            return false;
        }

        _onComplete = onComplete;
        adapter.ShowRewardedAd(adType);
        return true;

        bool IsReady(ADManagerExtension candidate) => candidate.IsReady(adType);
    }

    /// <summary>Shows an ad on every fifth request, and never to a gold-pass member.</summary>
    public void ShowInterstitial()
    {
        if (!GameData.player.IsGoldPass() && _interstitialRequestTimes++ % InterstitialTurn == 0)
        {
            Array.Find(_adapters, adapter => adapter.IsInterstitialReady())?.ShowInterstitial();
        }
    }

    public void ShowBanner() => _adapters.FirstOrDefault()?.ShowBanner();

    public void CloseBanner() => _adapters.FirstOrDefault()?.CloseBanner();

    private void OnCompleteAd(bool finished)
    {
        var callback = _onComplete;
        _onComplete = null;
        callback?.Invoke(finished);
    }
}
