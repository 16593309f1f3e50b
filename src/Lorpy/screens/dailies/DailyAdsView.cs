/*
 * Shows which videos were watched and offers the next reward. UpdateView takes the first unwatched
 * entry as the next one, and that single index drives the cell states, the reward tag and the
 * button.
 */
namespace Lorpy.Screens;

/// <summary>The day's video rewards, and the button that earns the next.</summary>
public sealed class DailyAdsView : BaseModalView
{
    private List<RewardCell> cells = [];
    private GameButton watchAdsButton = null!;

    public void UpdateView(List<GameReward> config, List<bool> watchedList)
    {
        // Yields -1 once everything is watched. No cell then matches, and ElementAtOrDefault gives
        // null, which disables the button and swaps the tag for the closing text.
        var next = watchedList.IndexOf(false);
        RewardCell.ShowRow(cells, config, index => RewardCell.StateOf(watchedList[index], index == next));

        var reward = config.ElementAtOrDefault(next);
        var rewardsTag = Content<PriceTag>("MiddleView/RewardsTag");
        watchAdsButton.Interactable = rewardsTag.Active = reward != null;
        Content<Label>("MiddleView/CenterText").Active = reward == null;
        if (reward?.GetItemConfig() is { } item)
        {
            rewardsTag.SetFormatText("NextVideoReward".Localization(reward.count), item);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cells = Content<Node>("Cells").FindAll<RewardCell>();
        // Tapping a cell only shows a hint; the reward is earned through the button.
        cells.ForEach(cell => cell.Clicked += () => Game.Instance.Log("TapWatchAdsToGetIt".Localization()));
        watchAdsButton = Content<GameButton>("Button");
        watchAdsButton.Clicked += Game.Instance.mainSys.WatchDailyBonusVideo;
    }
}
