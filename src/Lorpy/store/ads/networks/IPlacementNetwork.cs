namespace Lorpy.Store;

/// <summary>An advertising network that serves ads by named placement.</summary>
public interface IPlacementNetwork
{
    void Initialize(string gameId);

    void Load(string placement, Action<bool> onLoaded);

    /// <inheritdoc cref="IFullScreenAd.Show"/>
    void Show(string placement, Action onOpened, Action<AdOutcome> onEnded);

    /// <summary>Shows a banner until it is disposed.</summary>
    IDisposable ShowBanner(string placement);
}
