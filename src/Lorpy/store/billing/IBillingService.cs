namespace Lorpy.Store;

/// <summary>The platform's in-app billing. It reports every pending purchase again at each start until it is confirmed.</summary>
public interface IBillingService
{
    string StoreName { get; }

    void Initialize(IReadOnlyList<ProductDefinition> products, IBillingListener listener);

    void InitiatePurchase(Product product);

    void ConfirmPendingPurchase(Purchase purchase);
}
