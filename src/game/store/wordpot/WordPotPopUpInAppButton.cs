/*
 * Shows one multiplier pack with its badge and price, and starts its purchase when clicked. Build
 * makes the component and attaches it to its node, Init ties it to a product, and OnEnable looks
 * the price up in the store. The outcome of a purchase is handled by the popup, not here.
 */
namespace Zarvo.Findgrid;

/// <summary>Sells a lasting multiplier in the word pot's popup.</summary>
public sealed class WordPotPopUpInAppButton : Component
{
    private Label wordPotPopupPopupInAppButtonPriceText = null!;
    private Image badge = null!;

    public string WordPotPopupPopupInAppButtonID { get; set; } = "";

    public int WordPotPopupInAppButtonMultiplier { get; set; } = 1;

    private static Store Store => Game.GameStore;

    /// <summary>
    /// Returns the component and not its node, as the popup needs to call Init and read the product
    /// and multiplier later.
    /// </summary>
    public static WordPotPopUpInAppButton Build()
    {
        var offer = new WordPotPopUpInAppButton();
        var gain = Box(Box(new Image(), out offer.badge).Sized(92, 68).Docked(Anchor.Left));
        var picture = Kit.Picture("img_word_pot", 84);
        PotViews.Offer(picture, gain, out offer.wordPotPopupPopupInAppButtonPriceText, offer.OnButtonClicked).With(offer);
        return offer;
    }

    /// <summary>
    /// The product id is stored before the node is switched on, because OnEnable finds the price by
    /// that id.
    /// </summary>
    public void Init(string storeSKU, int multiplier, bool enabled)
    {
        Node.Name = WordPotPopupPopupInAppButtonID = storeSKU;
        WordPotPopupInAppButtonMultiplier = multiplier;
        badge.Sprite = Assets.Sprite("Sprites/img_multiplier_x" + multiplier);
        Node.Active = enabled;
    }

    public void OnButtonClicked()
    {
        if (WordPotPopupPopupInAppButtonID != "")
            Store.buyStoreItem(WordPotPopupPopupInAppButtonID);
    }

    protected override void OnEnable()
    {
        // Looked up again on each enabling, so a changed price is picked up. If no active pack
        // matches, the text stays as it was.
        if (Store.getActiveStoreItems().Find(pack => pack.storeSKU == WordPotPopupPopupInAppButtonID) is { } pack)
            wordPotPopupPopupInAppButtonPriceText.Text = pack.price;
    }
}
