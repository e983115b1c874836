namespace Zarvo.Findgrid;

// The dialogue with the purchase service.
public sealed partial class Store : IPurchaseListener
{
    private IPurchaseService? m_StoreController;

    public bool IsInitialized() => m_StoreController is not null;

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
            m_StoreController.Restore(result =>
                Trace($"Store: RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void OnInitialized(IPurchaseService controller)
    {
        m_StoreController = controller;
        CopyListings();
        GameManager.OnLanguageChanged -= CopyListings;
        GameManager.OnLanguageChanged += CopyListings;

        var player = GameManager.Instance.PlayerInfo;
        if (player.bannerAds && iAPPacks.Exists(pack => pack.IsAds && FindProduct(pack.storeSKU) is { HasReceipt: true }))
        {
            player.BannerAds = player.StaticAds = false;
            MobileAdsManager.IfExists?.RemoveAds();
        }
    }

    public void OnInitializeFailed(PurchaseStartFailure reason) =>
        Trace("Store: OnInitializeFailed InitializationFailureReason:" + reason);

    public void OnInitializeFailed(PurchaseStartFailure reason, string message) => OnInitializeFailed(reason);

    public void OnPurchaseDeferred(Product product) => Trace("Store: Deferred product " + product.Id);

    public PurchaseOutcome ProcessPurchase(Purchase purchase)
    {
        var product = purchase.Product;
        if (FindPack(product.Id) is null || product.Listing is not { } listing)
        {
            // A later catalogue may know the product, so the player's claim is kept.
            Report.Error("StoreUnknownProduct", product.Id);
            return PurchaseOutcome.Pending;
        }

        ReportStage("Succed", product.Id);
        AnalyticsManager.IfExists?.submitAnalyticsTransaction(
            purchase.TransactionId, product.Id, (float)listing.Price, listing.CurrencyCode);
        OnProductPurchased?.Invoke(product.Id);
        return PurchaseOutcome.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        ReportStage("Failed", reason.ToString());
        Trace($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    private Product? FindProduct(string id) => m_StoreController?.Products.FirstOrDefault(product => product.Id == id);

    private void CopyListings()
    {
        foreach (var product in m_StoreController!.Products)
        {
            if (product.Listing is not { } listing)
                continue;

            foreach (var pack in iAPPacks.Where(pack => pack.storeSKU == product.Id))
            {
                // App stores append the game's name to a title, in brackets.
                Guard("StorePack", () => pack.title = listing.Title.Split('(')[0]);
                pack.description = listing.Description;
                pack.price = listing.PriceText;
                pack.localizedPrice = (float)listing.Price;
            }
        }
    }

    private static void ReportStage(string stage, string detail) => Report.Event("InApp", stage, detail);
}
