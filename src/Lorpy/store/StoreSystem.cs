/*
 * Opens the store's screens and sells goods for in-game currency. BuyProduct asks the player, and
 * OnConfirmedPurchase checks, pays, grants and saves; energy and bus trips follow a similar path
 * through AskToPay. Payments run through TryPay, whose result decides whether anything is granted.
 * After a product is bought, IfShowing finds the open screens that need a refresh.
 */
namespace Lorpy.Store;

/// <summary>The store: its catalogue and daily offers, the energy and bus stores, the lucky draw and real-money purchases.</summary>
public sealed partial class StoreSystem : SystemRoot<StoreWindowController>
{
    public const string AdCouponTimes = "store.ad";

    private const int MinOfferPicks = 2;
    private const int MaxOfferPicks = 4;
    private const int EnergyPerPurchase = 200;
    private const int BusFare = 40;

    public static StoreSystem DefaultSystem() => Game.Instance.storeSys;

    private Dictionary<string, GameProduct[]> allProducts => field ??= configManager.GetStoreProdcuts();

    public override void DidEnterGame()
    {
        // The catalogue must be in place before iapManager starts, because InitIAPProducts
        // attaches the billing products to these entries.
        _iapProducts = configManager.GetIAPProducts();
        SetupGachaData();
        iapManager.Init();
    }

    /// <summary>Picks the day's offers. A product picked twice is offered once.</summary>
    public override void ResetDailyData()
    {
        var pool = configManager.GetStoreProdcuts()["limitedItems"];
        // Range leaves out its upper end, hence the + 1 for two to four picks. An empty pool makes
        // no picks, as there is nothing to choose from.
        var picks = pool.Length == 0 ? 0 : Platform.Random.Range(MinOfferPicks, MaxOfferPicks + 1);
        // Repeats are not drawn again, so A, B, A leaves two offers, and a pool of one product
        // gives just one.
        GameData.timeLimitedOffers = [.. Enumerable.Range(0, picks).Select(_ => Platform.Random.Pick(pool)).Distinct()];
        GameData.Set(AdCouponTimes, 0);
    }

    public override void Present()
    {
        var view = controller.PresentDialog<StoreView>()
            .Add(_iapProducts, "Carrots".Localization())
            .Add(allProducts["currency"], StoreView.CurrencyTab, "XpsCoins".Localization())
            .Add(allProducts["items"], StoreView.ItemsTab, "Items".Localization())
            .AddToday([.. GameData.timeLimitedOffers]);
        view.UpdateView();
        view.ShowIAPBonusButton(!IsIAPBonusClaimed);
    }

    public void ShowIAPStore() => Present();

    /// <summary>Ad coupons are not sold for ads; the store screen has no button that leads here.</summary>
    public void WatchAdsForAdCoupon()
    {
    }

    /// <summary>Opens the store on the tab that sells a currency.</summary>
    public void ShowStoreView(ItemRow toBuy)
    {
        // SetIndex needs a store on screen, so one is opened first unless it is already showing.
        if (IfShowing<StoreView>() is null)
        {
            Present();
        }

        // Any item other than carrots leads to the currency tab.
        var tab = toBuy.type == ItemType.MoneyCarrot ? StoreView.CarrotsTab : StoreView.CurrencyTab;
        controller.GetSubView<StoreView>().SetIndex(tab, toBuy);
    }

    public void BuyProduct(GameProduct product)
    {
        // An unavailable product is passed over without a word here; once the player has
        // confirmed, OnConfirmedPurchase explains the refusal.
        if (!product.IsAvailable())
        {
            return;
        }

        var name = product.item.GetLocalizedName();
        // The price text becomes the label of the button that confirms the purchase.
        var price = GameButton.CreateFormatText(product.price);
        var onAnswer = OnButton.First(() => OnConfirmedPurchase(product));
        if (product.item is ItemUnitRow row)
        {
            game.ShowAlert(
                name,
                "PurchaseItem".Localization(product.itemCount, name), onAnswer,
                () => game.ShowAlertLorpyInfo(row.unit),
                price);
        }
        else
        {
            var goods = product.item.kind == Itemkind.Money ? name : product.GetDescription().Localization();
            game.ShowAlert($"{name} x{product.itemCount}", "PurchaseItem".Localization(product.itemCount, goods), onAnswer, price);
        }
    }

