/*
 * Builds the avatar dialog with a row for the bundle offers and a four-column grid for the tiles.
 */
namespace Zarvo.Findgrid;

public sealed partial class AvatarPopUp
{
    private const float Gap = 16;

    public static Node Build()
    {
        var popup = new AvatarPopUp
        {
            avatarItemPrefab = new Template("avatar tile", AvatarPopUpItem.Build),
            avatarOfferPrefab = new Template("avatar offer", AvatarPopUpOffer.Build),
        };
        var list = Kit.TallList(out var content, Gap);
        // Both panels start empty, and SetupPopUp destroys their children before each filling, so
        // nothing permanent can live inside them.
        content.Holding(
            Row(Gap).As(out popup.avatarOfferPanel),
            Grid(columns: 4, AvatarPopUpItem.Size, Gap).As(out popup.avatarGridPanel));

        return Kit.Popup(popup, UIScreenController.avatarPersonalizationPopUp,
            Kit.Dialog(Role.Special, "txt_avatars_title", popup.OnCloseButtonClick, list));
    }
}
