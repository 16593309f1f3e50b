namespace Lorpy.Store;

/// <summary>The ad facade.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    public enum AdType { RecoverCastle = 1, ContinueDefeatedBattle }

    public void ShowRewardedVideo(AdType type, Action<bool> done) => done(false);

    public void ShowInterstitial() { }
}
