/*
 * Plays the three challenges through the game's views and checks tickets, prizes and carrot
 * prices. The constructor prepares each test case: the clock on a Saturday, a veteran's save with
 * 200 carrots and the challenge view open. Press then finds a challenge's cell by its index, so
 * the cells must be in the order of the ChallengeController constants. The carrot totals expected
 * at the end are what remains of those 200.
 */
namespace Lorpy.Tests;

public sealed class ChallengeTests : IDisposable
{
    private readonly GameDriver _driver = new();

    public ChallengeTests()
    {
        // DayOfWeek counts from Sunday 0 to Saturday 6, so the difference is 0 to 6 and the clock
        // is not turned back; a Wednesday gives 3 days. The clock moves before the game starts, so
        // the game begins on that Saturday.
        var untilSaturday = DayOfWeek.Saturday - _driver.Clock.UtcNow.DayOfWeek;
        _driver.Clock.Advance(TimeSpan.FromDays(untilSaturday));
        _driver.StartAsVeteran().Give(ItemRow.CarrotId, 200);
        _driver.Game.mainSys.ShowChallengeView();
    }

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(ChallengeController.XpChallenge, EnemyRow.XpBossId)]
    [InlineData(ChallengeController.CoinChallenge, EnemyRow.CoinBossId)]
    [InlineData(ChallengeController.GiftChallenge, EnemyRow.GiftBossId)]
    public void TheTicketIsSpentOnlyWhenTheBattleStarts(int index, int boss)
    {
        GameData.castle.currentHealth = 100;
        Press(index, "BattleButton");
        // The gift challenge has a screen of its own before the battle, and its button is found
        // there. For the others the press itself leads to the alert, and fight stays null.
        var fight = index == ChallengeController.GiftChallenge
            ? _driver.PartOf<ChallengeEnterView>("ChallengeButton")
            : null;
        fight?.Configure(_driver.Click);
        _driver.CloseAlert();
        Assert.Equal(1, ChallengeController.GetChallengeTimes(index));
        Assert.True(_driver.IsShowing<MainScreenView>());

        _driver.Click(fight ?? _driver.All<ChallengeCell>()[index].Find<Widget>("AvailableView/BattleButton"));
        _driver.AnswerAlert();
        _driver.WaitForScene(Constants.BattleScene);
        _driver.WaitFor<Lorpy.BattleView.BattleView>();
        Assert.Equal(0, ChallengeController.GetChallengeTimes(index));
        Assert.Contains(BattleData.stage!.config.GetAllEnemies(true), enemy => enemy.id == boss);
        Assert.False(_driver.IsShowing<MainScreenView>() || _driver.IsShowing<ChallengeView>());
    }

    [Theory]
    [InlineData(ChallengeController.XpChallenge, ItemRow.XpId, 39_600, 66_000)]
    [InlineData(ChallengeController.CoinChallenge, ItemRow.CoinId, 6_300, 10_500)]
    [InlineData(ChallengeController.GiftChallenge, null, 1, 1)]
    public void AWinPaysThePrizeAndLeavesTheCampaignAlone(int index, int? prizeId, int least, int most)
    {
        const int PickedSlot = 2;
        // The gifts on offer are known only at run time, so a null in the data row means whichever
        // item lies in the picked slot.
        var prize = prizeId ?? ChallengeController.GetGiftItems()[PickedSlot].id;
        var before = GameData.CountOf(prize);
        BattleDriving.MakeTeamMighty();
        Press(index, "BattleButton");
        if (prizeId == null)
        {
            _driver.Press<ChallengeEnterView>($"Well/Cells/Gift{PickedSlot}");
            _driver.Press<ChallengeEnterView>("ChallengeButton");
        }

        _driver.WinAndLeave();
        _driver.Restart();

        Assert.InRange(GameData.CountOf(prize) - before, least, most);
        Assert.Equal(0, ChallengeController.GetChallengeTimes(index));
        Assert.DoesNotContain(GameData.stages, stage => stage.Passed());
    }

    /// <summary>
    /// One ticket and two bought make 3, and 200 carrots less 160 leave 40, so the third attempt
    /// must change neither.
    /// </summary>
    [Fact]
    public void TwoExtraTicketsADay()
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Press(ChallengeController.GiftChallenge, "TimesBar/AddButton");
            _driver.AnswerAlert();
        }

        Assert.Equal((3, 40), (ChallengeController.GetChallengeTimes(ChallengeController.GiftChallenge), GameData.carrots));
    }

    /// <summary>
    /// The shuffles cost 20 + 40 + 60 = 120 of the 200 carrots and leave 80; the fourth press, with
    /// a dash for its price, must cost nothing.
    /// </summary>
    [Fact]
    public void ThreeShufflesADayAtRisingPrices()
    {
        Press(ChallengeController.GiftChallenge, "BattleButton");
        var shuffle = (GameButton)_driver.PartOf<ChallengeEnterView>("RefreshButton");
        foreach (var price in (string[])["20", "40", "60", "-"])
        {
            Assert.Equal(price, shuffle.text.Text);
            _driver.Click(shuffle);
        }

        Assert.Equal(80, GameData.carrots);
    }

    private void Press(int challenge, string path) =>
        _driver.Click(_driver.All<ChallengeCell>()[challenge].Find<Widget>($"AvailableView/{path}"));
}