    public void ShowEnergyStore(string? title = null)
    {
        // The order matters: the buttons are made from this array, and the index of the pressed
        // one picks the price to pay.
        Cost[] prices = [Cost.CarrotCost(20), Cost.MineralCost(10_000), Cost.WoodCost(20_000)];
        AskToPay(title ?? "BuyEnergy".Localization(), "AskBuyEnergy".Localization(), prices, () =>
        {
            game.Log("PurchaseSuccess".Localization());
            game.inventorySys.AddItem(ItemRow.GetEnergy(), EnergyPerPurchase, notify: false);
            game.userSys.SaveData();
        });
    }

    /// <summary>While a holiday promotion runs, its unit heads the list.</summary>
    public void ShowBusStore()
    {
        var products = allProducts["busStore"];
        if (game.promotionSys.GetPromotion<HolidayBusAdvPromotion>() is { } holiday)
        {
            var price = new Cost(holiday.ticketId, holiday.price);
            // A new array is built, so the kept catalogue stays as it is and the holiday unit is
            // gone once the promotion ends. With 5 products its id is 6.
            products = [new GameProduct(products.Length + 1, holiday.unitId, 1, price, isLorpy: true, holiday.tag), .. products];
        }

        controller.PresentDialog<BusStoreView>().UpdateView(products, game.inventorySys.GetBusTickets());
    }

    public void GoBusAdventure() => AskToPay("", "AdventureConfirm".Localization(BusFare), [Cost.CarrotCost(BusFare)], () =>
    {
        controller.CloseView<BusStoreView>();
        game.mainSys.EnterBusAdventure();
        game.userSys.SaveData();
    });

    /// <summary>
    /// Checks and takes the payment in one step; goods may be handed out only when it returns true.
    /// </summary>
    private static bool TryPay(Cost price, bool notifyError = true) => game.inventorySys.ConsumeItem(price, null, notifyError);

    private static void AskToPay(string title, string question, Cost[] prices, Action onPaid)
    {
        game.ShowAlert(title, question, OnAnswer, Array.ConvertAll(prices, GameButton.CreateFormatText));

        void OnAnswer(int button)
        {
            // A negative answer stands for no price and buys nothing. Any other is an index into
            // prices: for energy, 0 is carrots, 1 minerals and 2 wood.
            if (button >= 0 && TryPay(prices[button]))
            {
                onPaid();
            }
        }
    }

    private void OnConfirmedPurchase(GameProduct product)
    {
        // The alert may have been open for a while, so availability is tested again before any
        // payment is taken.
        if (!product.IsAvailable())
        {
            game.ShowAlert("PurchaseFailure".Localization(), "PurchaseTimesLimited".Localization());
            return;
        }

        if (!TryPay(product.price))
        {
            return;
        }

        // Counted only after payment, and before the save and the refresh, so that both work with
        // the new number.
        product.purchasedTimes++;
        if (product.isLorpyItem)
        {
            game.unitSys.AddUnit(product.GoodsId, showTransfer: true, notify: false);
        }
        else
        {
            game.inventorySys.AddItem(product.item, product.itemCount, notify: false);
            game.ShowAlert("PurchaseSuccess".Localization(), $"{product.item.GetLocalizedName()} + {product.itemCount}", closeParent: true);
        }

        game.userSys.SaveData();

        IfShowing<StoreView>()?.UpdateView();
        IfShowing<BusStoreView>()?.UpdateView();
    }

    /// <summary>
    /// A view that exists but is not showing counts as absent, so callers can refresh with a null
    /// check and leave hidden screens alone.
    /// </summary>
    private T? IfShowing<T>()
        where T : BaseView => controller.GetSubView<T>() is { isShowing: true } view ? view : null;
}
