/*
 * Covers promotions from the server's JSON to the screens that pay them out: seasons, offers,
 * purchase bonuses and chests. Create builds a promotion from raw JSON, and Receive feeds one
 * straight to the game, while Go waits for the calendar to bring one and opens it from the notice
 * board. Time is moved by the driver's clock or by a restart with a time span, and the scripted
 * network can break the promotion list and mend it again. Much of the season state sits in
 * GameData, where the "season" entry, the cups and the fair scores must change together when one
 * season follows another.
 */
namespace Lorpy.Tests;

public sealed class PromotionTests : IDisposable
{
    private readonly GameDriver _driver = new();
    private readonly ScriptedNetwork _network;

    public PromotionTests()
    {
        // The network is set up before the game starts, so that it is already there when the game
        // comes up.
        _network = new ScriptedNetwork(_driver);
        _driver.StartAsVeteran();
    }

    private PromotionSystem Promotions => _driver.Game.promotionSys;

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// A null stands for content that Create turns down without throwing. In the first case the raw
    /// string keeps its backslashes, so content whose quotes are still escaped has to be read too.
    /// </summary>
    [Theory]
    [InlineData(5, """{\"products\":[]}""", typeof(TimeLimitedOfferPromotion))]
    [InlineData(7, """{"file":"Season"}""", typeof(SeasonPromotion))]
    [InlineData(7, """{"file":"NextYear"}""", null)]
    [InlineData(6, """{"product_id":"specialOffer1","lorpy":99999}""", null)]
    [InlineData(2, "not json", null)]
    [InlineData(8, "{}", null)]
    public void WhatThisVersionCannotTakeIsSkipped(int type, string content, Type? expected) =>
        Assert.Equal(expected, Create(type, content)?.GetType());

    [Fact]
    public void ATierWhoseRewardCannotBeGrantedIsLeftOutWithItsPrice()
    {
        var bonus = (PurchaseBonusPromotion)Create(
            9, """{"carrots":[50,160,550],"rewards":[{"type":"Pony","count":1},{"lorpy":99999},{"id":866,"count":6000}]}""")!;

        // Three prices stand beside three rewards. The first two rewards cannot be granted, so 50
        // and 160 must go with them; were only the rewards dropped, the 6000 would be sold at the
        // price of 50.
        Assert.Equal([550], bonus.requiredCarrots);
        Assert.Equal([6000], bonus.rewards.Select(reward => reward.count));
    }

    /// <summary>
    /// As text, 01.0.1 sorts before 1.0.0 and would pass. Compared number by number it is 1.0.1,
    /// which is above the running version.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", true)]
    [InlineData("0.10.0", true)]
    [InlineData("01.0.1", false)]
    public void VersionsCompareByNumber(string required, bool satisfied) =>
        Assert.Equal(satisfied, Create(2, "{}", minVersion: required)!.VersionSatisfied());

    [Fact]
    public void ASeasonIsPlayedEndsAndTheNextBeginsClean()
    {
        _driver.Give(ItemRow.CupId, 12);
        var season = Go<SeasonPromotion>();
        var view = _driver.WaitFor<SeasonView>();
        var coins = GameData.coins;
        _driver.Click(Cell("Free0"));
        // This claims the bonus that the click has just paid, past the button, so the system
        // itself has to refuse the second payment.
        Promotions.ClaimSeasonBonus(season.freeBonus[0]);
        Assert.Equal(coins + season.freeBonus[0].count, GameData.coins);
        Assert.False(Cell("Free2").Interactable);

        _driver.Click(Cell("Pass0/ItemCell"));
        _driver.CloseAlert();
        // Without the pass the click only brings up an alert. The carrots must still be at zero
        // here, since the amount after buying is compared with the bonus alone.
        Assert.Equal(0, GameData.carrots);
        Buy(view.activateButton);
        Assert.False(view.activateButton.Active);
        _driver.Click(Cell("Pass0/ItemCell"));
        Assert.Equal(season.passBonus[0].count, GameData.carrots);

        // This season begins in 1000 seconds. Merely knowing about it must not clear the cups of
        // the one still running.
        Promotions.Receive(Create(7, """{"file":"Season"}""", startsIn: 1000));
        Assert.Equal(12, GameData.CountOf(ItemRow.CupId));

        _driver.Restart(TimeSpan.FromDays(28));
        Assert.Equal(0, GameData.CountOf(ItemRow.CupId));
        _driver.Give(ItemRow.CupId, 5);
        Go<SeasonPromotion>();
        // Five cups reach the first free bonus, so being able to press it shows that last season's
        // claim is forgotten, and the visible button that the pass has to be bought again.
        Assert.True(Cell("Free0").Interactable && _driver.WaitFor<SeasonView>().activateButton.Active);
    }

