/*
 * Shows two independent reward tracks, each with its own update method: login days as a row of
 * cells, and play time as nodes on a slider. OnCreate collects both sets and sends taps on to the
 * main system, which is given the index for a time reward.
 */
namespace Lorpy.Screens;

/// <summary>The week's login rewards and the day's play-time rewards.</summary>
public sealed class DailyBonusView : BaseModalView
{
    private List<RewardCell> cells = [];
    private Slider progressSlider = null!;
    private List<SliderNodeCell> sliderNodeCells = [];

    /// <summary>
    /// Days are indexes from 0: with today at 2, an unclaimed day 1 is missed and day 2 can be
    /// claimed.
    /// </summary>
    public void UpdateViewForDailyBonus(List<GameReward> config, List<bool> rewardedList, int today) => RewardCell.ShowRow(
        cells, config, day => day < today && !rewardedList[day] ? RewardState.Missed : RewardCell.StateOf(rewardedList[day], day == today));

    public void UpdateViewForPlayingTime(List<GameReward> config, List<bool> rewardedList, int playingTime, IReadOnlyList<int> requiredTime)
    {
        foreach (var (index, (node, reward)) in sliderNodeCells.Zip(config).Index())
        {
            RewardCell.ShowOnNode(node, reward, RewardCell.StateOf(rewardedList[index], playingTime >= requiredTime[index]));
            node.text.Text = "Minutes".Localization(requiredTime[index] / 60);
            // The last required time is the full bar, so it must be the largest and above zero.
            // With 600, 1800 and 3600 seconds, the second node reads 30 minutes and stands at 0.5,
            // on the same scale as the progress below.
            node.CenteredOn(new Vector2((float)requiredTime[index] / requiredTime[^1], 0.5f));
        }

        progressSlider.Value = (float)playingTime / requiredTime[^1];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var main = Game.Instance.mainSys;
        cells = Content<Node>("Cells").FindAll<RewardCell>();
        cells.ForEach(cell => cell.Clicked += main.ClaimDailyBonus);
        progressSlider = Content<Slider>("Bottom/ProgressBar/Slider");
        sliderNodeCells = progressSlider.FindAll<SliderNodeCell>();
        foreach (var (index, node) in sliderNodeCells.Index())
        {
            node.button.Clicked += () => main.ClaimTimeBonus(index);
        }
    }
}
