namespace Zarvo.Findgrid;

// The order of the show: the pack's bar, the pot, the milestone, the pack's chest, and on to the next level.
public sealed partial class UIScreenCompleteOverlay
{
    private const float PayoutSeconds = 1, BarExtraSeconds = 0.7f, LeaveDelay = 0.5f;

    private static readonly Color CompletedFillColor = new(1, 0.84f, 0);

    private Tween? barFill;
    private bool hurried;

    private bool IsPackRewardDue => givePackReward && givePackRewardAmount > 0;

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
        barFill = Utilities.SliderSetValuesAndAnimation(levelRewardSlider, share, seconds, RewardPotCenterAnimation, delayAnimation);
    }

    /// <summary>Where no button will come, a tap anywhere fills the bar at once and leaves as soon as the coins have landed.</summary>
    public void OnTappedToGoOn()
    {
        if (!tapHint.Active)
            return;

        hurried = true;
        Hide(tapHint);
        barFill?.Kill(complete: true);
    }

    public void InvokeCallSliderAnimation() => Show(levelRewardSliderParticleSystem.Node);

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
        Game.WaitThenHideCompleteScreen(id, hurried ? 0 : LeaveDelay, false, [level!, metaRewardToGive != "", givePackReward], null);
}
