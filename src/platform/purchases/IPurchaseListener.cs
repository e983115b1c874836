namespace Zarvo.Platform;

/// <summary>The game's side of the purchase service.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IPurchaseService controller);

    void OnInitializeFailed(PurchaseStartFailure reason);

    /// <summary>The purchase waits for somebody else's approval, and may be delivered much later.</summary>
    void OnPurchaseDeferred(Product product);

    /// <summary>Hands over the goods of a purchase that has been paid for.</summary>
    PurchaseOutcome ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
