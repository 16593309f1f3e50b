/*
 * Checks what goes into and out of the player's stock: prices, passes, chests, and items sold,
 * used or opened from the bag. Some tests call Inventory directly and compare balances, while the
 * bag test presses the real buttons and then restarts to see that the result was kept. Balances
 * live in shared game data, so each test gives itself what it needs first and compares exact
 * totals at the end.
 */
namespace Lorpy.Tests;

public sealed class InventoryTests : CollectionFixture
{
    private const int Clover = 900;
    private const int Pouch = 304;

    [Fact]
    public void PricesArePaidWholeOrNotAtAll()
    {
        Driver.Give(Coins, 100);
        Driver.Give(Carrots, 5);
        List<int> spent = [];
        NotificationCenter.Instance.AddObserver(Constants.NotificationCarrotsConsumed, notification => spent.Add((int)notification.data!));

        Assert.False(Inventory.ConsumeMultiItems([Cost.CoinCost(60), Cost.CarrotCost(6)], null, notifyError: false));
        // Each cost of 60 fits into 100 coins, but together they need 120, so costs of the same
        // item have to be summed before the check.
        Assert.False(Inventory.ConsumeMultiItems([Cost.CoinCost(60), Cost.CoinCost(60)], null, notifyError: false));
        Assert.False(Inventory.ConsumeItem(Coins, -1, notifyError: false));
        Assert.True(Inventory.ConsumeMultiItems([Cost.CoinCost(60), Cost.CarrotCost(5)], null, notifyError: false));
        // Only the fourth purchase goes through: 100 - 60 leaves 40 coins and 5 - 5 leaves no
        // carrots. The single entry in spent shows that the refused attempts announced no carrots
        // as consumed.
        Assert.Equal((40, 0, 5), (Count(Coins), Count(Carrots), Assert.Single(spent)));
    }

    [Fact]
    public void AConfirmedPriceIsPaidOnlyOnYes()
    {
        Driver.Give(Coins, 100);
        List<bool> answers = [];
        // Button 0 declines and button 1 accepts. Only the second run takes 30 of the 100 coins,
        // and the declined one must not call back at all, not even with false.
        foreach (var button in (int[])[0, 1])
        {
            Inventory.ConsumeItem(Cost.CoinCost(30), answers.Add, needConfirm: true);
            Driver.AnswerAlert(button);
        }

        Assert.Equal((70, true), (Count(Coins), Assert.Single(answers)));
    }

    [Fact]
    public void GoldPassTimeAddsUpWhileActiveAndStartsAfreshOnceLapsed()
    {
        // The pass lapsed 5000 seconds ago. The first 1000 counts from now and the second is added
        // on top, giving now + 2000; adding to the old expiry would give now - 3000.
        GameData.player.membershipExpiredAt = TimeService.Now() - 5000;
        Inventory.AddItem(ItemRow.GoldPassId, 1000);
        Inventory.AddItem(ItemRow.GoldPassId, 1000);
        Assert.Equal(TimeService.Now() + 2000, GameData.player.membershipExpiredAt);
    }

    [Fact]
    public void ASeasonPassGrantedWhileNoSeasonIsKnownWaitsForOne()
    {
        Driver.WaitUntil(() => Driver.Game.promotionSys.GetPromotion(PromotionType.Season) is not null);
        // The season is read before the list is cleared, as its eventID is needed after the
        // restart to tell that the waiting pass was tied to it.
        var season = Driver.Game.promotionSys.GetPromotion(PromotionType.Season)!;
        Driver.Game.promotionSys.promotions!.Clear();
        Inventory.AddItem(ItemRow.SeasonPassId, 1);
        Assert.Equal(0, GameData.player.seasonPass);

        Driver.Restart();
        Driver.WaitUntil(() => GameData.player.IsSeasonPass(season.eventID));
    }

    [Fact]
    public void EveryChestYieldsAKnownItemOnEveryRoll()
    {
        var config = ConfigManager.Instance;
        foreach (var chest in config.GetAllItems().Where(row => new Item(row).IsChest()))
        {
            var rewards = Enumerable.Range(0, 200).SelectMany(_ => Inventory.GetChestRewards(chest)!).ToList();
            // A chest whose count is 3 must give 600 rewards over 200 rolls, so a roll that comes
            // up short is caught as well as an unknown item.
            Assert.Equal(200 * (int)config.GetChestConfig(chest.id)!["count"]!, rewards.Count);
            Assert.All(rewards, reward => Assert.True(reward.count > 0 && reward.GetItemConfig() is not null));
        }
    }

    [Fact]
    public void ItemsAreSoldUsedAndOpenedFromTheBag()
    {
        Driver.Give(Clover, 3);
        Driver.Give(TwiggyGift, 1);
        Main.ShowBagView();

        OpenDetail(Clover);
        Driver.Press<ItemDetailView>("Buttons/SellButton");
        Driver.Press<ItemSaleView>("SellButton");
        // One of three clovers is sold, and the view now offers 1 of the 2 left. Dragging the
        // slider to its end sells both, which closes the detail view and makes 3 sales in total.
        Assert.Equal("1/2", Driver.TextOf<ItemSaleView>("CountText"));
        var slider = Driver.WaitFor<ItemSaleView>().FindInChildren<Slider>()!.ScreenRect;
        Driver.Drag(slider.Center, slider.Max);
        Driver.Press<ItemSaleView>("SellButton");
        Assert.False(Driver.IsShowing<ItemDetailView>());

        OpenDetail(TwiggyGift);
        Driver.Press<ItemDetailView>("Buttons/UseButton");
        Driver.Close<LevelUpView>();
        Assert.True(Driver.PartOf<BagView>("Empty").Active);

        Driver.Give(Pouch, 1);
        Main.ShowBagView();
        OpenDetail(Pouch);
        Driver.Press<ItemDetailView>("Buttons/SellButton");
        Driver.AnswerAlert();
        // The pouch was the only thing in the bag, so the one filled cell left after opening it
        // must be the prize.
        var prize = Assert.Single(Driver.WaitFor<BagView>().FindAll<ItemCell>(), cell => cell.item is not null).item!;

        Driver.Restart();
        Assert.Equal((3 * ItemRow.Of(Clover).soldXp, 0, prize.count), (Count(Xp), Count(Pouch), Count(prize.id)));
        Assert.Equal(1, GameData.teamUnits[0].level.specialValue);
    }

    [Theory]
    [InlineData(1001, 0, "CantUse")]
    [InlineData(TwiggyGift, Unit.MaxSpecialLevel, "CannotUpgradeAnymore")]
    public void AGiftThatNobodyCanTakeIsKept(int gift, int specialLevel, string title)
    {
        // The level is set before the gift is used, so the two cases fail for different reasons:
        // the first gift suits nobody on the team, the second meets a unit already at its highest
        // special level. Both must keep the gift.
        GameData.teamUnits[0].level.specialValue = specialLevel;
        Driver.Give(gift, 1);
        Inventory.UseItem(Inventory.GetItem(gift)!, null);
        Assert.Equal((title.Localization(), 1), (Driver.TopAlert().titleText.Text, Count(gift)));
    }

    private void OpenDetail(int itemId) =>
        Driver.Click(Driver.WaitFor<BagView>().FindAll<ItemCell>().Single(cell => cell.item?.id == itemId));
}
