/*
 * Shows one offer as a row with a picture, a gain and a price, and passes taps on to the store.
 * Build returns the component rather than its node, with the row still hidden. Init must then give
 * it a product, whose id OnButtonClicked uses to buy.
 */
namespace Zarvo.Findgrid;

/// <summary>Sells hammers, or more room, in the piggy bank's popup.</summary>
public sealed class BoardHiddenCoinPotPopUpInAppButton(bool isHammer) : Component
{
    private Label hiddenCoinPopupInAppButtonCapacityText = null!;
    private Label hiddenCoinPopupInAppButtonPriceText = null!;

    public string HiddenCoinPopupInAppButtonID { get; set; } = "";

    public static BoardHiddenCoinPotPopUpInAppButton Build(bool isHammer)
    {
        var offer = new BoardHiddenCoinPotPopUpInAppButton(isHammer);
        var picture = Kit.Picture(isHammer ? "img_hammer" : "img_piggy", 84);
        var gain = Kit.Label(out offer.hiddenCoinPopupInAppButtonCapacityText, TextStyle.Number.Left);
        PotViews.Offer(picture, gain, out offer.hiddenCoinPopupInAppButtonPriceText, offer.OnButtonClicked).With(offer);
        return offer;
    }

    public void Init(StoreInfo.StorePack inapp, bool enabled)
    {
        Node.Name = HiddenCoinPopupInAppButtonID = inapp.storeSKU;
        // Hammers are named, so 5 of them read "+5" and the title, while 500 more room reads just
        // "+500".
        hiddenCoinPopupInAppButtonCapacityText.Text =
            isHammer ? $"+{inapp.hammersAmount} {Texts.Get("txt_hammers_title")}" : $"+{inapp.extraAmount}";
        // Copied as text, so a price that changes later shows only after another Init.
        hiddenCoinPopupInAppButtonPriceText.Text = inapp.price;
        Enable(enabled);
    }

    public void Enable(bool enabled) => Node.Active = enabled;

    public void OnButtonClicked()
    {
        if (HiddenCoinPopupInAppButtonID != "")
            Game.GameStore.buyStoreItem(HiddenCoinPopupInAppButtonID);
    }
}
