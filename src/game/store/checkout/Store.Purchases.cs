/*
 * Sends purchase requests to the service and handles its replies. buyStoreItem only launches a
 * purchase; the outcome arrives through ProcessPurchase or OnPurchaseFailed, and the goods are
 * left to whoever listens to OnProductPurchased. Buying and restoring both need the controller
 * that OnInitialized stores, and without it they log and return.
 */
namespace Zarvo.Findgrid;

// Buying and restoring, and what the purchase service answers.
public sealed partial class Store : IPurchaseListener
{
    /// <summary>
    /// Started is reported for each attempt, and a further stage then tells which way it went, so
    /// attempts that stop early show up too.
    /// </summary>
    public void buyStoreItem(string itemId)
    {
        try
        {
            ReportStage("Started", itemId);
            if (m_StoreController is null)
            {
                ReportStage("NotFinishedNoStarted", itemId);
                Trace("BuyProductID FAIL. Not initialized.");
            }
            else if (FindProduct(itemId) is { Listing: not null } product)
            {
                ReportStage("StartedAndLaunched", itemId);
                Trace($"Purchasing product asychronously: '{itemId}'");
                m_StoreController.Buy(product);
            }
            else
            {
                ReportStage("NotFinishedNoAvailable", itemId);
                Trace("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            }
        }
        catch (Exception failure)
        {
            // Here the event's detail is the exception's message, not the product id as in the
            // branches above.
            ReportStage("FailedException", failure.Message);
            Trace("BuyProductID: FAIL. Exception during purchase. " + failure);
        }
    }

    public void RestorePurchases()
    {
        if (m_StoreController is null)
        {
            Trace("Store: RestorePurchases FAIL. Not initialized.");
        }
        else if (Services.Build.StoreKind != StoreKind.AppStore)
        {
            Trace("Store: RestorePurchases FAIL. Not supported on this platform. Current = " + Services.Build.StoreKind);
        }
        else
        {
            Trace("Store: RestorePurchases started ...");
            // The callback only logs the result; it grants nothing by itself.
            m_StoreController.Restore(result =>
                Trace($"Store: RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void OnPurchaseDeferred(Product product) => Trace("Store: Deferred product " + product.Id);

    public PurchaseOutcome ProcessPurchase(Purchase purchase)
    {
        var product = purchase.Product;
        // The listing is needed as well as the pack, since the transaction report below takes its
        // price and currency from it.
        if (FindPack(product.Id) is null || product.Listing is not { } listing)
        {
            // A later catalogue may know the product, so the player's claim is kept.
            Report.Error("StoreUnknownProduct", product.Id);
            return PurchaseOutcome.Pending;
        }

        ReportStage("Succed", product.Id);
        AnalyticsManager.IfExists?.submitAnalyticsTransaction(
            purchase.TransactionId, product.Id, (float)listing.Price, listing.CurrencyCode);
        // Listeners run before Complete is returned, so the goods are dealt with before the
        // service learns that the purchase is finished.
        OnProductPurchased?.Invoke(product.Id);
        return PurchaseOutcome.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        // The event carries the reason; only the trace names the product.
        ReportStage("Failed", reason.ToString());
        Trace($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    private static void ReportStage(string stage, string detail) => Report.Event("InApp", stage, detail);
}
