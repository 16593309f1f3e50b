namespace Lorpy.Store;

/// <summary>The adapter between <see cref="AdManager"/> and one advertising network.</summary>
public abstract class ADManagerExtension
{
    private float _timeScaleBeforeAd;
    private bool _holdsGame;

    /// <summary>Raised once for every rewarded ad that was asked for: true when its reward was earned.</summary>
    public event Action<bool>? onComplete;

    public abstract void Init();

    public abstract bool IsReady(AdManager.AdType adType);

    public abstract void ShowRewardedAd(AdManager.AdType adType);

    public abstract bool IsInterstitialReady();

    public abstract void ShowInterstitial();

    public virtual bool ShowBanner() => false;

    public virtual void CloseBanner()
    {
    }

    protected void Complete(bool finished) => onComplete?.Invoke(finished);

    protected void HoldGame()
    {
        (_timeScaleBeforeAd, _holdsGame) = (Time.TimeScale, true);
        Time.TimeScale = 0;
    }

    /// <summary>Leaves the time scale alone if the ad never opened, or if the game has set a new one meanwhile.</summary>
    protected void ReleaseGame()
    {
        if (_holdsGame && Time.TimeScale == 0)
        {
            Time.TimeScale = _timeScaleBeforeAd;
        }

        _holdsGame = false;
    }
}
