/*
 * Shows what a player comes back to each day: tasks, bonuses, videos, challenges and the inbox.
 * Start moves the clock before the game starts and then marks some bonuses as taken, so the views
 * open half used. Later exhibits push the same data further, and the emptied inbox comes last
 * because the letters are picked from its list.
 */
namespace Lorpy.Tests;

public sealed class DailiesGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("tasks", _ => Main.ShowTaskView()),
        new("tasks_done", driver =>
        {
            // Three tasks are filled before the view opens, but only the first is claimed, so the
            // other two stay done and unclaimed.
            GameData.tasks.Take(3).ToList().ForEach(task => task.currentValue = task.totalValue);
            Main.ShowTaskView();
            driver.Game.taskSys.ClaimReward(GameData.tasks[0]);
            driver.Run(5);
        }),
        new("login_bonus", _ => Main.ShowDailyBonusView()),
        new("videos", _ => Main.ShowDailyAdsBonusView()),
        new("videos_watched", _ =>
        {
            // Sets flags 0 to 6. Start set only 0 and 1, which is what the exhibit before this one
            // shows.
            Enumerable.Range(0, 7).ToList().ForEach(video => GameData.Set($"RewardedAds.{video}", true));
            Main.ShowDailyAdsBonusView();
        }),
        new("new_player", _ => Main.ShowNewUserBonusView()),
        new("challenges", _ => Main.ShowChallengeView()),
        new("challenge_ticket", _ =>
        {
            Main.ShowChallengeView();
            Main.AddChallengeTimes(ChallengeController.XpChallenge);
        }),
        new("challenge_prizes", _ => Main.Challenge(ChallengeController.GiftChallenge)),
        new("inbox", _ => Main.ShowInboxView()),
        new("letter", _ => OpenLetter(letter => letter.reward == null)),
        new("letter_with_reward", _ => OpenLetter(letter => letter.reward != null)),
        new("letter_claimed", driver =>
        {
            OpenLetter(letter => letter.reward != null);
            driver.Press<RewardMessageDetailView>("DeleteButton");
            driver.AnswerAlert();
        }),
        new("empty_inbox", driver =>
        {
            driver.Game.inboxSys.messageList.Clear();
            Main.ShowInboxView();
        }),
    ];

    private static MainSystem Main => Game.Instance.mainSys;

    protected override void Start(GameDriver driver)
    {
        // Must come before the start, so that the game already starts on the later day.
        driver.Clock.Advance(TimeSpan.FromDays(4));
        driver.StartInVillage();
        foreach (var flag in (string[])["DailyBonus.1", "DailyBonus.2", "DailyBonus.4", "PlayTime.0", "RewardedAds.0", "RewardedAds.1"])
        {
            GameData.Set(flag, true);
        }

        GameData.Set("nubc_days", 2);
    }

    private static void OpenLetter(Predicate<GameMessage> which)
    {
        Main.ShowInboxView();
        // Some letter has to match: the exclamation mark only quiets the compiler, and Find gives
        // null when none does.
        Game.Instance.inboxSys.ShowDetail(Game.Instance.inboxSys.messageList.Find(which)!);
    }
}
