/*
 * Holds the labels and product data of one store button, buys the product on a click and keeps the
 * sale countdown current. CreateButton sets ProductId and, for a pack on sale, SaleText and
 * SaleTimer, from which OnUpdate rewrites the strip.
 */
namespace Zarvo.Findgrid;

/// <summary>One product in the store's list. <see cref="IAPStorePopUp"/> fills it in.</summary>
public sealed partial class IAPStoreButtonUI : Component
{
    public Graphic buttonBackground = null!;
    public Label packTitleText = null!;
    public Image coinsGradientIcon = null!;
    public Image packIcon = null!;
    public Label coinsAmountText = null!;
    public Label coinsExtraAmountText = null!;
    /// <summary>
    /// Stays empty on a single-line button. In a bundle, the slot's index is the item's position in
    /// the pack.
    /// </summary>
    public IAPStoreButtonSmallItemUI[] extraItems = [];
    public Node badgeIconBackground = null!;
    public Label badgeText = null!;
    public Label priceOldText = null!;
    public Label priceText = null!;
    public Node specialOfferPanel = null!;
    public Label specialOfferText = null!;
    public Label specialOfferBadgeText = null!;

    public string ProductId { get; set; } = "";
    public string SaleText { get; set; } = "";
    /// <summary>
    /// Null when the pack is not on sale; Countdown.Until then gives null and OnUpdate writes
    /// nothing.
    /// </summary>
    public DateTime? SaleTimer { get; set; }

    public void OnClicked() => Game.GameStore.buyStoreItem(ProductId);

    protected override void OnUpdate()
    {
        if (Countdown.Until(SaleTimer) is { } left)
            specialOfferText.Text = $"{SaleText} {left}";
    }
}
