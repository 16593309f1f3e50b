/*
 * Makes one change in a running game, kills the game a second later and checks that the change is
 * still there after the restart. The theory passes a description to Change, which returns three
 * delegates: one prepares, one makes the change and one observes it. The prepared state is saved
 * first, so only the change itself is at stake. The observers look their values up when called, so
 * after the restart they see the reloaded game.
 */
namespace Lorpy.Tests;

/// <summary>What the player spends, buys, upgrades or rearranges is on disk as soon as it is done, so a crash keeps it.</summary>
public sealed class ChangeKeptTests : CollectionFixture
{
    private const int Clover = 900;
    private const int BusTicket = ItemRow.BusTicketId;

    /// <summary>
    /// Looked up anew on each use, since a swap puts another unit first and a restart loads the
    /// team again; a stored reference would go on showing the old unit.
    /// </summary>
    private static Unit Leader => GameData.teamUnits[0];

    private static StoreSystem Store => Game.Instance.storeSys;

    /// <summary>
    /// The first skin that a player can buy: not an enemy's, not tied to the gold pass, and with a
    /// price.
    /// </summary>
    private static CastleRow SkinForSale => ConfigManager.Instance.GetAllCastles()
        .First(row => row is { forEnemy: false, forGoldPass: false } && row.GetPrice() is not null);

    private static GameProduct DailyOffer => GameData.timeLimitedOffers[0];

    /// <summary>What the first Lorpy of the team costs to evolve, in the form it starts in.</summary>
    private static Cost EvolveCost => ConfigManager.Instance.GetUnit(GameDriver.StartingUnits[0])!.GetEvolveCost()!;

    /// <summary>
    /// These texts are the keys of the switch in Change and must match its arms letter for letter;
    /// one without an arm throws ArgumentOutOfRangeException. A new kind of change needs a row here
    /// and an arm there.
    /// </summary>
    [Theory]
    [InlineData("a sale from the bag")]
    [InlineData("a gift used from the bag")]
    [InlineData("a level bought for a Lorpy")]
    [InlineData("an evolution")]
    [InlineData("a form switched back")]
    [InlineData("two Lorpies of the team swapped")]
    [InlineData("a Lorpy sent to the reserve")]
    [InlineData("a castle skin bought")]
    [InlineData("a castle skin worn")]
    [InlineData("energy bought")]
    [InlineData("a daily offer bought in coins")]
    [InlineData("a good of the bus store bought with tickets")]
    [InlineData("an offer of a promotion bought in coins")]
    [InlineData("a gold pass bought in carrots")]
    [InlineData("a challenge ticket bought")]
    [InlineData("an ad begun on the holiday board")]
    [InlineData("a worker's level bought")]
    [InlineData("the wait of a hatch paid for")]
    [InlineData("the castle repaired at once")]
    [InlineData("a new name")]
    public void AChangeOutlivesAKillASecondLater(string change)
    {
        var (prepare, make, observe) = Change(change);
        prepare();
        Driver.Game.userSys.SaveData();
        var before = observe();

        make();
        var made = observe();
        // Without this check a change that did nothing would pass, since the old state would equal
        // itself after the restart. The observed values are tuples, strings, numbers and truth
        // values, which compare by value even when boxed.
        Assert.NotEqual(before, made);
        // The game has this one second to store the change; a later save fails the test.
        Driver.Run(1);

        Driver.Restart(killed: true);
        Assert.Equal(made, observe());
    }

