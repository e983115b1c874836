namespace Zarvo.Platform;

/// <summary>Why a purchase did not happen. The names appear in analytics.</summary>
public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    AlreadyOwned,
    AnotherPurchasePending,
}
