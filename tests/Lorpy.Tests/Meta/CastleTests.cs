/*
 * Checks what castle upgrades and skins cost, show and save, by pressing the buttons of the game's
 * own views. Driver and shortcuts such as Inventory, Main and Count come from the base class; the
 * tests give items, press and compare the result with GameData. A restart comes before the last
 * checks, so these read what was saved, not what was left in memory.
 */
namespace Lorpy.Tests;

public sealed class CastleTests : CollectionFixture
{
    [Fact]
    public void EveryUpgradeGivesWhatItsRowPromisedBadgesIncluded()
    {
        GameData.badges.ForEach(badge => Inventory.AddBadge(badge.config, notify: false));
        Main.ShowCannonView();
        Driver.Press<CannonView>("PowerCell/Button");
        ExpectShortageOf(ItemRow.MineralId);
        Driver.Close<CannonView>();

        Driver.Give(ItemRow.MineralId, 10_000);
        Driver.Give(ItemRow.WoodId, 10_000);
        foreach (var open in (Action[])[Main.ShowCastleView, Main.ShowCannonView, Main.ShowAlchemistView])
        {
            open();
            foreach (var row in Driver.All<UpgradeCell>())
            {
                // Read before the click, because the click moves the row on: the value promised
                // must then stand as the current one.
                var promised = row.toText.Text;
                Driver.Click(row.button);
                Driver.Close<NoneUnitLevelUpView>();
                Assert.False(Driver.IsShowing<LevelUpAnimationView>());
                Assert.Equal(promised, row.fromText.Text);
            }

            Driver.Close<UpgradeView>();
        }

        Driver.Restart();
        // A row is pressed once, so a level of 1 shows that the upgrade was neither lost nor
        // counted twice.
        Level[] levels = [GameData.castle.recoveryLevel, GameData.cannon.chargeLevel, GameData.alchemist.capacityLevel];
        Assert.All(levels, level => Assert.Equal(1, level.value));
    }

    /// <summary>
    /// The first press fails for lack of the price, the second buys but leaves skin 0 on, and the
    /// third wears the new one. Exactly the price is given, so the count must end at 0.
    /// </summary>
    [Fact]
    public void ASkinIsBoughtByOnePressAndWornByTheNext()
    {
        Driver.Game.castleSys.ShowCastleSkinView();
        var cell = Driver.All<CastleSkinCell>()[1];
        var (skin, price) = (cell.skin!, cell.skin!.GetPrice()!);
        Driver.Click(cell.bottomButton);
        ExpectShortageOf(price.item.id);

        Driver.Give(price.item.id, price.count);
        Driver.Click(cell.bottomButton);
        Assert.Equal(0, GameData.castle.skinId);
        Driver.Click(cell.bottomButton);

        Driver.Restart();
        Assert.Equal((skin.id, 0), (GameData.castle.skinId, Count(price.item.id)));
    }

    [Fact]
    public void AGoldPassSkinIsWornOnlyWhileThePassLasts()
    {
        var skin = ConfigManager.Instance.GetAllCastles().First(row => row.forGoldPass);
        Driver.Game.castleSys.ShowCastleSkinView();
        Driver.Game.castleSys.UseCastleSkin(skin);
        Assert.Equal("OnlyForGoldPass".Localization(), Driver.TopAlert().contentText.Text);
        Driver.AnswerAlert();
        Driver.Close<LeadersLeagueView>();

        Inventory.AddItem(ItemRow.GoldPassId, 600);
        Driver.Game.castleSys.UseCastleSkin(skin);
        Assert.Equal(skin.id, GameData.castle.skinId);

        // The pass was given with a count of 600 and the game comes back an hour later. The skin
        // may take a moment to fall back to 0, so the test waits for it.
        Driver.Restart(TimeSpan.FromHours(1));
        Driver.WaitUntil(() => GameData.castle.skinId == 0);
    }
}
