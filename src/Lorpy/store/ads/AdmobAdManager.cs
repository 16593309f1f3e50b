/*
 * Holds at most one loaded rewarded ad and one loaded interstitial, and a null field means that
 * none of that kind is ready. Init starts both loads, the ready checks read the fields, and a show
 * takes the ad out of its field. The game is held when the ad opens and released when it ends,
 * after which the next load starts.
 */
namespace Lorpy.Store;

/// <summary>The first network: one loaded rewarded ad, one loaded interstitial and a banner, each by its ad unit.</summary>
public sealed class AdmobAdManager(IAdUnitNetwork network) : ADManagerExtension
{
    private IFullScreenAd? _rewardedAd;
    private IFullScreenAd? _interstitialAd;
    private IDisposable? _bannerView;

    public bool isShowingBanner => _bannerView is not null;

    public override void Init()
    {
        LoadRewardedAd();
        LoadInterstitial();
    }

    public override bool IsReady(AdManager.AdType adType) => adType switch
    {
        AdManager.AdType.DailyRewards or AdManager.AdType.RecoverCastle or AdManager.AdType.ContinueDefeatedBattle =>
            _rewardedAd is not null,
        AdManager.AdType.Banner => false,
        _ => IsInterstitialReady(),
    };

    public override void ShowRewardedAd(AdManager.AdType adType)
    {
        if (_rewardedAd is not { } ad)
        {
            Complete(false);
            return;
        }

        // Cleared before Show, because an ad is good for one showing and its end callback loads
        // the next one into this field. Clearing it afterwards could wipe that new ad.
        _rewardedAd = null;
        ad.Show(HoldGame, outcome =>
        {
            // The time scale is restored and the next load requested before Complete runs the
            // requester's callback. Skipped and Failed both report false.
            ReleaseGame();
            LoadRewardedAd();
            Complete(outcome == AdOutcome.Completed);
        });
    }

    public override bool IsInterstitialReady() => _interstitialAd is not null;

    public override void ShowInterstitial()
    {
        var ad = _interstitialAd;
        _interstitialAd = null;
        ad?.Show(HoldGame, _ =>
        {
            ReleaseGame();
            LoadInterstitial();
        });
    }

    public override bool ShowBanner()
    {
        // A second call while a banner is up keeps the existing one.
        _bannerView ??= network.ShowBanner(Unit("Banner"));
        return true;
    }

    public override void CloseBanner() => DestroyBanner();

    public void DestroyBanner()
    {
        _bannerView?.Dispose();
        _bannerView = null;
    }

    /// <summary>
    /// For "Rewarded" this reads the settings Ads:RewardedUnit and Ads:RewardedKeyword.
    /// </summary>
    private static AdRequest Unit(string kind) =>
        new(Platform.Settings.Require($"Ads:{kind}Unit"), Platform.Settings.Require($"Ads:{kind}Keyword"));

    /// <summary>
    /// Passes a failed load on as null, so the field it fills keeps reading as not ready.
    /// </summary>
    private static IFullScreenAd? Checked(IFullScreenAd? ad, string kind)
    {
        if (ad is null)
        {
            Log.Warning($"{kind} ad failed to load.");
        }

        return ad;
    }

    private void LoadRewardedAd() => network.LoadRewarded(Unit("Rewarded"), ad => _rewardedAd = Checked(ad, "Rewarded"));

    private void LoadInterstitial() => network.LoadInterstitial(Unit("Interstitial"), ad => _interstitialAd = Checked(ad, "Interstitial"));
}
