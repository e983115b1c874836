namespace Zarvo.Findgrid;

// The start of the chain, the pack's bar and the word pot, and its end.
public sealed partial class UIScreenCompleteOverlay
{
    private const float PayoutSeconds = 1, BarExtraSeconds = 0.7f, LeaveDelay = 0.5f;

    private static readonly Color CompletedFillColor = new(1, 0.84f, 0);

    private bool alradyClickedInContinue;

    private bool IsPackRewardDue => givePackReward && pack is not null;

    private bool IsPotChoiceWaiting => panelContinue.Active && !alradyClickedInContinue;

    private bool OffersPotDoubling => IsVideoReady && !potDoubled && pack is not null && !milestoneDue && !IsPackRewardDue
        && amountPotReward >= Game.GameSettings.minWordsForDoublePotOnLevelCompleteScreen
        && Game.CurrentLevel()?.levelGlobalPosition >= Game.GameSettings.minLevelsForDoublePotOnLevelCompleteScreen;

    public void OnScreenAnimationsStart(float delayAnimation)
    {
        After(delayAnimation, InvokeCallSliderAnimation);
        if (givePackReward)
        {
            packBarFill.TintTo(CompletedFillColor, 1).Delayed(delayAnimation);
            packBarFace.FadeTo(0, 1).Delayed(delayAnimation);
        }

        float share = sliderFinalValue / Math.Max(1, pack?.LevelCount ?? 0);
        float seconds = levelRewardSliderParticleSystem.Style.Duration + BarExtraSeconds;
        Utilities.SliderSetValuesAndAnimation(levelRewardSlider, share, seconds, RewardPotCenterAnimation, delayAnimation);
    }

    public void InvokeCallSliderAnimation() => Show(levelRewardSliderParticleSystem.Node);

    public void showPanelContinue() => Show(panelContinue);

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
        potDoubled = true;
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
        Game.OnAwardPotAfterLevelComplete(source, amountPotReward, PayoutSeconds, AfterPot);
    }

    private void AfterPot()
    {
        if (milestoneDue)
            MetaRewardCenterAnimation();
        else
            AfterMilestone();
    }

    private void AfterMilestone()
    {
        if (IsPackRewardDue)
            PackRewardCenterAnimation();
        else
            OnScreenAnimationsFinished();
    }

    private void OnScreenAnimationsFinished() =>
        Game.WaitThenHideCompleteScreen(id, LeaveDelay, false, [level!, metaRewardToGive != "", givePackReward], null);
}
