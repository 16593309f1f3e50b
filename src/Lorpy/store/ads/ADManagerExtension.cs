namespace Lorpy.Store;

/// <summary>The adapter between <see cref="AdManager"/> and one advertising network. As it stands, it never has an ad.</summary>
public abstract class ADManagerExtension
{
    private float _timeScaleBeforeAd;
    private bool _holdsGame;

    /// <summary>Raised once for every rewarded ad that was asked for: true when its reward was earned.</summary>
    public event Action<bool>? onComplete;

    public virtual void Init()
    {
    }

    public virtual bool IsReady(AdManager.AdType adType) => false;

    public virtual void ShowRewardedAd(AdManager.AdType adType) => Complete(false);

    public virtual bool IsInterstitialReady() => false;

    public virtual void ShowInterstitial()
    {
    }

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
