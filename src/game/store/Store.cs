// TODO surface
namespace Zarvo.Findgrid;

/// <summary>Sells the catalogue through the purchase service and decides which of it is on offer.</summary>
public sealed partial class Store
{
    private List<StoreInfo.StorePack> iAPPacks = [];

    public Action<string>? OnProductPurchased { get; set; }
    public Action? OnOfferOver { get; set; }
    public Action? OnOfferSetup { get; set; }
    public Action? OnSpecialOfferSetup { get; set; }

    public static Store createStore(StoreInfo storePacksInfo) => new() { iAPPacks = storePacksInfo.StorePacks };

    /// <summary>The catalogue's record of a product, whether or not it is on offer.</summary>
    public StoreInfo.StorePack? FindPack(string sku) => iAPPacks.Find(pack => pack.storeSKU == sku);

    public List<StoreInfo.StorePack> getActiveStoreItems() => iAPPacks.FindAll(pack => pack.active);

    public void setStore() { }

    public void buyStoreItem(string itemId) { }

    public void updateValuesFromServer(IEnumerable<KeyValuePair<string, string>> values) { }

    public void checkSingleItemOfferTriggers() { }
}
