/*
 * Takes the player from the video to the claimed gift. Enabling rewinds the popup and subscribes
 * to the video events; the first video uncovers the gems, a pick draws the gift and starts the
 * reveal, and the end of the reveal offers the choice. Picking, claiming and doubling check the
 * shared flags and do nothing out of turn. A popup closed between the pick and the claim still has
 * the gift collected.
 */
namespace Zarvo.Findgrid;

/// <summary>The hourly gift: after a video the player picks one of three gems, and sees what the others would have held.</summary>
public sealed partial class HourlyRewardPopUp : Component
{
    /// <summary>
    /// The other gems shrink from 0.5 to 1.5 seconds, then the picked one moves and grows from 1.5
    /// to 2.5, when the choice appears.
    /// </summary>
    private const float StepSeconds = 1, DecoyDelay = 0.5f, CentreDelay = 1.5f, CentreScale = 1.5f;

    private Gem? clickedObject;
    private Tween? reveal;
    private Gift drawn;
    private bool doubled, isClaimClicked;

    public void OnHourlyRewardProceed()
    {
        // Once is enough for each showing: a repeated event would bring the panels back to this
        // step. OnEnable subscribes again.
        VideoAdsButton.OnHourlyDailyReward -= OnHourlyRewardProceed;
        (panelHourlyDaily.Active, panelGems.Active, panelReward.Active) = (false, true, false);
    }

    /// <param name="id">The gem, from 1 to 3.</param>
    public void OnRewardClicked(int id)
    {
        // Only the first pick counts, or a second would draw and record another gift.
        if (clickedObject is not null)
            return;

        // The gem shows the gift at once, so it is the player's from here: a kill cannot draw it again.
        drawn = Gift.Draw(Game.GameSettings.hourlyDailyRewardConfig, "hourlyDaily", "HourlyRewardPopUpRewardClicked");
        Game.WinHourlyGift(drawn);
        imgButtonRewardIcon.Sprite = drawn.Picture;
        (horizontalLayout.Enabled, horizontalLayout.Node.TakesInput) = (false, false);
        SoundManager.IfExists?.OnElementAppear();

        var picked = clickedObject = gems[id - 1];
        picked.Open(drawn, isPrize: true);
        var steps = Sequence()
            .At(CentreDelay, picked.Node.MoveTo(imgBigRewardPlaceholder, StepSeconds))
            .At(CentreDelay, picked.Node.ScaleTo(CentreScale, StepSeconds));

        // One decoy for each gem not picked. The loop takes one per gem, and an empty queue would
        // throw.
        var decoys = drawn.Decoys(gems.Length - 1);
        foreach (var other in gems.Where(gem => gem != picked))
        {
            other.Open(decoys.Dequeue(), isPrize: false);
            steps.At(DecoyDelay, other.Node.ScaleTo(0, StepSeconds).Eased(Ease.InBack).OnDone(() => other.Node.Active = false));
        }

        reveal = steps.At(DecoyDelay, txtPanelGemsInfo.FadeTo(0, StepSeconds)).OnDone(OnCenterAnimationFinished);
    }

    public void OnCenterAnimationFinished() => (txtPanelGemsInfo.Active, panelReward.Active) = (false, true);

    public void OnClaimClicked()
    {
        if (isClaimClicked || clickedObject is null)
            return;

        (isClaimClicked, panelReward.TakesInput) = (true, false);
        Game.CollectGift(hourly: true, doubled ? 2 : 1, clickedObject.Node, StepSeconds);
        fireworksRewardParticleSystem.Active = true;
    }

    public void OnDobuleReward()
    {
        if (isClaimClicked || doubled || clickedObject is null)
            return;

        // Must be set before the claim, which reads it for the factor. The drawn gift keeps its
        // amount: for 25 the caption says x50, and the claim passes 2.
        doubled = true;
        clickedObject.rewardAmount.Text = Gift.Caption(drawn.Amount * 2);
        OnClaimClicked();
    }

    protected override void OnEnable()
    {
        Rewind();
        VideoAdsButton.OnHourlyDailyReward += OnHourlyRewardProceed;
        VideoAdsButton.OnDoubleHourlyDailyReward += OnDobuleReward;
    }

    protected override void OnDisable()
    {
        // Stopped first, so that the reveal does not go on to change the panels of a hidden popup.
        reveal?.Kill();
        if (clickedObject is not null && !isClaimClicked)
            GameManager.IfExists?.CollectGiftLeftOnShow(hourly: true);
        // Already removed if the video was watched, in which case this does nothing.
        VideoAdsButton.OnHourlyDailyReward -= OnHourlyRewardProceed;
        VideoAdsButton.OnDoubleHourlyDailyReward -= OnDobuleReward;
    }

    /// <summary>
    /// The drawn gift needs no reset, since it is read only after a pick has replaced it.
    /// </summary>
    private void Rewind()
    {
        (clickedObject, doubled, isClaimClicked) = (null, false, false);
        (panelHourlyDaily.Active, panelGems.Active, panelReward.Active) = (true, false, false);
        (txtPanelGemsInfo.Active, txtPanelGemsInfo.Alpha, fireworksRewardParticleSystem.Active) = (true, 1, false);
        // The layout was off so that the picked gem could leave the row. Gem.Close restores scale
        // but not position, which is left to the layout.
        horizontalLayout.Enabled = horizontalLayout.Node.TakesInput = panelReward.TakesInput = true;
        Array.ForEach(gems, gem => gem.Close());
    }
}
