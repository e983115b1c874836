/*
 * Smashes the coin pot with a hammer: a click spends one hammer, flies its picture to the pot, and
 * pays the coins out when the flight ends. The payout sits in the flight's end step, so hiding the
 * popup or a pause completes the flight instead of dropping it. The balance, the use button and
 * the purchase offer are set from the hammer count and the coins in the pot.
 */
namespace Zarvo.Findgrid;

public sealed partial class HiddenCoinsPopUp
{
    private Node hiddenCoinPopupHammerBalanceIcon = null!;
    private Node hiddenCoinPopupUseHammerButton = null!;
    private Label hiddenCoinPopupHammerBalanceText = null!;
    private BoardHiddenCoinPotPopUpInAppButton hiddenCoinPopupInAppHammerButton = null!;
    private Tween? hammerFlight;

    private static int Hammers => Game.PlayerInfo.hiddenCoinsPotHammersBalance;

    private bool IsHammerInFlight => hammerFlight is { IsAlive: true };

    public void SetUpHiddenCoinsPopUpHammerButtonsAndBalance()
    {
        hiddenCoinPopupHammerBalanceText.Text = $"x{Hammers}";
        hiddenCoinPopupUseHammerButton.Active = HasCoins;
        hiddenCoinPopupUseHammerButton.Require<Button>().Interactable = Hammers > 0;
        // The offer is switched off first and comes back just when a hammer pack is of use: with
        // coins in the pot and no hammer left.
        hiddenCoinPopupInAppHammerButton.Enable(false);
        if (HasCoins && Hammers <= 0)
            SetUpInAppHammer();
    }

    public void SetUpInAppHammer()
    {
        if (Game.GameStore.getActiveStoreItems().Find(pack => pack.IsHammers) is { } pack)
            hiddenCoinPopupInAppHammerButton.Init(pack, enabled: true);
    }

    public void OnHammersPurchased() => SetUpHiddenCoinsPopUpHammerButtonsAndBalance();

    public void OnUseHammerButtonClicked()
    {
        // A second click during the flight would spend another hammer on the same coins.
        if (!HasCoins || Hammers <= 0 || IsHammerInFlight)
            return;

        Game.OnHiddenCoinsHammerUsed();
        hiddenCoinPopupHammerBalanceText.Text = $"x{Hammers}";
        // The video panel would pay out the same coins, so it takes no input until the flight is
        // done.
        hiddenCoinPopupAdsPanel.TakesInput = false;

        var hammer = hiddenCoinPopupHammerBalanceIcon.Add(BuildFlyingHammer());
        hammerFlight = Sequence()
            .Then(hammer.ScaleTo(1.2f, 0.5f))
            .Then(hammer.MoveTo(hiddenCoinPopupPotIconSlider.Node, 1))
            .With(hammer.Spin(-360, 0.5f).Eased(Ease.Linear).Loop(2, Looping.AddUp))
            .Wait(0.25f)
            .Then(() => hammer.Rotation = 0)
            .Then(hammer.RotateTo(50, 0.5f))
            .Then(hammer.RotateTo(-50, 0.5f).Eased(Ease.InBack))
            .OnDone(() =>
            {
                hiddenCoinPopupAdsPanel.TakesInput = true;
                PayOut(Game.CollectHiddenCoinPot);
                hammer.Destroy();
            });
    }

    // A game in the background may never come back, and closing its window begins the same way.
    protected override void OnPause(bool paused) => LandHammer();

    /// <summary>A flying hammer has already won the coins, so whatever cuts its flight short pays them at once.</summary>
    private void LandHammer() => hammerFlight?.Kill(complete: true);
}
