/*
 * Handles purchases made with real money, and passes bought with either kind. BuyIAPProduct hands
 * a product to iapManager, VerifyIAP has a receipt checked by the server, and GrantOnce gives out
 * the goods of the answered order. A pass with a cost skips the server: BuyPass takes the payment,
 * grants and saves. Keys in GameData remember the paid user, the claimed bonus and each granted
 * order.
 */
namespace Lorpy.Store;

public sealed partial class StoreSystem
{
    public const int FirstPurchaseUnit = 183;

    private const string PaidUserKey = "ss_isPaidUser";
    private const string BonusClaimedKey = "ss_iapBonusClaimed";
    private const string GrantedOrderKeyPrefix = "ss_order_";
    /// <summary>
    /// Thirty days, or 2,592,000 seconds; an order that brings a gold pass carries its own time
    /// instead.
    /// </summary>
    private const int GoldPassSeconds = 30 * 24 * 60 * 60;

    /// <summary>
    /// DidEnterGame fills this before it starts iapManager, so that InitIAPProducts has entries to
    /// complete.
    /// </summary>
    private GameIAPProduct[] _iapProducts = [];

    /// <summary>
    /// Unless another manager has been set, the first read makes one with a PracticeTill and keeps
    /// it.
    /// </summary>
    public IAPManager iapManager { get => field ??= new IAPManager(this, new PracticeTill()); internal set; }

    public bool isAmazonStore => iapManager.isAmazonStore;

    private static bool IsIAPBonusClaimed => GameData.GetBool(BonusClaimedKey);

    public bool IsPaidUser() => GameData.GetBool(PaidUserKey);

    /// <summary>Null until billing is ready.</summary>
    public Product? GetProductForIAP(string productId) => iapManager.GetProduct(productId);

    public Product? GetGoldPassProduct() => iapManager.GetGoldPassProduct();

    public Product? GetSeasonPassProduct() => iapManager.GetSeasonPassProduct();

    /// <summary>Billing is ready: the catalogue's entries get their products, and with them their prices.</summary>
    public void InitIAPProducts(IReadOnlyList<Product> products)
    {
        foreach (var entry in _iapProducts)
        {
            // An entry without a match is set to null, even if it had a product before.
            entry.iap = products.FirstOrDefault(product => product.Definition.Id == entry.identifier);
        }

        IfShowing<StoreView>()?.UpdateView();
    }

    public void BuyIAPProduct(string productId) => BuyIAPProduct(GetProductForIAP(productId));

    public void BuyIAPProduct(Product? product)
    {
        // Only the callback hides this notice again, so it stays up until iapManager reports an
        // outcome.
        game.ShowConnecting();
        iapManager.Buy(product, error =>
        {
            game.HideConnecting();
            if (error is not null)
            {
                game.ShowAlert("PurchaseFailure".Localization(), error);
            }
        });
    }

    /// <summary>Without a cost the pass is bought with real money.</summary>
    public void BuyGoldPass(Cost? cost = null) => BuyPass(IAPManager.GoldPassId, cost, () => GrantGoldPass(GoldPassSeconds));

    public void BuySeasonPass(Cost? cost = null) => BuyPass(IAPManager.SeasonPassId, cost, () => GrantItem(ItemRow.SeasonPassId, 1));

    /// <summary>
    /// Has the server check a receipt, and grants what it answers. The grant is saved together with its order id before anyone is
    /// told that the purchase is done, so a run that ends at any point neither loses nor doubles it.
    /// </summary>
    /// <param name="storeId">The product, as the stores know it.</param>
    /// <param name="receipt">The proof of the purchase.</param>
    /// <param name="callback">Told whether the purchase is settled; if not, it must stay pending.</param>
    public void VerifyIAP(string storeId, Receipt receipt, Action<bool> callback)
    {
        var request = new JsonObject
        {
            ["token"] = GameData.player.token,
            ["product_id"] = storeId,
            ["receipt_data"] = receipt.Data,
            ["transaction_id"] = receipt.TransactionId,
        };
        var isGooglePlay = receipt.Store == Receipt.GooglePlay;
        // The Amazon user id goes along only when the receipt is not from Google Play and an id is
        // known.
        if (!isGooglePlay && iapManager.amazonUserId is { } userId)
        {
            request["amazon_user_id"] = userId;
        }

        request["platform"] = isGooglePlay ? "2" : "3";
        game.ShowConnecting();
        netService.PostRequest("/iap/verify", request, (code, message, order) =>
        {
            game.HideConnecting();
            if (code != APIError.SUCCESS)
            {
                // These two codes settle the purchase although nothing is granted, since asking
                // again would not change the answer. After any other error it stays pending.
                callback(code is APIError.ERR_ORDER_FINISHED or APIError.ERR_FAKE_ORDER);
                game.ShowAlert($"{"PurchaseFailure".Localization()}{code}", message);
                return;
            }

            // If the save fails, the callback gets false and the purchase stays pending. Should it
            // be verified again in the same run, the mark set by GrantOnce prevents a second
            // grant, and only the save is tried anew.
            GrantOnce(order);
            var saved = game.userSys.TrySaveData();
            callback(saved);
            if (saved)
            {
                CompleteIAP(order.GetInt("order_id"), order.GetInt("transaction_id"));
            }
        });
    }