    /// <summary>What is set up and saved first, the change as the player makes it, and what shows that it was made.</summary>
    private (Action Prepare, Action Make, Func<object> Observe) Change(string change) => change switch
    {
        "a sale from the bag" => (
            () => Driver.Give(Clover, 3),
            () => Inventory.SellItem(Inventory.GetItem(Clover)!, 2, null),
            () => (Count(Clover), Count(Xp))),
        "a gift used from the bag" => (
            () => Driver.Give(TwiggyGift, 1),
            () => Inventory.UseItem(Inventory.GetItem(TwiggyGift)!, null),
            () => (Count(TwiggyGift), Leader.level.specialValue)),
        "a level bought for a Lorpy" => (
            () => Driver.Give(Xp, Leader.GetUpgradeCost()!.count),
            () => Units.Upgrade(Leader, null),
            () => (Count(Xp), Leader.level.value, GameData.player.rankPoints)),
        "an evolution" => (
            () => ReadyToEvolve(give: true),
            () => Units.Evolve(Leader, null),
            () => (Leader.latestFormId, Count(EvolveCost.item.id))),
        "a form switched back" => (
            () => Assert.True(ReadyToEvolve(give: false).Evolve()),
            () => Units.SwitchForm(Leader, null),
            () => Leader.id),
        "two Lorpies of the team swapped" => (
            () => { },
            () => Units.Swap(GameData.teamUnits[0], GameData.teamUnits[1]),
            () => string.Join(',', GameData.teamUnits.Select(unit => unit.id))),
        "a Lorpy sent to the reserve" => (
            () => { },
            () => Units.Swap(Leader),
            () => (GameData.teamUnits.Count, GameData.units.Count)),
        "a castle skin bought" => (
            () => Driver.Give(SkinForSale.GetPrice()!.item.id, SkinForSale.GetPrice()!.count),
            () => WearOrBuy(SkinForSale),
            () => (GameData.castleSkins.Contains(SkinForSale.id), Count(SkinForSale.GetPrice()!.item.id))),
        "a castle skin worn" => (
            () => GameData.castleSkins.Add(SkinForSale.id),
            () => WearOrBuy(SkinForSale),
            () => GameData.castle.skinId),
        "energy bought" => (
            () => Driver.Give(Carrots, 20),
            () => Pay(() => Store.ShowEnergyStore()),
            () => (GameData.energy, Count(Carrots))),
        "a daily offer bought in coins" => (
            () =>
            {
                // The reset comes first, so that the price given is that of the offer which then
                // stands in first place.
                Store.ResetDailyData();
                Driver.Give(DailyOffer.price.item.id, DailyOffer.price.count);
            },
            () => Pay(() => Store.BuyProduct(DailyOffer)),
            () => (Count(DailyOffer.price.item.id), Count(DailyOffer.item.id), DailyOffer.purchasedTimes)),
        "a good of the bus store bought with tickets" => (
            () => Driver.Give(BusTicket, 10),
            () => Pay(() => Store.BuyProduct(ConfigManager.Instance.GetStoreProdcuts()["busStore"][1])),
            () => (Count(BusTicket), Count(Coins))),
        "an offer of a promotion bought in coins" => (
            () => Driver.Give(Coins, 800),
            BuyPromotionOffer,
            () => (Count(Coins), Count(Clover), GameData.promotionOffers.Sum(offer => offer.purchasedTimes))),
        "a gold pass bought in carrots" => (
            () => Driver.Give(Carrots, 100),
            () => Store.BuyGoldPass(Cost.CarrotCost(100)),
            () => (GameData.player.IsGoldPass(), Count(Carrots))),
        "a challenge ticket bought" => (
            () => Driver.Give(Carrots, 30),
            () =>
            {
                Main.ShowChallengeView();
                Main.AddChallengeTimes(ChallengeController.XpChallenge);
                Driver.AnswerAlert(1);
            },
            () => (ChallengeController.GetChallengeTimes(ChallengeController.XpChallenge), Count(Carrots))),
        "an ad begun on the holiday board" => (
            () =>
            {
                // Entering the board belongs to the setup, because the ad's button can be pressed
                // only once that scene is up.
                Main.EnterHalloweenAdventure();
                Driver.WaitForScene(Constants.HalloweenAdventureScene);
            },
            () =>
            {
                Driver.Click<HolidayAdventureGame>("Canvas/AdButton");
                Driver.AnswerAlert(1);
            },
            () => GameData.GetInt(HolidayAdventureGame.AdsKey)),
        "a worker's level bought" => (
            () => Driver.Give(Coins, GameData.logger.GetUpgradeCost().count),
            () => Driver.Game.workerSys.UpgradeWorker(GameData.logger),
            () => (GameData.logger.level.value, Count(Coins))),
        "the wait of a hatch paid for" => (
            StartHatch,
            () =>
            {
                Driver.Press<DuckyHatchingView>("FinishButton");
                // StartHatch gives 100 carrots, so a count below that shows that the payment went
                // through.
                Driver.WaitUntil(() => Count(Carrots) < 100, what: "the wait to be paid for");
            },
            () => Count(Carrots)),
        "the castle repaired at once" => (
            () => GameData.castle.currentHealth = 1,
            () =>
            {
                Driver.Game.battleSys.HealCastleInstantly(null);
                // The repair need not be finished when the call returns, so the test waits until
                // health has risen from 1 to its maximum.
                Driver.WaitUntil(() => GameData.castle.currentHealth == GameData.castle.maxHealth, what: "the video to end");
            },
            () => GameData.castle.currentHealth == GameData.castle.maxHealth),
        "a new name" => (
            () => { },
            () => Driver.Game.userSys.SetName("Pipkin"),
            () => GameData.player.nickname ?? ""),
        _ => throw new ArgumentOutOfRangeException(nameof(change)),
    };

