namespace Lorpy.Store;

/// <summary>Stands between the store and the billing service: starts purchases, and has the server fulfil those it reports.</summary>
public sealed class IAPManager(StoreSystem store, IBillingService billing) : IBillingListener
{
    public const string GoldPassId = "goldPass";
    public const string SeasonPassId = "seasonPass";

    public static readonly IReadOnlyList<ProductDefinition> Definitions =
    [
        new("carrots50", "com.quenzo.carrots50"),
        new("carrots160", "com.quenzo.carrots160"),
        new("carrots550", "com.quenzo.carrots550"),
        new("carrots1180", "com.quenzo.carrots1180"),
        new("carrots2800", "com.quenzo.carrots2800"),
        new("carrots6000", "com.quenzo.carrots6000"),
        new(GoldPassId, "com.quenzo.goldpass"),
        new("specialOffer1", "com.quenzo.specialoffer1"),
        new("specialOffer2", "com.quenzo.specialoffer2"),
        new(SeasonPassId, "com.quenzo.seasonoffer"),
    ];

    private IReadOnlyList<Product> _products = [];
    private Action<string?>? _buyCallback;

    public string storeName => billing.StoreName;

    public bool isGooglePlay => storeName == Receipt.GooglePlay;

    public bool isAmazonStore => storeName == Receipt.AmazonAppstore;

    public bool isMacStore => storeName == Receipt.MacAppStore;

    /// <summary>No till of Apple's phones serves this game, so this stays false.</summary>
    public bool isAppStore => false;

    public string? amazonUserId => isAmazonStore ? billing.UserId : null;

    public bool IsInitialized() => _products.Count > 0;

    public void Init() => billing.Initialize(Definitions, this);

    /// <summary>Only Apple's tills restore purchases on request, and neither serves this game; the others report them again at each start.</summary>
    public void Restore()
    {
    }

    /// <summary>Null until billing is ready.</summary>
    public Product? GetProduct(string productId) => _products.FirstOrDefault(product => product.Definition.Id == productId);

    public Product? GetGoldPassProduct() => GetProduct(GoldPassId);

    public Product? GetSeasonPassProduct() => GetProduct(SeasonPassId);

    public void Buy(string productId, Action<string?> callback) => Buy(GetProduct(productId), callback);

    /// <summary>Calls back once when the attempt is over: with an error to show, or with null.</summary>
    public void Buy(Product? product, Action<string?> callback)
    {
        if (product is null || _buyCallback is not null)
        {
            Game.Instance.Log("Loading".Localization());
            callback(null);
        }
        else if (!product.AvailableToPurchase)
        {
            callback($"product {product.LocalizedTitle} is unavailableToPurchase");
        }
        else
        {
            _buyCallback = callback;
            billing.InitiatePurchase(product);
        }
    }

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        _products = products;
        store.InitIAPProducts(products);
    }

    public void OnInitializeFailed(string reason) => Log.Warning($"Billing failed to initialize! {reason}");

    /// <summary>A failure that comes with words for the player.</summary>
    public void OnInitializeFailed(string reason, string message)
    {
        OnInitializeFailed(reason);
        Game.Instance.Log(message);
    }

    /// <summary>The billing service holds the purchase until the server's answer settles it.</summary>
    public void ProcessPurchase(Purchase purchase) => VerifyReceipt(purchase);

    /// <summary>A receipt that cannot be read is confirmed at once, since no server could ever grant it.</summary>
    public void VerifyReceipt(Purchase purchase)
    {
        if (Receipt.Parse(purchase.Receipt) is not { } receipt)
        {
            billing.ConfirmPendingPurchase(purchase);
            EndAttempt("ReceiptUnreadable".Localization());
            return;
        }

        store.VerifyIAP(purchase.Definition.StoreId, receipt, settled =>
        {
            if (settled)
            {
                billing.ConfirmPendingPurchase(purchase);
            }

            EndAttempt(null);
        });
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason, string? told = null) =>
        EndAttempt(reason == PurchaseFailureReason.UserCancelled ? null : told ?? reason.ToString().Localization());

    public void OnPurchaseDeferred(Product product)
    {
        Log.Debug($"Purchase deferred: {product.Definition.Id}");
        EndAttempt(null);
    }

    private void EndAttempt(string? error)
    {
        var callback = _buyCallback;
        _buyCallback = null;
        callback?.Invoke(error);
    }
}
