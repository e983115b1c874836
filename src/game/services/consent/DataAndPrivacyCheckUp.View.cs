/*
 * Builds the consent screen as a tree of nodes and ties it to a new component. Build fills the
 * component's label and pop-up fields through out parameters while it creates the nodes, and sends
 * the taps to the component's own handlers. No wording is given here: SetUpPopUp supplies it once
 * the question has to be asked.
 */
namespace Zarvo.Findgrid;

public sealed partial class DataAndPrivacyCheckUp
{
    public static Node Build()
    {
        var check = new DataAndPrivacyCheckUp();
        // With no close action, accepting is the one control here that moves the game on.
        var dialog = Kit.Dialog(Role.Navigation, out check.welcomeTitle, onClose: null,
            Row(32,
                Kit.Picture("img_app_icon", 170),
                Kit.Label(out check.privacyPopUpTitle, TextStyle.Heading.Left with { Size = 42 }).High(170)
                    .Grow()).Padded(Insets.Symmetric(20, 0)),
            Column(20,
                Row(20,
                    Kit.Illustration("shield", 88),
                    Kit.Label(out check.privacyPopUpBodyWeCare, (TextStyle.Heading with { Size = 44 }).Left).Grow()),
                Kit.Label(out check.privacyPopUpBodyInfo, (TextStyle.Body with { Size = 36 }).Left)).Padded(30).OnInset(),
            Row(20,
                Link("privacy", out check.privacyPopUpPrivacy, check.OnPrivacyOpenClicked),
                Link("terms", out check.privacyPopUpTerms, check.OnTermsOpenClicked)),
            Kit.Button(Role.Go, out check.privacyPopUpButtonText, check.OnPrivacyAcceptedClicked).Sized(780, 136).Named("accept"));

        // The same landscape as behind the loading screen, so only its logo seems to give way.
        check.privacyPopUp = Box(Scenes.LoadingLandscape(), dialog).Named("consent").Fill().With(new Reveal());
        // The component hangs on an outer box rather than on privacyPopUp, since OnStart turns
        // that node off while the check still has to run.
        return Box(check.privacyPopUp).Fill().With(check);
    }

    private static Node Link(string name, out Label caption, Action onClick)
    {
        var shades = Palette.Of(Role.Navigation);
        return Row(6,
                Kit.Label(out caption, new TextStyle(34, Wraps: true) { Color = shades.Lip }).High(96).Grow(),
                Kit.Icon("arrow-square-out-bold", 36, shades.Base))
            .Padded(Insets.Symmetric(16, 8)).OnInset(shades.Pale).Grow().Named(name).Tappable(onClick);
    }
}
