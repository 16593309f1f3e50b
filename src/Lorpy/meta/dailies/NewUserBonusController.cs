/*
 * Holds a new player's progress in two GameData values, a count of finished days and a flag for
 * today's claim. The count is also the index of the reward on offer. ClaimTodayBonus raises the
 * flag and pays, and ResetModel later lowers it and moves the count on, so a day without a claim
 * costs no reward.
 */
namespace Lorpy.Meta;

/// <summary>A new player's seven rewards, one for each day on which the last was claimed.</summary>
public sealed class NewUserBonusController : BaseViewController<NewUserBonusView>
{
    private const string DaysKey = "nubc_days";
    private const string ClaimedKey = "nubc_claimed_today";
    private const int BonusDays = 7;

    public int GetDays() => GameData.GetInt(DaysKey);

    public bool IsClaimedToday() => GameData.GetBool(ClaimedKey);

    public bool HasBonusLeft() => GetDays() < BonusDays;

    public bool HasNewInfo() => HasBonusLeft() && !IsClaimedToday();

    public void ResetModel()
    {
        // Claiming the reward at index 6 and then resetting brings the count to 7, where
        // HasBonusLeft turns false and the count stops.
        if (HasBonusLeft() && IsClaimedToday())
        {
            SetClaimedToday(false);
            IncreaseDays();
        }
    }

    public void ClaimTodayBonus()
    {
        if (HasNewInfo() && LoadBonusConfig().ElementAtOrDefault(GetDays()) is { } reward)
        {
            SetClaimedToday(true);
            Game.inventorySys.AddItem(reward, notify: true);
            Game.userSys.SaveData();
            UpdateView();
        }
    }

    public override void ViewDidAppear() => UpdateView();

    private static List<GameReward> LoadBonusConfig() => ConfigManager.Instance.GetNewUserBonusConfig() ?? [];

    private static void SetClaimedToday(bool claimed) => GameData.Set(ClaimedKey, claimed);

    private void IncreaseDays() => GameData.Set(DaysKey, GetDays() + 1);

    private void UpdateView() => view.UpdateView(LoadBonusConfig(), GetDays(), IsClaimedToday());
}
