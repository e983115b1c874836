namespace Zarvo.Findgrid;

public sealed partial class MainPiggyPotButton
{
    public static Node Build()
    {
        var pot = new MainPiggyPotButton();
        var card = PotViews.Button(out pot.hiddenCoinPotIconSlider, Role.Reward, 136, pot.OnPiggyPotButtonClicked,
            PotViews.Piggy(96, out pot.hiddenCoinPotPanelEmpty, out pot.hiddenCoinPotPanelFull).At(0, 4).As(out pot.hiddenCoinPotObject),
            Kit.Pill(out pot.hiddenCoinPotBalanceText, height: 48).At(Anchor.Bottom, 0, -8));
        return Box(pot).Named("piggy").Sized(140, 170).Holding(card.At(0, 17).As(out pot.buttonPanel));
    }
}
