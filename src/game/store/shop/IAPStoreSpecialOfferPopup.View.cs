/*
 * Builds the dialog of the single-item offer and hands its labels and item panel to the component
 * through out arguments. SetupSpecialOfferPopUp writes the texts later.
 */
namespace Zarvo.Findgrid;

public sealed partial class IAPStoreSpecialOfferPopup
{
    public static Node Build()
    {
        const string Id = UIScreenController.specialOfferPopUp;
        // The slots come first because their nodes become children of the dialog's item row. Four
        // is also the most the popup can show, as the setup pairs slots with items and drops the
        // surplus.
        var offer = new IAPStoreSpecialOfferPopup { extraItems = IAPStoreButtonSmallItemUI.Build(4, 112) };
        return Kit.Popup(new Popup(), Id, Kit.Dialog(Role.Reward, "txt_special_offer_title", Kit.Closing(Id),
            Kit.Label(out offer.packTitle, TextStyle.Heading),
            Box(
                Kit.Rays(420).At(0, 20),
                Kit.Picture("img_coins_many_5", 290).At(0, 40),
                Kit.Label(out offer.coinsAmountField, TextStyle.Title).Across(Anchor.Bottom, -14),
                Kit.Pill(out offer.badgeText, Palette.Of(Role.Alert).Base, 68).At(296, 100).Rotated(-8).Breathing()).High(340),
            Row(60, offer.extraItems.Select(slot => slot.Node)).Padded(16).OnInset().As(out offer.extraItemsPanel),
            Kit.Label(out offer.packTimerTitle, TextStyle.Caption with { Color = Palette.Of(Role.Alert).Lip }).High(88),
            Row(40,
                OldPrice.Build(out offer.priceOldText, 52),
                Kit.PriceButton(out offer.priceText, offer.OnClicked).Sized(380, 140)))).With(offer);
    }
}
