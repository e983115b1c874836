namespace Zarvo.Platform;

/// <summary>Why the purchase service did not start.</summary>
public enum PurchaseStartFailure
{
    Unavailable,
    NoProducts,
}