    [Fact]
    public void OnlyAFirstWinAtTheFairEarnsACupWhichLastsUntilTheSeasonEnds()
    {
        BattleDriving.MakeTeamMighty();
        var stages = ConfigManager.Instance.GetAllStages().FindAll(row => row.isSeasonal);
        // Each pair is a stage and the total of cups after winning it. Stage 0 is won twice and
        // stays at 1 cup, and the first win on stage 1 brings the total to 2.
        foreach (var (stage, cups) in ((int, int)[])[(0, 1), (0, 1), (1, 2)])
        {
            // Health is refilled so that damage from the fight before does not decide this one.
            GameData.castle.currentHealth = GameData.castle.GetMaxHealth();
            _driver.Game.battleSys.StartSeasonBattle(stages[stage], difficulty: 1);
            _driver.WinAndLeave();
            Assert.Equal(cups, GameData.CountOf(ItemRow.CupId));
        }

        _driver.Restart();
        Go<SeasonPromotion>();
        Assert.Equal("2", _driver.TextOf<SeasonView>("CupBar/CountText"));

        _driver.Restart(TimeSpan.FromDays(28)).Restart();
        Assert.Equal(0, GameData.CountOf(ItemRow.CupId));
    }

    [Fact]
    public void ASeasonThatBeginsWhileTheGameStaysOpenStartsAsAfterALogin()
    {
        // The list is emptied so that the two seasons built here, which follow each other without
        // a gap, are the only ones.
        Promotions.promotions.Clear();
        Promotions.Receive(Create(7, """{"file":"Season"}""", id: 801, lasts: 100));
        _driver.Give(ItemRow.CupId, 12);
        var fair = GameData.stages.First(stage => stage.config.isSeasonal);
        fair.SetScore(500);
        Promotions.Receive(Create(7, """{"file":"Season"}""", id: 802, startsIn: 100));
        _driver.Step();
        Assert.Equal((801, 12), (GameData.GetInt("season"), GameData.CountOf(ItemRow.CupId)));

        // Season 801 ends after 100 seconds and 802 runs from 100 to 1100, so 150 lies within the
        // second. The step is needed for the game to notice the new time.
        _driver.Clock.Advance(TimeSpan.FromSeconds(150));
        _driver.Step();
        Assert.Equal((802, 0, false), (GameData.GetInt("season"), GameData.CountOf(ItemRow.CupId), fair.Passed()));
    }

    [Fact]
    public void TheServersNextSeasonIsTakenUpOnceWhileTheGameStaysOpenAfterTheFightThatTheBoundaryFallsIn()
    {
        BattleDriving.MakeTeamMighty();
        var first = Running();
        _driver.Give(ItemRow.CupId, 12);
        var fair = GameData.stages.First(stage => stage.config.isSeasonal);
        GameData.castle.currentHealth = GameData.castle.GetMaxHealth();
        _driver.Game.mainSys.EnterStageScene();
        _driver.WaitForScene(Constants.StageScene);
        _driver.Game.battleSys.StartSeasonBattle(fair.config, difficulty: 1);
        _driver.WaitUntil(() => _driver.Game.battleSys.battleMgr is { isReady: true });
        BattleDriving.Running.EnableAutoBattle(true);
        // The season runs out in mid-fight. For the next five seconds its id and the 12 cups must
        // stay as they are, since the change has to wait until the battle is left.
        MoveToTheEndOf(first);
        _driver.Run(5);
        Assert.Equal((first.eventID, 12), (GameData.GetInt("season"), GameData.CountOf(ItemRow.CupId)));

        _driver.WinAndLeave();
        _driver.WaitUntil(() => GameData.GetInt("season") != first.eventID, seconds: 60);
        var second = Running();
        Assert.Equal((first.eventID + 1, first.endAt, 0, false), (second.eventID, second.startAt, GameData.CountOf(ItemRow.CupId), fair.Passed()));

        // These cups tell a single changeover from a repeated one: if the season were taken up
        // again during the two minutes that follow, they would be gone.
        _driver.Give(ItemRow.CupId, 3);
        _driver.Run(120);
        MoveToTheEndOf(second);
        _driver.Step();
        // One step after the end the next season has not been taken up yet, and the cups may only
        // go together with the change of season id.
        Assert.Equal(3, GameData.CountOf(ItemRow.CupId));
        _driver.WaitUntil(() => GameData.GetInt("season") == first.eventID + 2, seconds: 60);
        Assert.Equal(0, GameData.CountOf(ItemRow.CupId));
    }

