namespace Lorpy.Store;

/// <summary>The views of the store window, lowest first: a dialog comes after every view that opens it.</summary>
internal static class StoreWindowLayout
{
    public static StoreWindowController Create() => Ui.Window<StoreWindowController>(UiLayer.OtherWindows, [
        // Promotions
        PromotionLayout.Bulletin(),
        SeasonLayout.Create(),
        PromotionLayout.SpecialOffer(),
        PromotionLayout.TimeLimitedOffer(),

        // Store and lucky draw
        PassLayout.PurchaseBonus(),
        LuckyDrawLayout.Draw(),
        BusStoreLayout.Create(),
        StoreLayout.Store(),
        StoreLayout.BillingList(),
        StoreLayout.FirstPurchaseBonus(),
        LuckyDrawLayout.Pools(),
        LuckyDrawLayout.Animation(),
        LuckyDrawLayout.Flash(),
        UnitPromotionLayout.Create(),

        // Chest
        PromotionLayout.Chest(),

        StoreLayout.Purse(),
    ]);
}
