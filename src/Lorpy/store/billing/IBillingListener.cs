namespace Lorpy.Store;

/// <summary>The events of an <see cref="IBillingService"/>. A started purchase ends in exactly one of the last three.</summary>
public interface IBillingListener
{
    void OnInitialized(IReadOnlyList<Product> products);

    void OnInitializeFailed(string reason);

    void ProcessPurchase(Purchase purchase);

    /// <param name="told">What went wrong in the player's words, where the service knows better than the reason says.</param>
    void OnPurchaseFailed(Product product, PurchaseFailureReason reason, string? told = null);

    /// <summary>The purchase awaits someone else's approval, and may be reported much later or never.</summary>
    void OnPurchaseDeferred(Product product);
}
