namespace Lorpy.Meta;

/// <summary>A new player's seven rewards, one for each day on which the last was claimed.</summary>
public sealed class NewUserBonusController : BaseViewController<NewUserBonusView>
{
    private const string DaysKey = "nubc_days";
    private const string ClaimedKey = "nubc_claimed_today";
    private const int BonusDays = 7;

    private static List<GameReward> Rewards => ConfigManager.Instance.GetNewUserBonusConfig() ?? [];

    public int GetDays() => GameData.GetInt(DaysKey);

    public bool IsClaimedToday() => GameData.GetBool(ClaimedKey);

    public bool HasBonusLeft() => GetDays() < BonusDays;

    public bool HasNewInfo() => HasBonusLeft() && !IsClaimedToday();

    public void ResetModel()
    {
        if (HasBonusLeft() && IsClaimedToday())
        {
            GameData.Set(ClaimedKey, false);
            GameData.Set(DaysKey, GetDays() + 1);
        }
    }

    public void ClaimTodayBonus()
    {
        if (HasNewInfo() && Rewards.ElementAtOrDefault(GetDays()) is { } reward)
        {
            GameData.Set(ClaimedKey, true);
            Game.Instance.inventorySys.AddItem(reward, true);
            ViewDidAppear();
        }
    }

    public override void ViewDidAppear() => view.UpdateView(Rewards, GetDays(), IsClaimedToday());
}
