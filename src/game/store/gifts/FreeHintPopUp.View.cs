/*
 * Builds the hint offer, with a video button and a refusal, and attaches the component that
 * reports the choice.
 */
namespace Zarvo.Findgrid;

public sealed partial class FreeHintPopUp
{
    public static Node Build()
    {
        const string Id = UIScreenController.freeHintPopUp;
        var offer = new FreeHintPopUp();
        Action refuse = offer.OnNoButtonClick;
        // The delegate runs its parts in the order added: the refusal is reported, then the popup
        // closes. The dialog's own close action reports nothing.
        refuse += offer.Close;
        var watch = Kit.VideoButton("txt_free_hint_watch", offer.OnWatchAdButtonClick);
        return Kit.Popup(new Popup(), Id, Kit.Dialog(Role.Navigation, "txt_free_hint_title", offer.Close,
            Box(Kit.Rays(400), Kit.Picture("img_bundle_item_hint", 230).Breathing()).High(320),
            Kit.Text("txt_free_hint_about", TextStyle.Body),
            VideoAdsButton.Build("freeHintPopup", watch).Sized(watch.Width, watch.Height),
            Kit.Button(Role.Navigation, "txt_free_hint_refuse", refuse).Sized(460, 116))).With(offer);
    }
}
