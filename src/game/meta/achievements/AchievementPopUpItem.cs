/*
 * Fills one achievement row from a progress record and handles its claim button. SetUp stores the
 * record and derives the texts, panels and colours from it, while UpdateAchievementInformation
 * fetches the record again by the stored id and runs SetUp once more. A click claims through the
 * manager, plays the effects and then refreshes the row. SetUp has to run first: until then the id
 * is empty and a click does nothing.
 */
using static Zarvo.Findgrid.AchievementManager;

namespace Zarvo.Findgrid;

/// <summary>One row of the achievements: on its way, ready to be claimed, or finished for good.</summary>
public sealed partial class AchievementPopUpItem : Component
{
    private const float RewardFlightSeconds = 1;

    private AchievementProgress? achievementProgress;

    private static AchievementManager Manager => AchievementManager.Instance;

    public string GetAchievementID() => achievementProgress?.achievementID ?? "";

    /// <returns>Whether the row can be claimed.</returns>
    public bool SetUp(AchievementProgress achievement)
    {
        achievementProgress = achievement;
        string id = achievement.achievementID;
        achievementTitleTextField.Text = Manager.GetAchievementTitleTextByAchievementID(id);
        achievementTitleRemainingField.Text = Manager.GetAchievementTierProgression(id);
        achievementConditionTextField.Text = Manager.GetAchievementConditionTextByAchievementID(id);
        achievementIcon.Sprite = Utilities.LoadImageFromResources(Manager.GetAchievementIconNameByAchievementType(achievement.type));
        new Gift(achievement.rewardType, achievement.reward).ShowOn(rewardIcon, rewardAmountTextField);
        // The cast applies to the progress before the division, so 3 of 4 gives 0.75, where whole
        // numbers would give 0.
        progressSlider.Value = (float)achievement.progress / achievement.goal;
        progressTextField.Text = $"{achievement.progress} / {achievement.goal}";

        pnlReward.Active = pnlProgress.Active = !achievement.IsFinished;
        // The slider goes once the goal is reached, but the reward panel stays until the row is
        // finished, so a completed and unclaimed row still shows what it pays.
        pnlSlider.Active = !achievement.completed;
        pnlClaim.Active = achievement.IsClaimable;
        pnlClaimed.Active = achievement.IsFinished;
        // Finished is tested before completed, so a record that is both gets the claimed colours.
        Paint(achievement.IsFinished ? "Claimed" : achievement.completed ? "Completed" : "Normal");
        return achievement.IsClaimable;
    }

    /// <inheritdoc cref="SetUp"/>
    public bool UpdateAchievementInformation() => Manager.GetAchievementProgressByID(GetAchievementID()) is { } record && SetUp(record);

    public void OnButtonClicked()
    {
        // The pattern also keeps the record in a local, because the refresh at the end can replace
        // the field.
        if (achievementProgress is not { IsClaimable: true } record)
            return;

        if (Manager.ClaimAchievement(record.achievementID))
        {
            ClaimAnimation();
            // The reward is handed out only after the manager has accepted the claim, so a refused
            // claim pays nothing.
            Game.OnAwardAchievementReward(rewardIcon.Node, record.rewardType, record.reward, RewardFlightSeconds, null);
        }

        // Runs after a refused claim too, so the row follows the manager's state either way.
        UpdateAchievementInformation();
    }

    public void ClaimAnimation()
    {
        claimParticles?.Play();
        // A punch that is still running is brought to its end first, so that a new one does not
        // start from a half-changed scale.
        achievementIcon.Node.KillTweens(complete: true);
        achievementIcon.Node.PunchScale(0.3f, 0.5f, vibrato: 5);
    }

    /// <param name="state">The last word of the theme's names for the row's colours.</param>
    private void Paint(string state)
    {
        itemBackground.Color = Of("Background");
        itemBackgroundLine.Color = Of("BackgroundLine");
        achievementTitleTextField.Color = achievementTitleRemainingField.Color = Of("TitleAreaText");
        achievementIconLine.Color = Of("AchievmentIconLine");
        achievementIconBackground.Color = Of("AchievmentIconBackground");
        achievementConditionTextField.Color = Of("AchievmentConditionText");
        rewardIconLine.Color = Of("AchievmentRewardIconLine");
        rewardIconBackground.Color = Of("AchievmentRewardIconBackground");
        rewardAmountFieldLine.Color = Of("AchievmentRewardAmountLine");
        rewardAmountFieldBackground.Color = Of("AchievmentRewardAmountBackground");
        rewardAmountTextField.Color = Of("AchievmentRewardAmountText");
        progressSliderInnerLine.Color = Of("AchievmentProgressSliderInnerLine");
        progressSliderOuterLine.Color = Of("AchievmentProgressSliderOuterLine");
        progressSliderEmptyBackground.Color = Of("AchievmentProgressSliderBackground");
        progressSliderFilledBackground.Color = Of("AchievmentProgressSliderFillBackground");
        progressTextField.Color = Of("AchievmentProgressText");

        // "Background" in the state "Claimed" looks up "achievementPopUpItemBackgroundClaimed".
        // The part names are lookup keys, including those spelled "Achievment", so changing one
        // here alone asks the theme for another name.
        Color Of(string part) => ActiveTheme.ColorNamed($"achievementPopUpItem{part}{state}");
    }
}
