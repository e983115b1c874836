/*
 * Fills the popup from the store's single-item pack, counts down to its end and closes when that
 * end has passed. SetupSpecialOfferPopUp fetches the end and the pack, and OnUpdate rewrites the
 * time left. The store's OnOfferOver, heard only while the component is enabled, leads to the
 * closing.
 */
namespace Zarvo.Findgrid;

/// <summary>Presents the single-item offer: what it holds, what it is worth, and how long it lasts.</summary>
public sealed partial class IAPStoreSpecialOfferPopup : Component
{
    private Label packTitle = null!;
    private Label packTimerTitle = null!;
    private Label coinsAmountField = null!;
    private Node extraItemsPanel = null!;
    private IAPStoreButtonSmallItemUI[] extraItems = [];
    private Label badgeText = null!;
    private Label priceOldText = null!;
    private Label priceText = null!;
    private DateTime? SaleTimer;
    private string saleText = "";

    public string ProductId { get; set; } = "";

    private static Store Store => Game.GameStore;

    public void SetupSpecialOfferPopUp()
    {
        saleText = Texts.Get("txt_sale_ending_in_title");
        // Only an end still to come replaces SaleTimer; otherwise the earlier value stays and is
        // tested below.
        if (Store.getSingleItemOfferExpirityDate() is { } end && end > Clock.UtcNow)
            SaleTimer = end;
        if (Store.getSingleItemStorePack() is not { } pack || SaleTimer is null || SaleTimer < Clock.UtcNow)
            return;

        ProductId = pack.storeSKU;
        packTitle.Text = Texts.Get("txt_one_time_offer_title");
        coinsAmountField.Text = $"{pack.hardCurrency}";
        badgeText.Text = Texts.Get("txt_value_title") + pack.value;
        priceText.Text = pack.price;
        priceOldText.Text = pack.OldPriceText;

        var items = pack.getItemsInPack();
        extraItemsPanel.Active = items.Count > 0;
        // Every slot is switched on or off first, since the pairing below stops at the shorter
        // list. With two items, slots 0 and 1 show, and 2 and 3 are hidden even if an earlier
        // setup had filled them.
        foreach (var (index, slot) in extraItems.Index())
            slot.Node.Active = index < items.Count;
        foreach (var (slot, item) in extraItems.Zip(items))
            slot.Present(item.Key, item.Value);
    }

    public void onOfferOver()
    {
        // The event also comes when another offer ends, so the popup checks its own end. A null
        // SaleTimer compares as false, so a repeated event does not close it twice.
        if (SaleTimer <= Clock.UtcNow)
        {
            SaleTimer = null;
            Node.Require<Popup>().OnCloseClicked();
        }
    }

    public void OnClicked() => Store.buyStoreItem(ProductId);

    protected override void OnEnable() => Store.OnOfferOver += onOfferOver;

    protected override void OnDisable() => Store.OnOfferOver -= onOfferOver;

    protected override void OnUpdate()
    {
        if (Countdown.Until(SaleTimer) is { } left)
            packTimerTitle.Text = $"{saleText}\n{left}";
    }
}
