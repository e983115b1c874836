/*
 * Builds the piggy shortcut and attaches its component, whose fields are filled through out
 * parameters so that later updates reach the gauge, the piggy panels and the balance text.
 */
namespace Zarvo.Findgrid;

public sealed partial class MainPiggyPotButton
{
    public static Node Build()
    {
        var pot = new MainPiggyPotButton();
        var card = PotViews.Button(out pot.hiddenCoinPotIconSlider, Role.Reward, Kit.ShortcutSize, pot.OnPiggyPotButtonClicked,
            PotViews.Piggy(96, out pot.hiddenCoinPotPanelEmpty, out pot.hiddenCoinPotPanelFull).At(0, 4)
                .As(out pot.hiddenCoinPotObject));
        return Kit.Shortcut(card.As(out pot.buttonPanel), out pot.hiddenCoinPotBalanceText).Named("piggy").With(pot);
    }
}
