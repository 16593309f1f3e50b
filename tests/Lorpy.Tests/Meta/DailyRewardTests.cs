/*
 * Plays logins day by day and checks that daily gifts, play-time and video rewards and the gold
 * pass pay what is due, and only once. A simulated day ends with a restart that moves the driver's
 * clock on, and most payments are measured as a change in Purse. ClaimByClick claims through the
 * screen and then calls the claim method directly, to show that a second claim adds nothing.
 * CloseAndCheck asks ScreenInspector for problems before it closes a screen, so the month-long
 * test covers the screens as well as the sums.
 */
namespace Lorpy.Tests;

public sealed class DailyRewardTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    private MainSystem Main => _driver.Game.mainSys;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AMonthOfLoginsFillsEveryScreenAndPaysEachGiftOnce()
    {
        var kinds = new HashSet<PromotionType>();
        var seasons = new HashSet<int>();
        // Thirty-one days are enough to meet two seasons and all promotion types but the two
        // excluded below.
        for (var day = 0; day < 31; day++)
        {
            ClaimByClick<DailyBonusView>("GiftButton", Main.ClaimDailyBonus);
            Assert.False(_driver.WaitFor<MainScreenView>().Feature("GiftButton").newInfoIcon.Active);
            // Welcome gifts cover days 0 to 6, and the button must be gone from day 7 on.
            Assert.Equal(day < 7, Main.ShouldShowNewUserBonusButton());
            if (day < 7)
            {
                ClaimByClick<NewUserBonusView>("NewUserBonusButton", Main.ClaimNewUserBonus);
            }

            var fights = Open<ChallengeView>("ChallengeButton").FindAll<GameButton>().Count(button => button.Name == "BattleButton");
            Assert.Equal(OpenChallenges(_driver.Clock.UtcNow.DayOfWeek), fights);
            CloseAndCheck<ChallengeView>();
            Open<TaskView>("TaskButton");
            CloseAndCheck<TaskView>();
            Assert.NotEmpty(Open<MessageListView>("InboxButton").FindAll<MessageCell>());
            CloseAndCheck<MessageListView>();
            var promotions = Open<BulletinView>("BulletinButton").FindAll<BulletinCell>().ConvertAll(cell => cell.promotion);
            CloseAndCheck<BulletinView>();

            Assert.All(promotions, promotion => Assert.True(promotion.IsRunning(TimeService.Now()) && promotion.VersionSatisfied()));
            Assert.NotEmpty(_driver.Game.storeSys.premiumGachaPool);
            // Exactly one season may run on a given day. The set gathers the ids, so a change of
            // season during the month shows as a second entry.
            seasons.Add(Assert.Single(promotions.OfType<SeasonPromotion>()).eventID);
            kinds.UnionWith(promotions.Select(promotion => promotion.type));
            _driver.Restart(TimeSpan.FromDays(1));
        }

        Assert.Equal(2, seasons.Count);
        // A HashSet has no order of its own, so the kinds are sorted to line up with the enum's
        // values.
        Assert.Equal(Enum.GetValues<PromotionType>().Except([PromotionType.TimeLimitedStage, PromotionType.GachaPool]), kinds.Order());
    }

    [Fact]
    public void AGiftClaimedAfterMidnightOfANewWeekIsNotOfferedAgainAtTheNextLogin()
    {
        // Only the clock moves here, so the claim is made in a session that began six days
        // earlier. The restart below adds no time.
        _driver.Clock.Advance(TimeSpan.FromDays(6));
        ClaimByClick<DailyBonusView>("GiftButton", Main.ClaimDailyBonus);
        _driver.Restart();
        Assert.False(Main.HasNewInfoOfDailyReward());
    }

    [Fact]
    public void PlayTimeAndVideoRewardsAreEarnedFirst()
    {
        var node = Open<DailyBonusView>("GiftButton").FindInChildren<SliderNodeCell>()!;
        var before = Purse();
        // Pressed before the play time is reached, so it must pay nothing.
        _driver.Click(node.button);
        Assert.Equal(before, Purse());

        _driver.FrameSeconds = 0.3f;
        // About ten minutes of play make the same cell pay, with its screen left open throughout.
        _driver.Run(610);
        _driver.Click(node.button);
        Assert.True(node.finishIcon.Active);
        CloseAndCheck<DailyBonusView>();

        var videos = Open<DailyAdsView>("AdsButton");
        var watch = videos.Find<GameButton>("Background/Content/Button");
        // Each of seven videos must change the purse, and after the seventh the button is
        // disabled.
        for (var video = 0; video < 7; video++)
        {
            before = Purse();
            _driver.Click(watch);
            _driver.Run(8);
            Assert.NotEqual(before, Purse());
        }

        Assert.False(watch.Interactable);
    }

    [Fact]
    public void TheGoldPassPaysOnceADayWhileItLasts()
    {
        // Thirty-six hours cover the claims at 0 and 24 hours but not the one at 48. The expected
        // 100 carrots are therefore two days' pay, with the repeated call adding nothing.
        GameData.player.membershipExpiredAt = TimeService.Now() + (int)TimeSpan.FromHours(36).TotalSeconds;
        for (var day = 0; day < 3; day++)
        {
            Main.ShowGoldPassView();
            Main.ClaimGoldPassLoginBonus();
            Main.ClaimGoldPassLoginBonus();
            _driver.Restart(TimeSpan.FromDays(1));
        }

        Assert.Equal(100, GameData.carrots);
    }

    private static int OpenChallenges(DayOfWeek day) => day switch
    {
        DayOfWeek.Saturday or DayOfWeek.Sunday => 3,
        DayOfWeek.Friday => 2,
        _ => 1,
    };

    private static long Purse() => GameData.items.Sum(item => (long)item.count) + GameData.teamUnits.Count;

    private T Open<T>(string hudButton)
        where T : BaseModalView
    {
        _driver.Click(_driver.WaitFor<MainScreenView>().Feature(hudButton));
        return _driver.WaitFor<T>();
    }

    private void CloseAndCheck<T>()
        where T : BaseModalView
    {
        var problems = ScreenInspector.Problems().ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        _driver.Close<T>();
    }

    private void ClaimByClick<T>(string hudButton, Action claimAgain)
        where T : BaseModalView
    {
        var before = Purse();
        // Exactly one cell may be open, otherwise Single throws.
        _driver.Click(Open<T>(hudButton).Find("Background/Content/Cells").FindAll<RewardCell>().Single(cell => cell.Interactable));
        var after = Purse();
        claimAgain();
        _driver.Step();
        Assert.True(before < after && after == Purse(), $"{typeof(T).Name} paid {after - before}, then {Purse() - after}.");
        // Some claims raise an alert and some do not; it has to be gone before the screen is
        // inspected and closed.
        if (_driver.IsShowing<AlertView>())
        {
            _driver.CloseAlert();
        }

        CloseAndCheck<T>();
    }
}
