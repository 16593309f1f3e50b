/*
 * Pays a login reward by weekday and three rewards for time played, and draws both on one view.
 * The claimed flags sit in two ClaimFlags rows: the weekday row is cleared when the week number
 * changes, the play-time row by ResetModel. Both claims check the flag, set it, add the reward,
 * save and redraw. The weekday number selects the flag as well as the entry in the week's reward
 * list.
 */
namespace Lorpy.Meta;

/// <summary>The login reward of each weekday and the day's three play-time rewards.</summary>
public sealed class DailyBonusController : BaseViewController<DailyBonusView>
{
    private const string WeekKey = "DailyBonusWeek";
    private const int DaysPerWeek = 7;

    /// <summary>
    /// Ten, twenty and forty minutes of play. The length also sets the number of flags, and the
    /// reward list needs an entry for each.
    /// </summary>
    private static readonly int[] RequiredSeconds = [600, 1200, 2400];

    private readonly ClaimFlags _dailyBonusModel = new("DailyBonus.", DaysPerWeek);
    private readonly ClaimFlags _playingTimeModel = new("PlayTime.", RequiredSeconds.Length);

    private static int Today => TimeService.Instance.GetDayOfWeek();

    private static int PlayingTime => Game.userSys.GetPlayingTime();

    /// <summary>
    /// Clears just the play-time flags; the weekday flags must last the week and are cleared in
    /// LoadDailyBonusModel.
    /// </summary>
    public void ResetModel() => _playingTimeModel.Clear();

    /// <summary>
    /// Goes through LoadDailyBonusModel, so merely asking can clear last week's flags.
    /// </summary>
    public bool HasNewInfo() => !LoadDailyBonusModel()[Today];

    public void ClaimDailyBonus()
    {
        if (HasNewInfo())
        {
            // The flag is not set yet while the answer is awaited, so GrantToday checks it again
            // before paying.
            TimeService.Instance.GetTime(_ => GrantToday(), forceSync: false);
            return;
        }

        Game.ShowAlert("", "AlreadyClaimedToday".Localization());
        UpdateView();
    }

    public void ClaimTimeBonus(int index)
    {
        if (index >= RequiredSeconds.Length || _playingTimeModel[index])
        {
            return;
        }

        if (PlayingTime < RequiredSeconds[index])
        {
            Game.Log("CantClaimYet".Localization());
            return;
        }

        // The flag and the reward are both in place before the save, so they are stored together.
        UpdatePlayTimeModel(index, claimed: true);
        Game.inventorySys.AddItem(LoadPlayingTimeConfig()[index], notify: false);
        Game.userSys.SaveData();
        UpdateView();
    }

    public override void ViewDidAppear()
    {
        UpdateView();
        AdManager.Instance.ShowBanner();
    }

    public override void ViewWillDisappear() => AdManager.Instance.CloseBanner();

    private static List<GameReward> LoadDailyBonusConfig() =>
        ConfigManager.Instance.GetLoginBonusConfig(TimeService.Instance.GetWeek()) ?? [];

    private static List<GameReward> LoadPlayingTimeConfig() => ConfigManager.Instance.GetPlayTimeBonusConfig() ?? [];

    /// <summary>This week's login flags. The week may turn during play, so it is checked at every use and not only at login.</summary>
    private ClaimFlags LoadDailyBonusModel()
    {
        var week = TimeService.Instance.GetWeek();
        // Tests for a different week and not a later one, so a clock that moves back a week clears
        // the flags too.
        if (GameData.GetInt(WeekKey) != week)
        {
            _dailyBonusModel.Clear();
            GameData.Set(WeekKey, week);
        }

        return _dailyBonusModel;
    }

    private List<bool> LoadPlayTimeModel() => _playingTimeModel.ToList();

    private void UpdateDailyBonusModel(int day, bool claimed) => LoadDailyBonusModel()[day] = claimed;

    private void UpdatePlayTimeModel(int index, bool claimed) => _playingTimeModel[index] = claimed;

    private void GrantToday()
    {
        // The server's answer may have moved the clock to a day that is already claimed.
        if (HasNewInfo())
        {
            // Read once, so that the flag and the reward belong to the same day even if midnight
            // passes in between.
            var today = Today;
            UpdateDailyBonusModel(today, claimed: true);
            Game.inventorySys.AddItem(LoadDailyBonusConfig()[today], notify: false);
            Game.userSys.SaveData();
        }

        UpdateView();
    }

    private void UpdateView()
    {
        view.UpdateViewForDailyBonus(LoadDailyBonusConfig(), LoadDailyBonusModel().ToList(), Today);
        view.UpdateViewForPlayingTime(LoadPlayingTimeConfig(), LoadPlayTimeModel(), PlayingTime, RequiredSeconds);
    }
}
