/*
 * Runs the shows of the milestone's gift and the pack's chest as chains of tweens in which each
 * stage starts the next. The opening animations end in OfferOrPay, which either pays at once or
 * stops until Choose is called with a factor. PayPrize hands Game.CollectPrize the method that
 * sends the prize home, and from there the chain goes on to AfterMilestone or
 * OnScreenAnimationsFinished. Both shows share the backdrop, the buttons and currentReward, so
 * they have to run one after the other.
 */
using static Zarvo.Engine.Tweens;

namespace Zarvo.Findgrid;

// The milestone's gift and the pack's chest. Each comes to the middle, opens, may be doubled, pays and goes back.
public sealed partial class UIScreenCompleteOverlay
{
    private const string MetaReward = "metaReward", PackReward = "pack";
    private const float ApproachSeconds = 1, ReturnSeconds = 0.3f, BackdropAlpha = 0.78f;

    /// <summary>A new player gets this many packs' prizes without being asked to watch a video.</summary>
    private const int PacksWithoutOffers = 2;

    /// <summary>
    /// Tells the shared steps whose turn it is. PayPrize takes any value other than PackReward for
    /// the milestone, so it must be set before a show begins.
    /// </summary>
    private string currentReward = "";
    private GameManager.RewardType givePackRewardType, giveMetaRewardType;
    private int givePackRewardAmount, giveMetaRewardAmount;
    /// <summary>
    /// Where each panel stood before it was moved, noted at the start of its show so that SendBack
    /// can return it there.
    /// </summary>
    private Vector2 coinsIconOriginalPosition, caratsPanelPosition;

    public void OnCollectRewardsClicked() => Choose(factor: 1);

    public void OnDoubleRewards() => Choose(factor: 2);

    /// <summary>
    /// Lets a picture be swapped in the middle of a burst instead of before or after it.
    /// </summary>
    private static float HalfOf(ParticleEmitter particles) => particles.Style.Duration / 2;

    /// <summary>
    /// The gift opens halfway through the sparkles, and the halo and fireworks follow once the
    /// other half has passed. The amount's text was already written by SetUpMilestone.
    /// </summary>
    private void MetaRewardCenterAnimation()
    {
        (currentReward, caratsPanelPosition) = (MetaReward, metaRewardPanel.Position);
        BringToCentre(metaRewardPanel, 2, "CaratsRewardCenterAnimation")
            .Then(() => Show(metaRewardParticlesUnlock.Node))
            .Wait(HalfOf(metaRewardParticlesUnlock))
            .Then(() => Hide(metaRewardCoinsClosedIcon))
            .Then(() => Show(metaRewardCoinsOpenPanel, metaRewardCoinsAmountText.Node))
            .Wait(HalfOf(metaRewardParticlesUnlock))
            .Then(() => Show(metaRewardBrightUnlock, metaRewardParticlesFireworks.Node))
            .OnDone(MetaRewardAnimation);
    }

    private void MetaRewardAnimation() => OfferOrPay(giveMetaRewardAmount);

    private void OnMetaRewardAnimationsFinished()
    {
        Hide(metaRewardBrightUnlock, metaRewardCoinsAmountText.Node);
        SendBack(metaRewardPanel, caratsPanelPosition).OnDone(AfterMilestone);
    }

    private void PackRewardCenterAnimation()
    {
        (currentReward, coinsIconOriginalPosition) = (PackReward, levelRewardCoinsPanel.Position);
        levelRewardCoinsAmountText.Text = $"x {givePackRewardAmount}";
        // The chest opens halfway through the smoke, the amount appears as the smoke ends, and the
        // halo and fireworks come half a sparkle burst later.
        BringToCentre(levelRewardCoinsPanel, 2.5f, nameof(PackRewardCenterAnimation))
            .Then(() => Show(levelRewardParticlesSmokeUnlock.Node))
            .Wait(HalfOf(levelRewardParticlesSmokeUnlock))
            .Then(() => Hide(levelRewardCoinsLocked))
            .Then(() => Show(levelRewardCoinsIcon, levelRewardParticlesUnlock.Node))
            .Wait(HalfOf(levelRewardParticlesSmokeUnlock))
            .Then(() => Show(levelRewardCoinsAmountText.Node))
            .Wait(HalfOf(levelRewardParticlesUnlock))
            .Then(() => Show(levelRewardBrigthUnlock, levelRewardParticlesFireworks.Node))
            .Then(() => ReportIfHidden("UnlockPackAnimation"))
            .OnDone(RewardPackAnimation);
    }

