/*
 * Sells through a confirmation sheet and keeps unfinished purchases in a JSON file.
 * InitiatePurchase asks the player, saves the purchase, and then hands it to the listener, which
 * has it removed through ConfirmPendingPurchase. Initialize must come first, since it sets the
 * listener that hears every outcome. It also reports again whatever an earlier run left in the
 * file.
 */
using System.Text.Json;

namespace Lorpy.Store;

/// <summary>
/// The billing service of the desktop build. It takes no money, and says so, but otherwise behaves as a store does:
/// it asks first, writes a receipt, and keeps the purchase on disk until the game confirms it.
/// </summary>
public sealed class PracticeTill : IBillingService
{
    public const string PendingFile = "purchases.json";

    /// <summary>
    /// Keyed by product id. Initialize looks up every product it is given, so a definition without
    /// a price here throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, string> Prices = new()
    {
        ["carrots50"] = "$0.99",
        ["carrots160"] = "$2.99",
        ["carrots550"] = "$9.99",
        ["carrots1180"] = "$19.99",
        ["carrots2800"] = "$44.99",
        ["carrots6000"] = "$89.99",
        [IAPManager.GoldPassId] = "$9.99",
        ["specialOffer1"] = "$4.99",
        ["specialOffer2"] = "$14.99",
        [IAPManager.SeasonPassId] = "$7.99",
    };

    private IBillingListener? _listener;

    public string StoreName => "PracticeTill";

    public void Initialize(IReadOnlyList<ProductDefinition> products, IBillingListener listener)
    {
        _listener = listener;
        // Products are announced before the pending purchases, so the listener has its catalogue
        // when the first of them arrives.
        listener.OnInitialized([.. products.Select(product => new Product(product, TitleOf(product), Prices[product.Id]))]);
        // ReadPending builds a new list, so the listener may confirm a purchase during this loop:
        // that rewrites the file, not the list being walked.
        ReadPending().ForEach(listener.ProcessPurchase);
    }

    public void InitiatePurchase(Product product) => TillSheet.Ask(TitleOf(product.Definition), product.LocalizedPrice, confirmed =>
    {
        var purchase = new Purchase(product.Definition, WriteReceipt(product.Definition));
        if (!confirmed)
        {
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        }
        else if (WritePending([.. ReadPending(), purchase]) is { } fault)
        {
            // The purchase could not be saved, so it is reported as failed and not handed over.
            _listener?.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable, "PurchaseUnkept".Localization(WriteFaultWords.Of(fault)));
        }
        else
        {
            // Reached after the save succeeded, so if the game stops before confirming, the next
            // Initialize reports the purchase again.
            _listener?.ProcessPurchase(purchase);
        }
    });

    /// <summary>
    /// The entries are read afresh from the file, so the match relies on Purchase comparing by
    /// value. The transaction id in each receipt tells two purchases of the same product apart.
    /// </summary>
    public void ConfirmPendingPurchase(Purchase purchase) => WritePending(ReadPending().FindAll(pending => pending != purchase));

    private static string TitleOf(ProductDefinition product) => $"Product_{product.Id}".Localization();

    /// <summary>
    /// A missing file counts as an empty list, and one that cannot be read or parsed is logged and
    /// gives an empty list too.
    /// </summary>
    private static List<Purchase> ReadPending()
    {
        try
        {
            var text = Platform.Files.Exists(PendingFile) ? Platform.Files.ReadText(PendingFile) : "[]";
            var pending = JsonSerializer.Deserialize<List<Purchase>>(text);
            // JSON may hold null entries or lack a property, so incomplete purchases are dropped
            // before anyone uses them.
            return pending?.FindAll(purchase => purchase is { Definition: not null, Receipt: not null }) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The pending purchases cannot be read.");
            return [];
        }
    }

    /// <summary>Keeps the purchases that await the game, and answers why it could not, or null.</summary>
    private static WriteFault? WritePending(List<Purchase> purchases)
    {
        try
        {
            Platform.Files.WriteText(PendingFile, JsonSerializer.Serialize(purchases));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pending purchases cannot be written: {error.Message}");
            return Platform.Files.FaultOf(PendingFile, error);
        }
    }

    /// <summary>
    /// Each call makes a new transaction id, which appears both in its own field and at the end of
    /// the payload, after the store id.
    /// </summary>
    private string WriteReceipt(ProductDefinition product)
    {
        var transaction = Guid.NewGuid().ToString("N");
        var receipt = new JsonObject
        {
            ["Store"] = StoreName,
            ["TransactionID"] = transaction,
            ["Payload"] = $"practice:{product.StoreId}:{transaction}",
        };
        return receipt.ToJsonString();
    }
}
