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
            Enumerable.Repeat(offer, offer.product!.maxPurchasingTimes).ToList().ForEach(Buy);
            Assert.Equal(("Purchased".Localization(), false), (offer.priceTag.text.Text, offer.Interactable));
        }
    }

    [Fact]
    public void APlayerWhoIsShortPaysNothingAndIsLedToTheRightShelf()
    {
        Store.ShowEnergyStore();
        var energy = GameData.energy;
        _driver.AnswerAlert(0);
        Assert.Equal(energy, GameData.energy);

        Store.ShowStoreView(ItemRow.GetCoin());
        Assert.Equal(StoreView.CurrencyTab, _driver.WaitFor<StoreView>().index);
        Store.ShowStoreView(ItemRow.GetCarrot());
        Assert.Equal(StoreView.CarrotsTab, _driver.WaitFor<StoreView>().index);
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
        store.SetGachaData(JsonNode.Parse("""{"gacha": [0, "105", true, 99999, "x"], "event": 106}""")!.AsObject());

        Assert.Equal([105], store.premiumGachaPool.Select(unit => unit.id));
        Assert.Empty(store.eventGachaPool);
        Assert.Equal([100, 106, 109, 112, 115, 135, 142, 103, 118, 127, 132, 207], store.normalGachaPool.Select(unit => unit.id));
    }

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
        var purse = cell.product?.price.inventoryCount - cell.product?.price.count;
        cell.FindInParents<ScrollView>()?.ScrollIntoView(cell);
        _driver.Step();

        _driver.Click(cell);
        if (cell.product is null)
        {
            _driver.AnswerTill(confirm: true);
        }
        else
        {
            _driver.AnswerAlert();
        }

        _driver.AnswerAlert();
        Assert.Equal((expected, purse), (GameData.CountOf(item.id), cell.product?.price.inventoryCount));
    }
}
