/*
 * Fronts the daily rewards, ads, new user bonus, challenges and gold pass, each of which has a
 * controller of its own. Showing a view goes through the window controller, while claims,
 * purchases and the checks for something new are forwarded to the feature's controller.
 * InitDailies, run from Init, gives each feature controller its view, so it has to come before the
 * forwarded calls; ResetDailies, run from ResetDailyData, resets their models.
 */
namespace Lorpy.Meta;

public sealed partial class MainSystem
{
    private readonly RewardedAdsController _rewardedAdsController = new();
    private readonly DailyBonusController _dailyBonusController = new();
    private readonly NewUserBonusController _newUserBonusController = new();
    private readonly ChallengeController _challengeController = new();
    private readonly GoldPassController _goldPassController = new();

    public void ShowTaskView() => game.taskSys.Present();

    public void ShowInboxView() => game.inboxSys.Present();

    public void ShowDailyBonusView() => controller.ShowView<DailyBonusView>(isModal: true);

    public void ShowNewUserBonusView() => controller.ShowView<NewUserBonusView>(isModal: true);

    public void ShowDailyAdsBonusView() => controller.ShowView<DailyAdsView>(isModal: true);

    /// <summary>
    /// The gold pass screen is LeadersLeagueView, the same view that InitDailies hands to
    /// _goldPassController.
    /// </summary>
    public void ShowGoldPassView() => controller.ShowView<LeadersLeagueView>(isModal: true);

    public void ShowChallengeView() => controller.ShowView<ChallengeView>(isModal: true);

    public void ShowChallengeEnterView(ItemRow[] items, bool refreshEnabled, int refreshCost)
    {
        var view = controller.ShowView<ChallengeEnterView>(isModal: true);
        // Two overloads fill the view: one takes the items, the other the refresh button's state
        // and its cost as text.
        view.UpdateView(items);
        view.UpdateView(refreshEnabled, $"{refreshCost}");
    }

    /// <summary>
    /// Passes new items only; the refresh state and cost are not sent again.
    /// </summary>
    public void UpdateChallengeEnterView(ItemRow[] items) => controller.GetSubView<ChallengeEnterView>().UpdateView(items);

    public void DismissChallengeViews() => controller.DismissAllViews();

    public void ClaimDailyBonus() => _dailyBonusController.ClaimDailyBonus();

    public void ClaimTimeBonus(int index) => _dailyBonusController.ClaimTimeBonus(index);

    /// <summary>
    /// Handled by the rewarded ads controller, not by the daily bonus controller that serves the
    /// claims above.
    /// </summary>
    public void WatchDailyBonusVideo() => _rewardedAdsController.WatchVideo();

    public void ClaimNewUserBonus() => _newUserBonusController.ClaimTodayBonus();

    public void ClaimGoldPassLoginBonus() => _goldPassController.ClaimLoginBonus();

    public bool HasGoldPass() => _goldPassController.HasGoldPass();

    public void DidBuyGoldPass() => _goldPassController.DidBuyGoldPass();

    public void ShowGoldPassInfo() => _goldPassController.ShowGoldPassInfo();

    public void Challenge(int index, ItemRow? wantItem = null) => _challengeController.Challenge(index, wantItem);

    public void AddChallengeTimes(int index) => _challengeController.AddChallengeTimes(index);

    /// <summary>
    /// The enter view is passed along because InitDailies gave this controller only the
    /// ChallengeView.
    /// </summary>
    public void RefreshChallengeBonus() => _challengeController.RefreshChallengeBonus(controller.GetSubView<ChallengeEnterView>());

    public bool HasNewInfoOfDailyReward() => _dailyBonusController.HasNewInfo();

    public bool HasNewInfoOfDailyAds() => _rewardedAdsController.HasNewInfo();

    public bool HasNewInfoOfNewUserBonus() => _newUserBonusController.HasNewInfo();

    public bool HasNewInfoOfChallenge() => _challengeController.HasNewInfo();

    /// <summary>
    /// Counts the listed promotions whether they are running or not. Gacha pools do not count, as
    /// PromotionSystem.Receive sends them to the store instead of the list.
    /// </summary>
    public bool HasNewInfoOfBulletin() => game.promotionSys.promotions.Count > 0;

    public bool ShouldShowNewUserBonusButton() => _newUserBonusController.HasBonusLeft();

    /// <summary>
    /// A new daily feature needs a line both here and in ResetDailies, or it is left without its
    /// view or keeps yesterday's model.
    /// </summary>
    private void InitDailies()
    {
        _rewardedAdsController.Init(controller.GetSubView<DailyAdsView>());
        _dailyBonusController.Init(controller.GetSubView<DailyBonusView>());
        _newUserBonusController.Init(controller.GetSubView<NewUserBonusView>());
        _challengeController.Init(controller.GetSubView<ChallengeView>());
        _goldPassController.Init(controller.GetSubView<LeadersLeagueView>());
    }

    private void ResetDailies()
    {
        _rewardedAdsController.ResetModel();
        _dailyBonusController.ResetModel();
        _newUserBonusController.ResetModel();
        _challengeController.ResetModel();
        _goldPassController.ResetModel();
    }
}
