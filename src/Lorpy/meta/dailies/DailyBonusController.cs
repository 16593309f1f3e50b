namespace Lorpy.Meta;

/// <summary>The login reward of each weekday and the day's three play-time rewards.</summary>
public sealed class DailyBonusController : BaseViewController<DailyBonusView>
{
    private const string WeekKey = "DailyBonusWeek";

    private static readonly int[] RequiredSeconds = [600, 1200, 2400];

    private readonly ClaimFlags _dailyBonusModel = new("DailyBonus.", 7);
    private readonly ClaimFlags _playingTimeModel = new("PlayTime.", RequiredSeconds.Length);

    private static int Today => TimeService.Instance.GetDayOfWeek();

    private static List<GameReward> LoginRewards => ConfigManager.Instance.GetLoginBonusConfig(TimeService.Instance.GetWeek()) ?? [];

    private static List<GameReward> PlayTimeRewards => ConfigManager.Instance.GetPlayTimeBonusConfig() ?? [];

    /// <summary>This week's login flags. The week may turn during play, so it is checked at every use and not only at login.</summary>
    private ClaimFlags ThisWeek
    {
        get
        {
            var week = TimeService.Instance.GetWeek();
            if (GameData.GetInt(WeekKey) != week)
            {
                _dailyBonusModel.Clear();
                GameData.Set(WeekKey, week);
            }

            return _dailyBonusModel;
        }
    }

    public void ResetModel() => _playingTimeModel.Clear();

    public bool HasNewInfo() => !ThisWeek[Today];

    public void ClaimDailyBonus()
    {
        if (ThisWeek[Today])
        {
            Game.Instance.ShowAlert("", "AlreadyClaimedToday".Localization());
            UpdateView();
            return;
        }

        TimeService.Instance.GetTime(_ => GrantToday(), forceSync: false);
    }

    public void ClaimTimeBonus(int index)
    {
        if (index >= RequiredSeconds.Length || _playingTimeModel[index])
        {
            return;
        }

        if (Game.Instance.userSys.GetPlayingTime() < RequiredSeconds[index])
        {
            Game.Instance.Log("CantClaimYet".Localization());
            return;
        }

        _playingTimeModel[index] = true;
        Game.Instance.inventorySys.AddItem(PlayTimeRewards[index], false);
        UpdateView();
    }

    public override void ViewDidAppear()
    {
        UpdateView();
        AdManager.Instance.ShowBanner();
    }

    public override void ViewWillDisappear() => AdManager.Instance.CloseBanner();

    private void GrantToday()
    {
        // The server's answer may have moved the clock to a day that is already claimed.
        var today = Today;
        if (!ThisWeek[today])
        {
            ThisWeek[today] = true;
            Game.Instance.inventorySys.AddItem(LoginRewards[today], false);
            Game.Instance.userSys.SaveData();
        }

        UpdateView();
    }

    private void UpdateView()
    {
        view.UpdateViewForDailyBonus(LoginRewards, ThisWeek.ToList(), Today);
        view.UpdateViewForPlayingTime(PlayTimeRewards, _playingTimeModel.ToList(), Game.Instance.userSys.GetPlayingTime(), RequiredSeconds);
    }
}
