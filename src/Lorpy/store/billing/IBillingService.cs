namespace Lorpy.Store;

/// <summary>The platform's in-app billing. It reports every pending purchase again at each start until it is confirmed.</summary>
public interface IBillingService
{
    string StoreName { get; }

    /// <summary>The player's id with a store whose receipts are checked by it.</summary>
    string? UserId => null;

    void Initialize(IReadOnlyList<ProductDefinition> products, IBillingListener listener);

    void InitiatePurchase(Product product);

    void ConfirmPendingPurchase(Purchase purchase);
}
