/*
 * Builds the popup's node tree and fills the fields that its other methods use. The in-app buttons
 * are made first, in the initializer; the views built after it hand back their labels, gauges and
 * nodes through out parameters. Clicks lead back into the popup: the close action closes it, and
 * the smash button uses a hammer.
 */
namespace Zarvo.Findgrid;

public sealed partial class HiddenCoinsPopUp
{
    private const float HammerSize = 100;

    public static Node Build()
    {
        // These buttons must exist before the dialog is put together, since the calls below read
        // them. The two capacity buttons are paired with packs by position, so their number caps
        // how many packs can be shown.
        var popup = new HiddenCoinsPopUp
        {
            hiddenCoinPopupInAppHammerButton = BoardHiddenCoinPotPopUpInAppButton.Build(isHammer: true),
            hiddenCoinPopupInAppButton =
            [
                BoardHiddenCoinPotPopUpInAppButton.Build(isHammer: false),
                BoardHiddenCoinPotPopUpInAppButton.Build(isHammer: false),
            ],
        };
        return Kit.Popup(popup, UIScreenController.hiddenCoinsPopUp,
            Kit.Dialog(Role.Reward, "txt_coin_pot_title", () => popup.OnCloseClicked(),
                popup.Pot(),
                VideoAdsButton.Build("hiddencoins", "txt_coin_pot_open_free", explainsAbsence: true)
                    .As(out popup.hiddenCoinPopupAdsPanel),
                Column(16, popup.HammerRow(), popup.hiddenCoinPopupInAppHammerButton.Node),
                PotViews.Offers("txt_coin_pot_more_room", popup.hiddenCoinPopupInAppButton)
                    .As(out popup.hiddenCoinPopupInAppPanel)));
    }

    private static Node BuildFlyingHammer() => Kit.Picture("img_hammer", HammerSize);

    /// <summary>
    /// The pot has two gauges, one on the capsule with the piggy and one beside the description;
    /// both must be set when the amount changes.
    /// </summary>
    private Node Pot() => Row(36,
        Kit.Shape(Sprite.Capsule, Palette.Inset).Sized(290).Holding(
            PotViews.Level(out hiddenCoinPopupPotIconSlider, Role.Reward, 290, 145),
            PotViews.Piggy(210, out hiddenCoinPopupPotPanelEmpty, out hiddenCoinPopupPotPanelFull).Swaying().As(out piggy)),
        Column(24,
            Kit.Text("txt_coin_pot_about", TextStyle.Body.Left with { Size = 38 }),
            Kit.Gauge(out hiddenCoinPopupPotSlider, out hiddenCoinPopupPotBalanceText, Role.Reward)).Grow());

    private Node HammerRow() => Row(12,
        Kit.Picture("img_hammer", HammerSize).As(out hiddenCoinPopupHammerBalanceIcon),
        Kit.Label(out hiddenCoinPopupHammerBalanceText, TextStyle.Number.Left with { Size = 52 }).Grow(),
        Kit.Button(Role.Navigation, "txt_coin_pot_smash", OnUseHammerButtonClicked).Sized(380, 108)
            .As(out hiddenCoinPopupUseHammerButton))
        .Padded(Insets.Symmetric(18, 0)).High(140).OnInset();
}
