/*
 * Turns a store pack into a finished button. CreateButton picks a template, writes what all packs
 * share, hides the optional pieces, and leaves the rest to FillBundle or FillSingle; a pack that
 * is not a default one then goes through MarkAsOnSale. SetupStorePopUp calls it for each listed
 * pack. RebuildIfOutdated later compares the SaleTimer stored here with a fresh SaleEndOf, so both
 * must come from that same method.
 */
namespace Zarvo.Findgrid;

// How a pack is written onto its button.
public sealed partial class IAPStorePopUp
{
    public static readonly Color BUTTON_BACKGROUND_NOADS_COLOR = new(0.65f, 0.92f, 0.97f, 0.74f);
    public static readonly Color BUTTON_BACKGROUND_NORMAL_COLOR = new(0, 0.16f, 0.22f);
    public static readonly Color BUTTON_BACKGROUND_OFFER_COLOR = new(0.98f, 0.68f, 0.26f);
    public static readonly Color GRADIENT_NORMAL_COLOR = new(0.33f, 0.69f, 0.69f, 0.75f);
    public static readonly Color GRADIENT_OFFER_COLOR = new(1, 0.94f, 0.39f);

    private const float SaleExtraHeight = 40;

    private readonly Template iapButtonSingleUIPrefab = new("pack", IAPStoreButtonUI.BuildSingle);
    private readonly Template iapButtonBundle2ItemUIPrefab = new("bundle2", () => IAPStoreButtonUI.BuildBundle(slots: 2));
    private readonly Template iapButtonBundle4ItemUIPrefab = new("bundle4", () => IAPStoreButtonUI.BuildBundle(slots: 4));

    private IAPStoreButtonUI CreateButton(StoreInfo.StorePack pack)
    {
        // Two items get the two-slot layout and any other count the four-slot one. With three
        // items the last slot stays hidden, because a slot appears only once Present is called on
        // it.
        var template = !pack.IsBundle ? iapButtonSingleUIPrefab
            : pack.getItemsInPack().Count == 2 ? iapButtonBundle2ItemUIPrefab
            : iapButtonBundle4ItemUIPrefab;
        var button = template.Create().Named(pack.storeSKU).Require<IAPStoreButtonUI>();

        button.ProductId = pack.storeSKU;
        button.packTitleText.Text = pack.title;
        button.packIcon.Sprite = Assets.Sprite(pack.Picture);
        button.coinsAmountText.Text = $"{pack.hardCurrency}";
        button.priceText.Text = pack.price;
        // FillSingle does not touch the old price, so a single pack keeps it hidden even on sale;
        // FillBundle decides for bundles.
        button.priceOldText.Node.Active = false;
        button.specialOfferPanel.Active = false;
        // The order counts: the removal of adverts keeps its own colour even when it is not a
        // default pack.
        button.buttonBackground.Color = pack.IsAds ? BUTTON_BACKGROUND_NOADS_COLOR
            : pack.defaultPack ? BUTTON_BACKGROUND_NORMAL_COLOR
            : BUTTON_BACKGROUND_OFFER_COLOR;

        // A pack on sale gets no corner badge, as MarkAsOnSale puts its percentage on the strip
        // instead.
        string? badge = pack.defaultPack ? BadgeOf(pack) : null;
        button.badgeIconBackground.Active = badge is not null;
        button.badgeText.Text = badge ?? "";

        if (pack.IsBundle)
            FillBundle(button, pack);
        else
            FillSingle(button, pack);
        if (!pack.defaultPack)
            MarkAsOnSale(button, pack);
        return button;
    }

    /// <summary>
    /// The first match wins. A bundle shows its percentage whatever its flags say, and a coin pack
    /// with both flags set is shown as best value. Null means that the badge is hidden.
    /// </summary>
    private static string? BadgeOf(StoreInfo.StorePack pack) => pack switch
    {
        { IsBundle: true } => ExtraPercent(pack, "txt_more_title"),
        { IsCoins: true, bestValueBadge: true } => Texts.Get("txt_store_badge_best_value_title"),
        { IsCoins: true, mostPopularBadge: true } => Texts.Get("txt_store_badge_most_popular_title"),
        _ => null,
    };

    private static void FillSingle(IAPStoreButtonUI button, StoreInfo.StorePack pack)
    {
        // Hides the whole row with both coin labels, so the removal of adverts shows only its
        // title.
        button.coinsAmountText.Node.Parent!.Active = pack.IsCoins;
        button.coinsExtraAmountText.Node.Active = pack.IsCoins && pack.extraAmount > 0;
        button.coinsExtraAmountText.Text = ExtraPercent(pack, "txt_free_title");
    }

    private static void FillBundle(IAPStoreButtonUI button, StoreInfo.StorePack pack)
    {
        button.coinsGradientIcon.Color = pack.defaultPack ? GRADIENT_NORMAL_COLOR : GRADIENT_OFFER_COLOR;
        button.priceOldText.Node.Active = !pack.defaultPack;
        button.priceOldText.Text = pack.defaultPack ? "" : pack.OldPriceText;
        // Items fill the slots in the pack's order, each inside its own Guard call. The layouts
        // have at most four slots, so a fifth item would be out of range.
        foreach (var (slot, item) in pack.getItemsInPack().Index())
            Guard("iAPStorePopUpSetup", () => button.extraItems[slot].Present(item.Key, item.Value));
    }

    private static void MarkAsOnSale(IAPStoreButtonUI button, StoreInfo.StorePack pack)
    {
        // The height is raised from its current value, so this must run once per button; a second
        // call would add another 40.
        button.Node.Height += SaleExtraHeight;
        button.specialOfferBadgeText.Text = ExtraPercent(pack, "txt_more_title");
        button.SaleText = Texts.Get("txt_sale_ending_in_title");
        button.SaleTimer = SaleEndOf(pack);
        button.specialOfferPanel.Active = true;
    }

    /// <summary>
    /// Null for a default pack equals the SaleTimer of a button that was never marked as on sale,
    /// so RebuildIfOutdated sees no difference between them.
    /// </summary>
    private static DateTime? SaleEndOf(StoreInfo.StorePack pack) =>
        pack.defaultPack ? null : Game.GameStore.getExpirityDateBySKU(pack.storeSKU);

    /// <summary>Some languages keep a space between the number and its percent sign, which must not break the line.</summary>
    private static string ExtraPercent(StoreInfo.StorePack pack, string wordKey) =>
        $"{Texts.Format("txt_percent", pack.extraAmount)} {Texts.Get(wordKey)}";
}
