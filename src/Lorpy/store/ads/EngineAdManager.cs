/*
 * Maps ad types to named placements and remembers for each type whether its placement is loaded.
 * Init starts the network before it loads every placement, and the answers fill the flags that
 * IsReady reads. A rewarded show holds the game from the ad's opening to its end, then requests
 * the same placement again before it reports the outcome.
 */
namespace Lorpy.Store;

/// <summary>The second network, whose ads are loaded and shown by named placement.</summary>
public sealed class EngineAdManager(IPlacementNetwork network) : ADManagerExtension
{
    /// <summary>
    /// Banner has no entry, so it is never loaded and IsReady stays false for it. That check keeps
    /// ShowRewardedAd from looking up a missing key.
    /// </summary>
    private static readonly Dictionary<AdManager.AdType, string> Placements = new()
    {
        [AdManager.AdType.DailyRewards] = "DailyWatchAdsBonus",
        [AdManager.AdType.RecoverCastle] = "RecoverCastle",
        [AdManager.AdType.ContinueDefeatedBattle] = "ContinueDefeatedBattle",
        [AdManager.AdType.BattleEnd] = "BattleEnd",
        [AdManager.AdType.Promotion] = "UnitTimeLimitedEvent",
    };

    /// <summary>
    /// A type whose load has not answered yet has no entry, which reads as false.
    /// </summary>
    private readonly Dictionary<AdManager.AdType, bool> _ready = [];
    private IDisposable? _banner;

    public override void Init()
    {
        network.Initialize(Platform.Settings.Require("Ads:GameId"));
        foreach (var adType in Placements.Keys)
        {
            Load(adType);
        }
    }

    public override bool IsReady(AdManager.AdType adType) => _ready.GetValueOrDefault(adType);

    public override void ShowRewardedAd(AdManager.AdType adType)
    {
        if (!IsReady(adType))
        {
            Complete(false);
            return;
        }

        network.Show(Placements[adType], HoldGame, outcome =>
        {
            ReleaseGame();
            Load(adType);
            Complete(outcome == AdOutcome.Completed);
        });
    }

    /// <summary>
    /// Interstitials have no flag of their own: they share the BattleEnd placement.
    /// </summary>
    public override bool IsInterstitialReady() => IsReady(AdManager.AdType.BattleEnd);

    public override void ShowInterstitial()
    {
        if (IsInterstitialReady())
        {
            network.Show(Placements[AdManager.AdType.BattleEnd], () => { }, _ => { });
        }
    }

    public override bool ShowBanner()
    {
        _banner ??= network.ShowBanner("Banner");
        return true;
    }

    public override void CloseBanner()
    {
        _banner?.Dispose();
        _banner = null;
    }

    /// <summary>The network has no promotions of its own to show.</summary>
    public void ShowPromotion()
    {
    }

    /// <summary>
    /// The callback captures the ad type, so answers may arrive late or in any order and still set
    /// the right flag. A failed load overwrites an earlier true.
    /// </summary>
    private void Load(AdManager.AdType adType) => network.Load(Placements[adType], loaded => _ready[adType] = loaded);
}
