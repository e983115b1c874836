namespace Zarvo.Findgrid;

/// <summary>Sells the catalogue through the purchase service and decides which of it is on offer.</summary>
public sealed partial class Store
{
    private List<StoreInfo.StorePack> iAPPacks = [];
    private bool storeReady;

    /// <summary>A purchase has been paid for, and its goods are due. Carries the product id.</summary>
    public Action<string>? OnProductPurchased { get; set; }

    /// <summary>The offer that was to end first has ended, and the others have been checked again.</summary>
    public Action? OnOfferOver { get; set; }

    /// <summary>A coin sale or timed coin offer has been set up.</summary>
    public Action? OnOfferSetup { get; set; }

    /// <summary>Opens the special-offer popup. Nothing raises it at present.</summary>
    public Action? OnSpecialOfferSetup { get; set; }

    public static Store createStore(StoreInfo storePacksInfo)
    {
        var store = LoadStore();
        store.iAPPacks = storePacksInfo.StorePacks;
        store.BringBackTimedOffers();
        return store;
    }

    /// <summary>The catalogue's record of a product, whether or not it is on offer.</summary>
    public StoreInfo.StorePack? FindPack(string sku) => iAPPacks.Find(pack => pack.storeSKU == sku);

    /// <summary>What is on offer, in catalogue order: the everyday assortment unless a sale has chosen otherwise.</summary>
    public List<StoreInfo.StorePack> getActiveStoreItems()
    {
        if (!iAPPacks.Exists(pack => pack.active))
            ActivateDefaultPacks();
        return iAPPacks.FindAll(pack => pack.active);
    }

    public StoreInfo.StorePack? getWordPotDoubleStorePack() => iAPPacks.Find(pack => pack.IsWordPot && pack.defaultPack);

    public List<StoreInfo.StorePack> getHiddenCoinsCapacityStorePacks() =>
        iAPPacks.FindAll(pack => pack.IsHiddenCoins && pack.defaultPack);

    public List<StoreInfo.StorePack> getHiddenCoinsCapacityPurchasedStorePacks() =>
        getHiddenCoinsCapacityStorePacks().FindAll(pack => FindProduct(pack.storeSKU) is { HasReceipt: true });

    private static void Trace(string line) => GameManager.IfExists?.debugEvents(line);
}
