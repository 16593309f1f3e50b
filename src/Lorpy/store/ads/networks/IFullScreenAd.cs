namespace Lorpy.Store;

/// <summary>A loaded ad, good for one showing.</summary>
public interface IFullScreenAd
{
    /// <summary>Calls <paramref name="onEnded"/> exactly once; an ad that fails may never have opened.</summary>
    void Show(Action onOpened, Action<AdOutcome> onEnded);
}