    /// <summary>
    /// Brings the leader to the level at which it evolves. With give false no material is handed
    /// over, as that case calls Evolve on the unit itself and only needs an evolved form to switch
    /// back from. EvolveCost is taken from the starting form, so it names the same material after
    /// the leader has changed.
    /// </summary>
    private Unit ReadyToEvolve(bool give)
    {
        Leader.level.value = Leader.config.evolveLevel;
        Driver.Give(EvolveCost.item.id, give ? EvolveCost.count : 0);
        return Leader;
    }

    private void StartHatch()
    {
        var material = GameData.giftMakers[0].GetRequiredMaterials()[0];
        Driver.Give(material.item.id, material.count);
        Units.ShowDuckyView();
        Driver.Press<DuckyView>("StartButton");
        Driver.WaitUntil(Units.IsDuckyWorking);
        // The carrots come only once the hatch is running. The view is then opened again to bring
        // up DuckyHatchingView, whose button the change presses.
        Driver.Give(Carrots, 100);
        Units.ShowDuckyView();
    }

    /// <summary>
    /// One call serves two cases: a skin the player does not own is bought, and one whose id the
    /// setup has put in castleSkins is worn.
    /// </summary>
    private void WearOrBuy(CastleRow skin)
    {
        Driver.Game.castleSys.ShowCastleSkinView();
        Driver.Game.castleSys.UseCastleSkin(skin);
    }

    /// <summary>Asks, and answers with the first price.</summary>
    private void Pay(Action ask)
    {
        ask();
        Driver.AnswerAlert();
    }

    private void BuyPromotionOffer()
    {
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stay as they are. The result sells 5 of item 900 for 800 coins, just
        // what the setup gives, with a max of 2. The event starts now and ends 1000 later, so it
        // is running when the purchase is made.
        var offer = (TimeLimitedOfferPromotion)Promotion.Create(new JsonObject
        {
            ["event"] = new JsonObject
            {
                ["event_type"] = "5",
                ["event_id"] = 77,
                ["start_at"] = TimeService.Now(),
                ["end_at"] = TimeService.Now() + 1000,
                ["content"] = $$$"""{"products":[{"id":1,"item":{{{Clover}}},"count":5,"max":2,"price":{"id":{{{Coins}}},"count":800}}]}""",
            },
        })!;
        Driver.Game.promotionSys.BuyProduct(offer.products[0], offer);
    }
}
