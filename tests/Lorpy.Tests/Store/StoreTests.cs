/*
 * Opens the store, the energy offer and the lucky draw as a player would, and checks that prices,
 * rewards and screens agree. The private Buy pays for one cell, by alert for a product with a
 * price in the game or by the till for an IAP product, and compares the item and the purse before
 * and after. The draw tests use WatchDraw to play the reveal and collect its rewards. The last
 * tests check pool data and bonus bar positions without going through a purchase.
 */
namespace Lorpy.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    private static StoreSystem Store => Game.Instance.storeSys;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void EverythingOnTheShelvesCanBeBought()
    {
        _driver.Give(ItemRow.CoinId, 100_000);
        Store.Present();
        var view = _driver.WaitFor<StoreView>();
        foreach (var tab in view.toggles)
        {
            _driver.Click(tab);
            view.bottomViewCells.FindAll(cell => cell.Active).ForEach(Buy);
        }

        Assert.NotEmpty(GameData.timeLimitedOffers);
        foreach (var offer in view.topViewCells.FindAll(cell => cell.Active))
        {
            // Buys the offer as often as its limit allows, so that the cell must then be marked as
            // purchased and no longer answer to clicks.
            Enumerable.Repeat(offer, offer.product!.maxPurchasingTimes).ToList().ForEach(Buy);
            Assert.Equal(("Purchased".Localization(), false), (offer.priceTag.text.Text, offer.Interactable));
        }
    }

    [Fact]
    public void APlayerWhoIsShortPaysNothingAndIsLedToTheRightShelf()
    {
        Store.ShowEnergyStore();
        var energy = GameData.energy;
        // The player has not been given any currency here, so the first choice must fail and leave
        // the energy as it was.
        _driver.AnswerAlert(0);
        Assert.Equal(energy, GameData.energy);

        Store.ShowStoreView(ItemRow.GetCoin());
        Assert.Equal(StoreView.CurrencyTab, _driver.WaitFor<StoreView>().index);
        Store.ShowStoreView(ItemRow.GetCarrot());
        Assert.Equal(StoreView.CarrotsTab, _driver.WaitFor<StoreView>().index);
    }

    /// <summary>Energy is offered for each of three currencies; the one picked pays its price for 200, and the others are left alone.</summary>
    [Theory]
    [InlineData(0, ItemRow.CarrotId, 20)]
    [InlineData(1, ItemRow.MineralId, 10_000)]
    [InlineData(2, ItemRow.WoodId, 20_000)]
    public void EnergyIsPaidForInTheCurrencyPicked(int button, int picked, int price)
    {
        int[] currencies = [ItemRow.CarrotId, ItemRow.MineralId, ItemRow.WoodId];
        Array.ForEach(currencies, id => _driver.Give(id, 50_000));
        // ToList counts the purses now. Left lazy, the query would count them after the payment
        // and compare them with themselves.
        var purses = currencies.Select(GameData.CountOf).ToList();
        GameData.energy = 0;

        Store.ShowEnergyStore();
        _driver.AnswerAlert(button);

        Assert.Equal(currencies.Select((id, i) => purses[i] - (id == picked ? price : 0)), currencies.Select(GameData.CountOf));
        Assert.Equal(200, GameData.energy);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1400, 600)]
    public void TheCoinCounterOpensTheStoreOnItsCoinPacks(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        Store.Present();
        // The store is shown and closed once before the counter is clicked, so that the counter is
        // tested on a second visit.
        _driver.Step();
        _driver.WaitFor<StoreView>().CloseView();
        _driver.Step();
        _driver.Click<MainScreenView>("CoinButton");
        _driver.Step();

        var view = _driver.WaitFor<StoreView>();
        var list = view.FindAll<ScrollView>().Single(scroll => scroll.Name == "Viewport");
        var first = view.bottomViewCells.Find(cell => cell.Active && cell.product?.item == ItemRow.GetCoin())!;
        Assert.Equal(StoreView.CurrencyTab, view.index);
        // The first coin pack must stand at the left edge, give or take 2 pixels, unless the list
        // is already scrolled to its end and can't bring it that far.
        Assert.True(list.Progress == 1 || MathF.Abs(first.ScreenRect.Left - list.ScreenRect.Left) < 2, "The coin packs do not lead the list.");

        // Asking for coins again on the same tab leaves the list where the player has put it.
        list.Progress = 0;
        Store.ShowStoreView(ItemRow.GetCoin());
        Assert.Equal(0, list.Progress);
    }

    [Fact]
    public void ATenDrawIsPaidOnceAndRevealsEveryReward()
    {
        _driver.Give(ItemRow.CarrotId, 1800);
        Store.ShowLuckyDrawView();
        _driver.Click(_driver.WaitFor<LuckyDrawView>().cells[2]);
        _driver.AnswerAlert(1);

        var rewards = _driver.WatchDraw();

        var fresh = rewards.Where(reward => reward.type == RewardType.Lorpy).Select(reward => reward.bonusId).ToList();
        Assert.Equal((10, 0), (rewards.Count, GameData.carrots));
        // Each unit drawn must come as a Lorpy reward once, at its first appearance, and as
        // another type of reward after that. Draws of A, B, A must give A and B as fresh, in that
        // order.
        Assert.Equal(rewards.Select(reward => reward.bonusId).Distinct(), fresh);
        Assert.Equal([.. GameDriver.StartingUnits, .. fresh], Game.Instance.unitSys.GetAllUnits().Select(unit => unit.id));
        Assert.True(Store.controller.bottomBar.Active);
    }

    [Fact]
    public void APremiumDrawThatFailsCostsNothingAndCanBeLeft()
    {
        _driver.Give(ItemRow.CarrotId, 200);
        Platform.Http.Offline = true;
        Store.ShowLuckyDrawView();

        Store.TryPremiumnDraw(single: true, needConfirm: false);
        _driver.AnswerAlert();

        Assert.Equal((200, false), (GameData.carrots, _driver.IsShowing<LuckyDrawAnimationView>()));
    }

    [Fact]
    public void TheNormalDrawGivesItemsAndExactlyTheUnitsThatThePoolScreenLists()
    {
        var pools = ConfigManager.Instance.GetDrawPools();
        var drawable = pools["lorpys"]!.AsArray().Concat(pools["specialLorpys"]!.AsArray()).Select(entry => entry.GetInt("id"));
        Assert.Equal(Store.normalGachaPool.Select(unit => unit.id).Order(), drawable.Order());

        HashSet<RewardType> seen = [];
        // Draws are random, so the loop goes on until all three types of reward have been seen, or
        // gives up after 40. Each round gives 3,000 coins, and a purse of 0 at the end shows that
        // each draw took just that.
        for (var draws = 0; seen.Count < 3 && draws < 40; draws++)
        {
            _driver.Give(ItemRow.CoinId, 3000);
            Store.TryNormalDraw();
            seen.Add(Assert.Single(_driver.WatchDraw()).type);
        }

        Assert.Equal((3, 0), (seen.Count, GameData.coins));
    }

    [Fact]
    public void ALabelOverTheDrawsOpensTheUnitThatItsPromotionGuarantees()
    {
        Store.ShowLuckyDrawView();
        var label = _driver.WaitFor<LuckyDrawView>().labels.First(label => label.Active);
        _driver.Click(label);

        Assert.IsType<GuaranteedUnitPromotion>(label.promotion);
        Assert.True(_driver.WaitFor<UnitPromotionView>().isShowing);
    }

    [Fact]
    public void APromotionFillsThePoolsWithTheUnitsItNamesAndSkipsTheRest()
    {
        var store = new StoreSystem();
        // Of the five entries only "105" names a known unit; the number 0, the boolean, the
        // unknown id and the word are skipped. "event" is a number and not a list, so its pool
        // stays empty, while the normal pool is filled although the data doesn't mention it.
        store.SetGachaData(JsonNode.Parse("""{"gacha": [0, "105", true, 99999, "x"], "event": 106}""")!.AsObject());

        Assert.Equal([105], store.premiumGachaPool.Select(unit => unit.id));
        Assert.Empty(store.eventGachaPool);
        Assert.Equal([100, 106, 109, 112, 115, 135, 142, 103, 118, 127, 132, 207], store.normalGachaPool.Select(unit => unit.id));
    }

    /// <summary>
    /// The first tier lies at 150 and each later one 300 further, whatever carrots they ask for. 50
    /// is half of 100, so it gives 75; 450 is halfway between 300 and 600, so it gives 600, between
    /// 450 and 750. 9000 stops at the last tier, 1650.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 75)]
    [InlineData(300, 450)]
    [InlineData(450, 600)]
    [InlineData(9000, 1650)]
    public void ThePurchaseBonusBarSpacesItsTiersEvenly(int carrots, int position) =>
        Assert.Equal(position, PurchaseBonusView.TrackPosition([100, 300, 600, 1000, 1500, 2100], carrots));

    private void Buy(ProductCell cell)
    {
        var (item, count) =
            cell.product is { } product ? (product.item, product.itemCount) : (cell.iapProduct!.config, cell.iapProduct.count);
        var expected = GameData.CountOf(item.id) + count;
        // For an IAP product both this and the purse read at the end are null, so the comparison
        // then checks the item alone.
        var purse = cell.product?.price.inventoryCount - cell.product?.price.count;
        // A cell scrolled out of view can't take the click, and the step lets the list settle
        // first.
        cell.FindInParents<ScrollView>()?.ScrollIntoView(cell);
        _driver.Step();

        _driver.Click(cell);
        if (cell.product is null)
        {
            _driver.AnswerTill(confirm: true);
        }
        else
        {
            // This answers the question whether to buy; the alert after it, common to both ways of
            // paying, tells of the result.
            _driver.AnswerAlert();
        }

        _driver.AnswerAlert();
        Assert.Equal((expected, purse), (GameData.CountOf(item.id), cell.product?.price.inventoryCount));
    }
}
