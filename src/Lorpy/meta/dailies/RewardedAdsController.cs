/*
 * Pays for watched videos from a row of claim flags, where the first flag still false picks both
 * the slot and the reward at the same index. ResetModel clears the flags and raises a news mark,
 * which stays up until the view next appears.
 */
namespace Lorpy.Meta;

/// <summary>The day's seven rewards for watching videos, earned in order.</summary>
public sealed class RewardedAdsController : BaseViewController<DailyAdsView>
{
    private const int VideosPerDay = 7;

    private readonly ClaimFlags _model = new("RewardedAds.", VideosPerDay);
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
        var next = LoadModel().IndexOf(false);
        if (next < 0)
        {
            Game.Log("NoVideosLeftToday".Localization());
            return;
        }

        AdManager.Instance.ShowRewardedVideo(AdManager.AdType.DailyRewards, watched =>
        {
            // The slot was chosen before the video began, so its flag is read again here. Two
            // videos started for the same slot then pay only once.
            if (watched && !_model[next])
            {
                UpdateModel(next, claimed: true);
                Game.inventorySys.AddItem(Rewards[next], notify: true);
                Game.userSys.SaveData();
                UpdateView();
            }
        });
    }

    private List<bool> LoadModel() => _model.ToList();

    private void UpdateModel(int index, bool claimed) => _model[index] = claimed;

    private void UpdateView() => view.UpdateView(Rewards, LoadModel());
}
