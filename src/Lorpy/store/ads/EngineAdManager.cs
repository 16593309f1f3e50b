namespace Lorpy.Store;

/// <summary>The second network, whose ads are loaded and shown by named placement.</summary>
public sealed class EngineAdManager(IPlacementNetwork network) : ADManagerExtension
{
    private static readonly Dictionary<AdManager.AdType, string> Placements = new()
    {
        [AdManager.AdType.DailyRewards] = "DailyWatchAdsBonus",
        [AdManager.AdType.RecoverCastle] = "RecoverCastle",
        [AdManager.AdType.ContinueDefeatedBattle] = "ContinueDefeatedBattle",
        [AdManager.AdType.BattleEnd] = "BattleEnd",
        [AdManager.AdType.Promotion] = "UnitTimeLimitedEvent",
    };

    private readonly Dictionary<AdManager.AdType, bool> _ready = [];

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

        Show(adType, outcome => Complete(outcome == AdOutcome.Completed));
    }

    public override bool IsInterstitialReady() => IsReady(AdManager.AdType.BattleEnd);

    public override void ShowInterstitial()
    {
        if (IsInterstitialReady())
        {
            Show(AdManager.AdType.BattleEnd, null);
        }
    }

    private void Load(AdManager.AdType adType) => network.Load(Placements[adType], loaded => _ready[adType] = loaded);

    private void Show(AdManager.AdType adType, Action<AdOutcome>? onEnded) => network.Show(Placements[adType], HoldGame, outcome =>
    {
        ReleaseGame();
        Load(adType);
        onEnded?.Invoke(outcome);
    });
}
