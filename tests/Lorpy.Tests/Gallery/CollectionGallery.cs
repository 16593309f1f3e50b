/*
 * Shows the village's collection screens: units, enemies, items, badges, buildings and helpers.
 * Start fills the game data once, and the exhibits then run in order on that shared state, so what
 * one changes the later ones see. Most call a system's Show method directly; those that need a
 * press or a wait go through the driver. The exhibit that empties the bag comes last, because
 * others look up items in it.
 */
namespace Lorpy.Tests;

public sealed class CollectionGallery : Gallery
{
    private const int TwiggyGift = 1000;
    private const int Clover = 900;
    private const int Pouch = 304;

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("units", _ => Main.ShowLorpyView()),
        new("unit_featured", _ => Units.ShowUnitInfoView(GameData.teamUnits[0])),
        new("unit_preview", driver =>
        {
            Units.ShowUnitInfoView(GameData.teamUnits[0]);
            driver.Press<UnitInfoView>("Lv10Button");
        }),
        new("unit_at_max", _ => Units.ShowUnitInfoView(new Unit(180, 40, 70) { latestFormId = 180 })),
        new("unit_ability", driver =>
        {
            Game.ShowAlertLorpyInfo(new Unit(177));
            // Calls the press handler itself with true and makes no matching call with false, so
            // the press is not ended before the pictures are drawn.
            driver.WaitFor<AbilityIconCell>().presser.onPressed!(true);
        }),
        new("duplicate", _ => Game.ShowAlertLorpyToItem(GameData.teamUnits[1].config)),
        new("enemy_book", _ => Main.ShowEnemyBookView()),
        new("enemy", _ => Units.ShowEnemyPageView(ConfigManager.Instance.GetEnemy(156)!)),
        new("bag", _ => Main.ShowBagView()),
        new("item", _ => Inventory.ShowItemDetailView(Inventory.GetItem(TwiggyGift)!)),
        new("sale", _ => Inventory.ShowItemSaleView(Inventory.GetItem(Clover)!)),
        new("pouch_opened", _ => Inventory.AddSingleChestAndOpen(Item.NewItem(Pouch), null)),
        new("gift_used", _ => Units.UpgradeByItem(Inventory.GetItem(TwiggyGift)!, null)),
        new("badges", _ => Main.ShowBadgeView()),
        new("badge_held", driver =>
        {
            Main.ShowBadgeView();
            // Takes the third cell, so the view must have at least three.
            driver.All<BadgeCell>()[2].presser.onPressed!(true);
        }),
        new("castle", _ => Main.ShowCastleView()),
        new("cannon", _ => Main.ShowCannonView()),
        new("alchemist", _ => Main.ShowAlchemistView()),
        new("level_up", driver =>
        {
            Game.battleSys.UpgradeCannonPower();
            // The 0.8 seconds and the gallery's 0.7 add up to 1.5 seconds after the upgrade.
            driver.Run(0.8f);
        }),
        new("level_up_details", driver =>
        {
            Game.battleSys.UpgradeAlchemistEfficiency();
            driver.WaitFor<NoneUnitLevelUpView>();
        }),
        new("castle_looks", _ => Game.castleSys.ShowCastleSkinView()),
        new("logger", _ => Main.ShowLoggerView()),
        new("miner_away", _ =>
        {
            // Puts now inside the working span: of 10800 in all, 3000 have passed and 7800 are
            // left.
            GameData.miner.StartWorking(TimeService.Now() - 3000, TimeService.Now() + 7800);
            Main.ShowMinerView();
        }),
        new("recruitment", _ => Main.controller.ShowView<RecruitmentView>(isModal: true).UpdateView(GameData.miner, Cost.CoinCost(100))),
        new("duck", _ => Units.ShowDuckyView()),
        new("hatching", driver =>
        {
            Units.DuckyStartMakeItem(GameData.giftMakers[0]);
            // The view is opened only once the work has begun, so that it comes up with the making
            // under way.
            driver.WaitUntil(Units.IsDuckyWorking);
            Units.ShowDuckyView();
        }),
        new("guaranteed", _ =>
        {
            var store = Game.storeSys.controller;
            // The store's controller has to be presented first, as the promotion view is shown on
            // it and not on the village's window.
            Game.PresentController(store, false);
            store.ShowView<UnitPromotionView>(isModal: true).UpdateView(ConfigManager.Instance.GetUnit(175)!, guarantee: true);
        }),
        new("bag_empty", _ =>
        {
            // Clears each item in place and leaves the list itself as it is. No exhibit after this
            // one may count on the bag.
            GameData.items.ForEach(item => item.Clear());
            Main.ShowBagView();
        }),
    ];

    /// <summary>
    /// Reads the instance on each use, so the shortcuts below follow whichever game is running;
    /// every test run starts its own.
    /// </summary>
    private static Game Game => Game.Instance;

    private static MainSystem Main => Game.mainSys;

    private static UnitSystem Units => Game.unitSys;

    private static InventorySystem Inventory => Game.inventorySys;

    protected override void Start(GameDriver driver)
    {
        driver.StartInVillage();
        var config = ConfigManager.Instance;
        GameData.teamUnits[0] = new Unit(101, 22, 14) { latestFormId = 101 };
        GameData.dayOfLorpy = new DayOfLorpy(101) { health = 150, attackInterval = 10, speed = 120 };
        // Keeps the rows whose id equals their group, one form for each group at most if ids are
        // unique, and adds the last 15 of them. The range throws if there are fewer.
        config.GetAllUnit().FindAll(row => row.id == row.group)[^15..].ForEach(row => Units.AddUnit(row.id, false, false));
        // Swaps the first and third gift makers, so the hatching exhibit, which takes index 0,
        // gets the one that was third.
        GameData.giftMakers.Reverse(0, 3);
        config.GetAllItems().FindAll(row => row.soldXp > 0).ForEach(row => driver.Give(row.id, 12));
        driver.Give(ItemRow.MineralId, 5000);
        // Gives the first nine badges different counts: one with id 4 gets 12.
        GameData.badges[..9].ForEach(badge => badge.SetBadgeCount(badge.id * 3));
        GameData.enemyBook.GetAllPages()[..9].ForEach(page => page.Unlock());
        GameData.cannon.rangeLevel.value = Cannon.MaxLevel;
    }
}
