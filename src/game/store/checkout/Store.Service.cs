/*
 * Connects the catalogue with the purchase service. setStore registers the packs by id and kind,
 * with this store as the listener. OnInitialized then keeps the controller and copies the
 * service's listings over the packs' texts and prices, which happens again when the language
 * changes. Until then m_StoreController is null, and IsInitialized, FindProduct and buying go by
 * that.
 */
namespace Zarvo.Findgrid;

// Starting the purchase service, and taking over its titles, prices and receipts.
public sealed partial class Store
{
    private IPurchaseService? m_StoreController;

    public bool IsInitialized() => m_StoreController is not null;

    /// <summary>Checks the offers and starts the purchase service, which answers in a later frame.</summary>
    public void setStore()
    {
        try
        {
            storeReady = true;
            CheckAllOffers();
            Services.Purchases.Start(iAPPacks.Select(pack => new ProductDefinition(pack.storeSKU, pack.IsConsumable)), this);
        }
        catch (Exception)
        {
            Trace("Store: Exception thrown");
        }
    }

    public void OnInitialized(IPurchaseService controller)
    {
        m_StoreController = controller;
        CopyListings();
        // Removing the handler first keeps it registered only once, even if the service reports
        // its start again.
        GameManager.OnLanguageChanged -= CopyListings;
        GameManager.OnLanguageChanged += CopyListings;

        var player = Game.PlayerInfo;
        // A receipt for any one ads pack is enough. Once bannerAds is false the block is skipped.
        if (player.bannerAds && iAPPacks.Exists(pack => pack.IsAds && FindProduct(pack.storeSKU) is { HasReceipt: true }))
        {
            player.BannerAds = player.StaticAds = false;
            MobileAdsManager.IfExists?.RemoveAds();
        }
    }

    public void OnInitializeFailed(PurchaseStartFailure reason) =>
        Trace("Store: OnInitializeFailed InitializationFailureReason:" + reason);

    public void OnInitializeFailed(PurchaseStartFailure reason, string message) => OnInitializeFailed(reason);

    /// <summary>
    /// Null before the service has started as well as for an unknown id, so callers need only one
    /// test.
    /// </summary>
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
                // OldPriceText scales this number and formats it like the price text, so both have
                // to come from the same listing.
                pack.localizedPrice = (float)listing.Price;
            }
        }
    }
}