    private void RewardPackAnimation() => OfferOrPay(givePackRewardAmount);

    private void OnPackRewardAnimationsFinished()
    {
        Hide(levelRewardBrigthUnlock, levelRewardCoinsAmountText.Node);
        SendBack(levelRewardCoinsPanel, coinsIconOriginalPosition).OnDone(OnScreenAnimationsFinished);
    }

    /// <summary>
    /// Fades the backdrop in from 0 while the prize moves and grows, all within the same second.
    /// The sorting order of 1 lifts the prize over the backdrop, which would otherwise cover it
    /// along with its card. The sequence is returned open, so that each caller can append its own
    /// opening.
    /// </summary>
    private Sequence BringToCentre(Node prize, float scale, string step)
    {
        (backgroundImageReward.Alpha, backgroundImageReward.Active, prize.SortingOrder) = (0, true, 1);
        return Sequence()
            .Then(backgroundImageReward.FadeTo(BackdropAlpha, ApproachSeconds))
            .With(prize.MoveTo(backgroundImageReward, ApproachSeconds))
            .With(prize.ScaleTo(scale, ApproachSeconds))
            .Then(() => ReportIfHidden(step))
            .Then(() => SoundManager.IfExists?.OnSpecialEffectFireworks());
    }

    /// <summary>
    /// The backdrop and the sorting order are reset only after the way back, or the prize would
    /// drop behind the backdrop while still moving.
    /// </summary>
    private Sequence SendBack(Node prize, Vector2 home) => Sequence()
        .Then(backgroundImageReward.FadeTo(0, ReturnSeconds))
        .With(prize.MoveTo(home, ReturnSeconds))
        .With(prize.ScaleTo(1, ReturnSeconds))
        .Then(() => (backgroundImageReward.Active, prize.SortingOrder) = (false, null));

    private void OfferOrPay(int amount)
    {
        // The pack at position 2 still pays at once, and the one at position 3 is the first to
        // offer. Without a pack the comparison with null is false, which also pays at once.
        if (amount <= Game.GameSettings.hintPrice && pack?.packPosition > PacksWithoutOffers && IsVideoReady)
            Show(backgroundDoubleButtonsRewardPanel);
        else
            PayPrize(factor: 1);
    }

    /// <summary>Acts only while the choice is waiting, so that a click and a late video cannot both pay.</summary>
    private void Choose(int factor)
    {
        if (!backgroundDoubleButtonsRewardPanel.Active)
            return;

        // Hidden before paying, because its being active is what lets a choice through.
        Hide(backgroundDoubleButtonsRewardPanel);
        PayPrize(factor);
    }

    private void PayPrize(int factor)
    {
        if (currentReward == PackReward)
        {
            // The field is multiplied in place for the text, so 20 doubled reads "x 40".
            // CollectPrize gets the factor, not this product.
            levelRewardCoinsAmountText.Text = $"x {givePackRewardAmount *= factor}";
            Game.CollectPrize(
                GameManager.PackPrize, factor, backgroundImageReward, PayoutSeconds, OnPackRewardAnimationsFinished);
        }
        else
        {
            metaRewardCoinsAmountText.Text = $"x{giveMetaRewardAmount *= factor}";
            Game.CollectPrize(
                GameManager.MilestonePrize, factor, backgroundImageReward, PayoutSeconds, OnMetaRewardAnimationsFinished);
        }
    }
}
