/*
 * Adds a reward to the opened letter and gives its one button two jobs, chosen by isClaimed. A
 * claim does not redraw anything here, so the button turns from claiming to deleting at the next
 * UpdateView.
 */
namespace Lorpy.Screens;

/// <summary>A letter with a reward: its button claims that first, and deletes the letter afterwards.</summary>
public sealed class RewardMessageDetailView : MessageDetailView
{
    public override void UpdateView(GameMessage message)
    {
        base.UpdateView(message);
        if (message.reward is not { } reward)
        {
            return;
        }

        var rewardView = Content<RewardCell>("AttachmentView/RewardView");
        // A letter has no threshold to reach, so the claim flag alone decides the state.
        rewardView.Show(reward, RewardCell.StateOf(message.isClaimed, reached: true));
        rewardView.ShowsNewMark = false;
        rewardView.Interactable = false;
        // A count of 50 reads "+ 50"; the gold pass item keeps the text that Show gave it.
        if (reward.type != RewardType.Item || reward.bonusId != ItemRow.GoldPassId)
        {
            rewardView.countText.Text = $"+ {reward.count}";
        }

        button.SetTone(message.isClaimed ? Tone.Red : Tone.Green).SetText((message.isClaimed ? "Delete" : "ClaimRewards").Localization());
    }

    protected override void OnClickButton()
    {
        if (message.isClaimed)
        {
            base.OnClickButton();
        }
        else
        {
            Game.Instance.inboxSys.ClaimReward(message);
        }
    }
}
