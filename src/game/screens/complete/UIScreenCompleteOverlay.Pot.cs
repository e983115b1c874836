namespace Zarvo.Findgrid;

// The word pot: paid at once, or after the player has chosen whether to double it.
public sealed partial class UIScreenCompleteOverlay
{
    private bool alradyClickedInContinue;

    /// <summary>2 once a video on this screen has doubled the pot.</summary>
    private int potFactor = 1;

    private bool IsPotChoiceWaiting => panelContinue.Active && !alradyClickedInContinue;

    private bool OffersPotDoubling => IsVideoReady && !potDoubled && pack is not null && !milestoneDue && !IsPackRewardDue
        && amountPotReward >= Game.GameSettings.minWordsForDoublePotOnLevelCompleteScreen
        && Game.CurrentLevel()?.levelGlobalPosition >= Game.GameSettings.minLevelsForDoublePotOnLevelCompleteScreen;

    public void showPanelContinue()
    {
        Hide(tapHint);
        Show(panelContinue);
    }

    public void hidePanelContinue() => Hide(panelContinue);

    public void OnContinueButtonClicked()
    {
        if (TakePotChoice())
            PayPot();
    }

    public void OnDoublePotReward()
    {
        if (!TakePotChoice())
            return;

        int before = amountPotReward;
        (potDoubled, potFactor) = (true, 2);
        MultiplyPot(2);
        Tweens.Animate(before, amountPotReward, 1, coins => potRewardAmountText.Text = $"x {MathF.Round(coins)}")
            .OnDone(() => ReportIfHidden(nameof(OnDoublePotReward)))
            .OnDone(PayPot);
    }

    private void RewardPotCenterAnimation()
    {
        if (amountPotReward <= 0)
        {
            AfterPot();
        }
        else if (OffersPotDoubling)
        {
            showPanelContinue();
            Show(potAdsButton);
        }
        else
        {
            PayPot();
        }
    }

    /// <summary>True once only, so that a click and a late video cannot both pay.</summary>
    private bool TakePotChoice()
    {
        if (!IsPotChoiceWaiting)
            return false;

        alradyClickedInContinue = true;
        hidePanelContinue();
        Hide(potAdsButton);
        return true;
    }

    private void PayPot()
    {
        var source = potDoubled ? potRewardCoinsDoubledIcon.Node : potIconSlider.Node;
        Game.CollectPrize(GameManager.PotPrize, potFactor, source, PayoutSeconds, AfterPot);
    }
}