    public void ShowIAPBonusView()
    {
        if (!IsIAPBonusClaimed)
        {
            controller.PresentDialog<InAppPurchaseBonusView>().UpdateView(claimed: false);
        }
    }

    public void ClaimFirstIAPBonus()
    {
        // GrantItem sets this flag for carrots and not for a season pass, so that pass alone does
        // not open the bonus.
        if (!IsPaidUser())
        {
            game.Log("IAPBonusUnavailable".Localization());
        }
        else if (!IsIAPBonusClaimed)
        {
            // The mark and the unit go into the same save, and a second press finds the bonus
            // already claimed.
            GameData.Set(BonusClaimedKey, true);
            game.unitSys.AddUnit(FirstPurchaseUnit, showTransfer: true, notify: false);
            game.Log("ClaimSuccess".Localization());
            game.userSys.SaveData();
            IfShowing<InAppPurchaseBonusView>()?.UpdateView(claimed: true);
            IfShowing<StoreView>()?.ShowIAPBonusButton(false);
        }
    }

    private static void CompleteIAP(int orderId, int transactionId)
    {
        var request = new JsonObject { ["token"] = GameData.player.token, ["order_id"] = orderId, ["transaction_id"] = transactionId };
        // The answer is ignored, because the grant is already saved and nothing here waits for it.
        netService.PostRequest("/iap/complete", request, (_, _, _) => { });
    }

    private static void GrantGoldPass(int seconds)
    {
        GameData.player.ExtendGoldPass(seconds);
        game.mainSys.DidBuyGoldPass();
    }

    /// <summary>
    /// The grant runs only when a cost is given and paid. Without one it is left unused, and the
    /// goods come from the verified order through GrantOnce.
    /// </summary>
    private void BuyPass(string productId, Cost? cost, Action grant)
    {
        if (cost is null)
        {
            BuyIAPProduct(productId);
        }
        else if (TryPay(cost))
        {
            grant();
            game.userSys.SaveData();
        }
    }

    private void GrantOnce(JsonObject order)
    {
        var key = GrantedOrderKeyPrefix + order.GetInt("order_id");
        if (GameData.GetBool(key))
        {
            return;
        }

        // Marks the order as granted; VerifyIAP then saves the mark together with the goods.
        GameData.Set(key, true);
        game.ShowAlert("PurchaseSuccess".Localization(), "ThanksForSupport".Localization());
        // Each key is tested on its own, so one order can bring an item, a unit and a gold pass
        // together.
        if (order.ContainsKey("item"))
        {
            GrantItem(order.GetInt("item"), order.GetInt("count"));
        }

        if (order.ContainsKey("lorpy"))
        {
            game.unitSys.AddUnit(order.GetInt("lorpy"), showTransfer: true, notify: true);
        }

        if (order.ContainsKey("gold_pass"))
        {
            GrantGoldPass(order.GetInt("time"));
        }
    }

    /// <summary>
    /// Adding the item is not enough for two ids: carrots also mark a paid user and announce the
    /// purchase, and the season pass has to reach promotionSys.
    /// </summary>
    private void GrantItem(int id, int count)
    {
        game.inventorySys.AddItem(id, count);
        if (id == ItemRow.CarrotId)
        {
            GameData.Set(PaidUserKey, true);
            var bought = new Dictionary<string, int> { ["item"] = id, ["count"] = count };
            NotificationCenter.Instance.PostNotification(Constants.NotificationIAPFinished, this, bought);
        }
        else if (id == ItemRow.SeasonPassId)
        {
            game.promotionSys.DidBuySeasonPass();
        }
    }
}
