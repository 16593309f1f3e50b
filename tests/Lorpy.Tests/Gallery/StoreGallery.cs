/*
 * Opens the store's screens in turn: its tabs, purchase dialogs, the lucky draw at several moments
 * and the ads. Entries build on the state left by earlier ones: confirm buys the first of the
 * offers that items puts in place, and gold_pass first turns down the payment that till has asked
 * for. The draw entries go through Draw, which starts the animation and lets the game run to the
 * moment wanted.
 */
namespace Lorpy.Tests;

public sealed class StoreGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("carrots", _ => Store.Present()),
        new("currency", _ => Store.ShowStoreView(ItemRow.GetCoin())),
        new("items", _ =>
        {
            // The range 4..8 takes the rows at index 4 to 7, so four offers are listed and the
            // configuration must hold at least eight.
            GameData.timeLimitedOffers = [.. ConfigManager.Instance.GetStoreProdcuts()["limitedItems"][4..8]];
            GameData.timeLimitedOffers[1].purchasedTimes++;
            Store.Present();
            Store.controller.GetSubView<StoreView>().SetIndex(StoreView.ItemsTab);
        }),
        new("confirm", _ => Store.BuyProduct(GameData.timeLimitedOffers[0])),
        new("energy", _ => Store.ShowEnergyStore()),
        new("welcome_gift", _ => Store.ShowIAPBonusView()),
        new("till", _ => Store.BuyIAPProduct(IAPManager.GoldPassId)),
        new("gold_pass", driver =>
        {
            driver.AnswerTill(confirm: false);
            Game.Instance.mainSys.ShowGoldPassView();
        }),
        new("draw", _ => Store.ShowLuckyDrawView()),
        new("pools", _ => Store.ShowGachaPoolView()),
        new("watering", driver => Draw(driver, 0.1f, new GameReward(RewardType.Lorpy, 175, 1))),
        new("shadow", driver => Draw(driver, 2.8f, new GameReward(RewardType.Lorpy, 175, 1))),
        new("revealed", driver => Draw(driver, 3.9f, new GameReward(RewardType.Lorpy, 106, 1))),
        new("legendary", driver => Draw(driver, 5, new GameReward(RewardType.Lorpy, 175, 1), new GameReward(RewardType.Lorpy, 121, 1))),
        new("item", driver => Draw(driver, 5, new GameReward(RewardType.Item, ItemRow.XpId, 8000))),
        new("flash", driver =>
        {
            Store.controller.PresentDialog<LuckyDrawResultView>().UpdateView(GameData.teamUnits[0], animating: true);
            driver.Run(4);
        }),
        new("billing_list", _ => Store.controller.PresentDialog<IAPStoreView>().UpdateView(
            [.. ConfigManager.Instance.GetIAPProducts().Select(entry => Store.GetProductForIAP(entry.identifier)!)])),
        new("banner", _ => AdManager.Instance.ShowBanner()),
        new("tip", _ => AdManager.Instance.ShowRewardedVideo(AdManager.AdType.DailyRewards, _ => { })),
    ];

    private static StoreSystem Store => Game.Instance.storeSys;

    /// <summary>
    /// The length of the run picks the moment shown: 0.1, 2.8 and 3.9 seconds stop at successive
    /// points of the animation, and 5 seconds at a later one.
    /// </summary>
    private static void Draw(GameDriver driver, float seconds, params GameReward[] rewards)
    {
        Store.controller.PresentDialog<LuckyDrawAnimationView>().Play("gold", rewards);
        driver.Run(seconds);
    }
}
