/*
 * Lays out the word pot's popup and stores the nodes that the other half of the class switches on
 * and off. The popup's fields are filled while the dialog's arguments are evaluated, so they are
 * all in place before Show can run. The video button is tied to the popup by its id "pot" alone:
 * its reward comes back through the static OnDoublePot event.
 */
namespace Zarvo.Findgrid;

public sealed partial class WordPotPopUp
{
    public static Node Build()
    {
        // The sale buttons are made first because the offers panel below takes the finished array.
        // Its length also sets how many packs SetUpInApp can show.
        var popup = new WordPotPopUp
        {
            wordPotPopupInAppButton = [WordPotPopUpInAppButton.Build(), WordPotPopUpInAppButton.Build()],
        };
        return Kit.Popup(popup, UIScreenController.potPopUp,
            Kit.Dialog(Role.Special, "txt_word_pot_title", () => popup.OnCloseClicked(),
                Row(28, Kit.Picture("img_word_pot", 170).Swaying(), Kit.Text("txt_word_pot_about", TextStyle.Body.Left).Grow()),
                popup.WordArea(),
                VideoAdsButton.Build("pot", "txt_double_it").As(out popup.wordPotPopupAdsButton),
                Kit.Pill(Palette.Of(Role.Go).Base, 84,
                    Kit.Icon("check-bold", 44),
                    Kit.Text("txt_word_pot_boosted", TextStyle.Number.Light).Fitted()).As(out popup.wordPotPopupAdsButtonDoubled),
                PotViews.Offers("txt_word_pot_every_level", popup.wordPotPopupInAppButton).As(out popup.wordPotPopupInAppPanel)));
    }

    private Node WordArea()
    {
        wordPotPopUpWordAreaParent = Grid(2, new Vector2(416, 92), 16).Padded(16).Aligned(Anchor.TopLeft).Across(Anchor.Top);
        return Kit.Inset(
                wordPotPopUpWordAreaParent,
                Kit.Text("txt_word_pot_empty", TextStyle.Body.Soft).Fill(60).As(out wordPotPopUpWordAreaEmptyMessage))
            .High(372).With(new ScrollView(wordPotPopUpWordAreaParent)).Clipped(Kit.InsetRadius);
    }
}