    [Fact]
    public void AnOpenSeasonScreenGoesOverToTheNextSeasonAndAClaimOnTheOldOneSaysWhyItGivesNothing()
    {
        _driver.Give(ItemRow.CupId, 12);
        var old = Go<SeasonPromotion>();
        _driver.Click(Cell("Free0"));
        Assert.Equal("Claimed".Localization(), Cell("Free0").nameText.Text);

        // The server is away just when the season ends: the screen stays, and says why a claim gives nothing.
        var asked = _network.Count("/promotion/list");
        _network.Break("/promotion/list");
        MoveToTheEndOf(old);
        _driver.Run(20);
        var coins = GameData.coins;
        _driver.Click(Cell("Free1"));
        Assert.Equal((coins, "This season has ended."), (GameData.coins, Toasts()[^1]));
        Assert.True(_driver.IsShowing<SeasonView>());
        // Twenty seconds without the server bring exactly three more requests, so the game keeps
        // asking but at a limited pace.
        Assert.Equal(asked + 3, _network.Count("/promotion/list"));

        _network.Mend();
        _driver.WaitUntil(() => Running() is { } next && next != old, seconds: 60);
        Assert.Equal("0", _driver.TextOf<SeasonView>("CupBar/CountText"));
        Assert.NotEqual("Claimed".Localization(), Cell("Free0").nameText.Text);
        // With the new season running, a claim on a bonus of the old one must still be refused;
        // otherwise an object held from before would pay from a finished season.
        Promotions.ClaimSeasonBonus(old.freeBonus[1]);
        Assert.Equal((coins, "This season has ended."), (GameData.coins, Toasts()[^1]));
    }

    [Fact]
    public void ASeasonListThatNeverCameIsAskedForAgainUntilItDoes()
    {
        // The network is broken before the request, so the first one is sure to fail. The count is
        // taken after it, which makes any increase a repeat by the game itself.
        _network.Break("/promotion/list");
        Promotions.promotions.Clear();
        Promotions.RequestPromotionList();
        var asked = _network.Count("/promotion/list");
        _driver.Run(20);
        Assert.Null(Promotions.GetPromotion<SeasonPromotion>());
        Assert.True(_network.Count("/promotion/list") > asked);

        _network.Mend();
        _driver.WaitUntil(() => Promotions.GetPromotion<SeasonPromotion>() is not null, seconds: 60);
    }

    [Fact]
    public void AnOfferRemembersItsPurchasesAcrossARestart()
    {
        _driver.Give(ItemRow.CoinId, 100000);
        var product = Go<TimeLimitedOfferPromotion>().products[1];
        // The bound is inclusive, which gives one visit more than may be bought: with a limit of 3
        // there are four clicks, and the last must add nothing. Restarting after each click makes
        // the count depend on what was saved.
        for (var visit = 0; visit <= product.maxPurchasingTimes; visit++)
        {
            _driver.Click(_driver.All<ProductCell>()[1]);
            _driver.Restart();
            Go<TimeLimitedOfferPromotion>();
        }

        Assert.Equal(product.maxPurchasingTimes * product.itemCount, GameData.CountOf(product.item.id));
    }

    [Fact]
    public void ASpecialOfferGivesTheUnitItShows()
    {
        var offer = Go<SpecialOfferPromotion>();
        Buy(_driver.PartOf<SpecialOfferView>("BuyButton"));
        Assert.True(_driver.Game.unitSys.HasUnitFamily(offer.unit.id));
    }

