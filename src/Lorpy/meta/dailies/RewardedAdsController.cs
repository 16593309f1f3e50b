namespace Lorpy.Meta;

/// <summary>The day's seven rewards for watching videos, earned in order.</summary>
public sealed class RewardedAdsController : BaseViewController<DailyAdsView>
{
    private readonly ClaimFlags _model = new("RewardedAds.", 7);
    private bool _hasNew;

    private static List<GameReward> Rewards => ConfigManager.Instance.GetRewardedAdsConfig() ?? [];

    public void ResetModel()
    {
        _hasNew = true;
        _model.Clear();
    }

    public bool HasNewInfo() => _hasNew;

    public override void ViewDidAppear()
    {
        _hasNew = false;
        UpdateView();
    }

    public void WatchVideo()
    {
        var next = _model.ToList().IndexOf(false);
        if (next < 0)
        {
            Game.Instance.Log("NoVideosLeftToday".Localization());
            return;
        }

        AdManager.Instance.ShowRewardedVideo(AdManager.AdType.DailyRewards, watched =>
        {
            if (watched && !_model[next])
            {
                _model[next] = true;
                Game.Instance.inventorySys.AddItem(Rewards[next], true);
                UpdateView();
            }
        });
    }

    private void UpdateView() => view.UpdateView(Rewards, _model.ToList());
}
