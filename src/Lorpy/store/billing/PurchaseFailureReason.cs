namespace Lorpy.Store;

/// <summary>Why the billing service gave up on a purchase.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    PurchasingUnavailable,
}
