/*
 * Builds the gift dialog around a plain popup and attaches the gift component, whose coin icon,
 * fireworks and amount label are handed back while the tree is built. No close action is passed;
 * the button takes the gift.
 */
namespace Zarvo.Findgrid;

public sealed partial class FreeCoinsPopUp
{
    public static Node Build()
    {
        const string Id = UIScreenController.freeCoinsPopUp;
        var gift = new FreeCoinsPopUp();
        return Kit.Popup(new Popup(), Id, Kit.Dialog(Role.Reward, "txt_free_coins_title", onClose: null,
            Kit.Text("txt_free_coins_about", TextStyle.Body),
            Box(
                Kit.Rays(480),
                Kit.Picture("img_coins_many_5", 320).Breathing().As(out gift.coinsIcon),
                Kit.Particles(Bursts.Fireworks).Hidden().Out(out gift.fireworksParticelSystem)).High(380),
            Kit.Label(out gift.coinsAmount, TextStyle.Hero),
            Kit.Button(Role.Go, "txt_free_coins_take", gift.OnGetCoinsButtonClick))).With(gift);
    }
}