    [Fact]
    public void APurchaseBonusPaysEachTierThatWasBoughtOnce()
    {
        var bonus = Go<PurchaseBonusPromotion>();
        var purchase = new Dictionary<string, int> { ["item"] = ItemRow.CarrotId, ["count"] = bonus.requiredCarrots[0] };
        NotificationCenter.Instance.PostNotification(Constants.NotificationIAPFinished, null, purchase);
        var (coins, xp) = (GameData.coins, GameData.xps);
        // Only the first tier's amount was bought. The first claim pays, the second finds it
        // taken, and the claim on the next tier is too early, so coins rise by one reward and xp
        // stays level.
        Array.ForEach([0, 0, 1], Promotions.ClaimPurchaseBonus);
        Assert.Equal((coins + bonus.rewards[0].count, xp), (GameData.coins, GameData.xps));
    }

    [Fact]
    public void AChestClosesOnlyAfterItHasShownEverything()
    {
        Promotions.ShowChestView("normal", ConfigManager.Instance.GetNewUserBonusConfig()!, isAdvChest: true);
        var chest = _driver.WaitFor<ChestView>();
        var shown = 0;
        _driver.WaitUntil(() =>
        {
            // The count is read before each tap, so the last value is what was on screen just
            // before the tap that closed the chest. Closing early would leave it below 7.
            shown = chest.FindAll<ItemCell>().Count;
            _driver.ClickAt(Screen.Size / 2);
            return !Promotions.IsChestViewShowing();
        });
        Assert.Equal(7, shown);
        Assert.False(_driver.Game.HasModalViewPresented());
    }

    /// <summary>
    /// Wraps the content in the shape the server sends, with times relative to now. By default the
    /// promotion runs from now for 1000 seconds, and a null minVersion sets no version in the
    /// event.
    /// </summary>
    private static Promotion? Create(
        int type, string content, int startsIn = 0, string? minVersion = null, int id = 77, int lasts = 1000) => Promotion.Create(new JsonObject
        {
            ["event"] = new JsonObject
            {
                ["event_type"] = $"{type}",
                ["event_id"] = id,
                ["start_at"] = TimeService.Now() + startsIn,
                ["end_at"] = TimeService.Now() + startsIn + lasts,
                ["min_version"] = minVersion,
                ["content"] = content,
            },
        });

    /// <summary>Comes back until the calendar has a promotion of the kind, and presses its button on the notice board.</summary>
    private T Go<T>()
        where T : Promotion
    {
        // Each round may restart the game and move the clock by three days, so balances that a
        // test compares should be read after this call.
        while (!Promotions.promotions.OfType<T>().Any())
        {
            _driver.Restart(TimeSpan.FromDays(3));
        }

        Promotions.ShowPromotionListView();
        _driver.Step();
        var notice = _driver.All<BulletinCell>().Single(cell => cell.promotion is T);
        // The click lands on a place on the screen, so a notice further down the board has to be
        // scrolled into view first.
        notice.FindInParents<ScrollView>()!.ScrollIntoView(notice);
        _driver.Click(notice.goButton);
        return (T)notice.promotion;
    }

    private SeasonPromotion Running() => Promotions.GetPromotion<SeasonPromotion>()!;

    /// <summary>
    /// The clock lands exactly on endAt. The tests step or run the driver afterwards to let the
    /// game react to it.
    /// </summary>
    private void MoveToTheEndOf(Promotion promotion) => _driver.Clock.Advance(TimeSpan.FromSeconds(promotion.endAt - TimeService.Now()));

    private List<string> Toasts() => [.. _driver.WaitFor<UITextLogController>().FindAll<Label>().Select(label => label.Text)];

    /// <summary>
    /// The leading slash makes the ending match whole names in the path, and Single fails if two
    /// cells on screen share it.
    /// </summary>
    private RewardCell Cell(string pathEnd) => _driver.All<RewardCell>().Single(cell => cell.Path.EndsWith($"/{pathEnd}"));

    private void Buy(Widget button)
    {
        _driver.Click(button);
        _driver.AnswerTill(confirm: true);
        _driver.Run(2);
        // A purchase can leave more than one alert behind, and each would stand in the way of the
        // next click.
        while (_driver.IsShowing<AlertView>())
        {
            _driver.CloseAlert();
        }
    }
}
