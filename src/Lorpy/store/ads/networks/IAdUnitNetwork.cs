namespace Lorpy.Store;

/// <summary>An advertising network that serves ads by ad unit. A load that fails answers null.</summary>
public interface IAdUnitNetwork
{
    void LoadRewarded(AdRequest request, Action<IFullScreenAd?> onLoaded);

    void LoadInterstitial(AdRequest request, Action<IFullScreenAd?> onLoaded);

    /// <summary>Shows a banner at the top of the screen until it is disposed.</summary>
    IDisposable ShowBanner(AdRequest request);
}
