/*
 * Builds the button and fills the component's fields through out parameters. The component sits on
 * the outer box, apart from hiddenCoinPotObject, the inner button that setUp hides and the pulse
 * scales.
 */
namespace Zarvo.Findgrid;

public sealed partial class BoardHiddenCoinPotButton
{
    public static Node Build()
    {
        var pot = new BoardHiddenCoinPotButton();
        return Box(pot).Named("coinPot").Sized(PotViews.ButtonSide).Holding(
            PotViews.Button(out pot.hiddenCoinPotIconSlider, Role.Reward, PotViews.ButtonSide, OpenPopUp,
                PotViews.Piggy(80, out pot.hiddenCoinPotPanelEmpty, out pot.hiddenCoinPotPanelFull).At(0, 6),
                Kit.Pill(out pot.hiddenCoinPotBalanceText, height: 38).At(Anchor.Bottom, 0, 6)).As(out pot.hiddenCoinPotObject));
    }
}
