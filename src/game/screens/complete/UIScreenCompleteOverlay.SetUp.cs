/*
 * Prepares the overlay for a finished level. ClearStage has to run first, because SetUpPack,
 * SetUpMilestone and SetUpPot mostly switch things on, and return early to leave a card hidden.
 * Besides filling the cards they store what the show later depends on: the bar's final value,
 * whether a milestone is due, and the prizes' types and amounts.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenCompleteOverlay
{
    public static readonly Color SliderFillColor = Color.Hex(0x002A37, 180 / 255f);

    /// <summary>
    /// A count of completed levels, not a share; OnScreenAnimationsStart divides it by the pack's
    /// level count.
    /// </summary>
    private float sliderFinalValue;

    /// <summary>Whether this level reached a milestone that the game knows.</summary>
    private bool milestoneDue;

    /// <summary>
    /// The balance already includes this level's points, so the start is worked out backwards: a
    /// balance of 120 with 15 points counts from 105 to 120. The start is kept from falling below
    /// 0, and a missing level counts as 0 points.
    /// </summary>
    public void MetaPointsBalanceAnimation(float animationDuration)
    {
        int balance = Game.PlayerInfo.caratsBalance, before = Math.Max(0, balance - (level?.metaPoints ?? 0));
        metaPointsBalanceText.Text = $"{before}";
        Tweens.Animate(before, balance, animationDuration, carats => metaPointsBalanceText.Text = $"{MathF.Round(carats)}");
    }

    private static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = false;
    }

    private static void Show(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = true;
    }

    /// <summary>Takes away all that the last level left behind; each block then shows itself if it applies.</summary>
    private void ClearStage()
    {
        (currentReward, milestoneDue, alradyClickedInContinue, potFactor, hurried) = ("", false, false, 1, false);
        // IsPackRewardDue needs an amount above 0, so a pack for which no prize is found skips the
        // chest's show.
        givePackRewardAmount = giveMetaRewardAmount = 0;

        Hide(levelTitleText.Node, packCard, caratsCard, potWordsObject);
        Hide(backgroundImageReward, backgroundDoubleButtonsRewardPanel, panelContinue, potAdsButton, tapHint);
        Hide(levelRewardSliderParticleSystem.Node, levelRewardCoinsIcon, levelRewardCoinsAmountText.Node, levelRewardBrigthUnlock);
        Hide(levelRewardParticlesSmokeUnlock.Node, levelRewardParticlesUnlock.Node, levelRewardParticlesFireworks.Node);
        Hide(metaRewardCoinsOpenPanel, metaRewardBrightUnlock, metaRewardParticlesUnlock.Node, metaRewardParticlesFireworks.Node);
        // The shows hide the closed pictures when a prize opens, so they have to be brought back
        // for the next level.
        Show(levelRewardCoinsLocked, metaRewardCoinsClosedIcon);
    }

    private void SetUpPack(Level level, Pack pack)
    {
        if (pack.packID == GameManager.hourlyPuzzlePackId)
            return;

        levelTitleText.Text = $"{Texts.Get("txt_level_title")} {level.levelGlobalPosition}";
        sliderFinalValue = Game.GetCompletedLevelCount(pack);
        // The text gives the final count at once, while the bar waits at 0 until
        // OnScreenAnimationsStart fills it.
        levelRewardSlider.Value = 0;
        levelRewardSliderText.Text = $"{sliderFinalValue}/{pack.LevelCount}";
        (packBarFill.Color, packBarFace.Alpha) = (SliderFillColor, 1);
        Show(levelTitleText.Node, packCard);
        if (givePackReward && Game.PrizeOnShow(GameManager.PackPrize) is { } prize)
            (givePackRewardType, givePackRewardAmount) = (prize.type, prize.amount);
    }

    private void SetUpMilestone()
    {
        if (Game.IsCurrentLevelHourly() || Game.MetaRewardsInfo is not { } milestones)
            return;

        // A milestone just reached goes before the current one, so that the card shows the stretch
        // that was completed and not the next.
        var reached = metaRewardToGive == "" ? null : milestones.getMetaRewardByRewardID(metaRewardToGive);
        var milestone = reached ?? milestones.currentMetaReward;

        // Past the last milestone only the carats themselves are left to show.
        Show(caratsCard);
        metaRewardPanel.Active = caratsGoal.Active = milestone is not null;
        metaRewardSlider.Node.Alpha = milestone is null ? 0 : 1;
        if (milestone is null)
            return;

        // The gauge covers only the stretch since the previous milestone: from 100 to 250 with a
        // balance of 175, it gets 75 of 150.
        int from = milestones.getPreviousConditionAmountByMetaReward(milestone), to = milestone.conditionAmount;
        Utilities.ScrollBarSetValuesAndAnimation(metaRewardSlider, to - from, Game.PlayerInfo.caratsBalance - from, true, 0);
        metaRewardLabelClosedText.Text = $"{to}";
        // A milestone still under way needs no more than its progress. milestoneDue stays false
        // for it, and AfterPot then passes over the gift.
        if (reached is null || Game.PrizeOnShow(GameManager.MilestonePrize) is not { } prize)
            return;

        (milestoneDue, giveMetaRewardType, giveMetaRewardAmount) = (true, prize.type, prize.amount);
        metaRewardCoinsOpenIcon.Sprite = new Gift(giveMetaRewardType, giveMetaRewardAmount).Picture;
        metaRewardCoinsAmountText.Text = $"x{giveMetaRewardAmount}";
    }

    private void SetUpPot(Level level)
    {
        if (!Game.PlayerInfo.wordPotTutorialCompleted || !level.HasWordPot)
            return;

        Show(potWordsObject);
        // Judged before any multiplying, so the glow stands for words found: 6 of 10 doubled to 12
        // does not light it.
        potRewardIconGlow.Active = amountPotReward >= level.maxNumberHiddenWords;
        potRewardCoinsDoubledIcon.Node.Active = false;
        if (potDoubled)
            MultiplyPot(Math.Max(2, Game.PlayerInfo.wordPotMultiplier));

        potWordsFoundText.Text = potRewardAmountText.Text = $"x{amountPotReward}";
        Utilities.ScrollBarSetValuesAndAnimation(potIconSlider, level.maxNumberHiddenWords, amountPotReward, true, 0);
    }

    private void MultiplyPot(int multiplier)
    {
        // Multiplied as long, where the product of two ints cannot overflow, and only then brought
        // back to an int.
        amountPotReward = Counts.Saturate((long)amountPotReward * multiplier);
        potRewardCoinsDoubledIcon.Sprite = Utilities.LoadImageFromResources($"img_multiplier_x{multiplier}");
        Show(potRewardCoinsDoubledIcon.Node);
    }
}
