/*
 * Shows the notice board, the promotions reached from it and the chests, in a veteran's game.
 * Promotions depend on the calendar, so Open moves the game forward in time until the wanted one
 * is on. Date and game data carry over from one exhibit to the next.
 */
namespace Lorpy.Tests;

public sealed class PromotionGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("notice_board", _ => Promotions.ShowPromotionListView()),
        new("season", driver =>
        {
            driver.Give(ItemRow.CupId, 17);
            Open(driver, PromotionType.Season);
            driver.Click(driver.WaitFor<SeasonView>().FindAll<RewardCell>().Find(cell => cell.Name == "Free0")!);
        }),
        new("season_with_pass", driver =>
        {
            driver.Give(ItemRow.CupId, 70);
            // Relies on the season exhibit before this one, which has already moved the game to a
            // day with a season; the lookup here does no waiting.
            GameData.player.seasonPass = Promotions.GetPromotion(PromotionType.Season)!.eventID;
            // Sets bits 0 to 13 here and bits 0 to 12 below, both before the view opens and reads
            // them.
            GameData.Set("SC.SeasonFreeBonusStatus", 0x3FFF);
            GameData.Set("SC.SeasonPassBonusStatus", 0x1FFF);
            Open(driver, PromotionType.Season);
        }),
        new("season_rules", driver =>
        {
            Open(driver, PromotionType.Season);
            driver.Click(driver.WaitFor<SeasonView>().infoButton!);
        }),
        new("special_offer", driver => Open(driver, PromotionType.SpecialOffer)),
        new("time_limited_offer", driver => Open(driver, PromotionType.TimeLimitedOffer)),
        new("purchase_bonus", driver => Open(driver, PromotionType.PurchaseBonus)),
        new("chest", _ => Promotions.ShowChestView("medium", [], isAdvChest: false)),
        new("chest_opened", driver => OpenChest(driver, "premium", isAdvChest: false)),
        new("adventure_chest", _ => Promotions.ShowChestView("super", [], isAdvChest: true)),
    ];

    /// <summary>
    /// Looked up on each use, so that after a restart the loop in Open asks the current game.
    /// </summary>
    private static PromotionSystem Promotions => Game.Instance.promotionSys;

    protected override void Start(GameDriver driver) => driver.StartAsVeteran();

    /// <summary>Comes back day after day until the calendar has a promotion of the kind, and goes to it from the notice board.</summary>
    private static void Open(GameDriver driver, PromotionType type)
    {
        // Checks today first, then every third day: 0, 3, 6 and so on. It ends only when a
        // promotion of the type is found, so the type must come up on one of those days.
        while (Promotions.GetPromotion(type) == null)
        {
            driver.Restart(TimeSpan.FromDays(3));
        }

        Promotions.ShowPromotionListView();
        Promotions.GoToPromotion(Promotions.GetPromotion(type)!);
    }

    private static void OpenChest(GameDriver driver, string skin, bool isAdvChest)
    {
        // Leaves out the first two rewards of the new player's bonus and puts the rest in the
        // chest; the list needs at least two entries.
        Promotions.ShowChestView(skin, ConfigManager.Instance.GetNewUserBonusConfig()![2..], isAdvChest);
        driver.Click<ChestView>("Button");
        driver.Run(4);
    }
}
