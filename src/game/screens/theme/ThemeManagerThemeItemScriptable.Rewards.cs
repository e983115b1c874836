/*
 * Declares the theme's colours for the daily reward calendar, the avatar list and the achievement
 * list. Each of the three has one set of colours per item state, and the sets of a list repeat the
 * same roles, so a view can swap the state's word in a name and fetch the colour with ColorNamed.
 * Because the lookup goes by exact name, a role added to one state should be added to its sister
 * states as well.
 */
namespace Zarvo.Findgrid;

public sealed partial class ThemeManagerThemeItemScriptable
{
    // Daily reward calendar
    public Color dailyRewardPopupItemOpenBackgroundColor, dailyRewardPopupItemOpenGradientColor,
        dailyRewardPopupItemOpenLine1Color, dailyRewardPopupItemOpenLine2Color, dailyRewardPopupItemOpenIconColor,
        dailyRewardPopupItemOpenDayTextColor, dailyRewardPopupItemOpenAmountTextColor;
    /// <summary>
    /// The same seven roles as for Open. The matching typeface is not among them:
    /// dailyRewardPopupItemCurrentTextFont is a Font, so the colour table skips it and
    /// ThemeCatalogue reads it separately.
    /// </summary>
    public Color dailyRewardPopupItemCurrentBackgroundColor, dailyRewardPopupItemCurrentGradientColor,
        dailyRewardPopupItemCurrentLine1Color, dailyRewardPopupItemCurrentLine2Color, dailyRewardPopupItemCurrentIconColor,
        dailyRewardPopupItemCurrentDayTextColor, dailyRewardPopupItemCurrentAmountTextColor;
    /// <summary>
    /// Here the state stands in the middle of the name: "dailyRewardPopupItemClosed*Color" with the
    /// member "DayText" gives dailyRewardPopupItemClosedDayTextColor.
    /// </summary>
    public Color dailyRewardPopupItemClosedBackgroundColor, dailyRewardPopupItemClosedGradientColor,
        dailyRewardPopupItemClosedLine1Color, dailyRewardPopupItemClosedLine2Color, dailyRewardPopupItemClosedIconColor,
        dailyRewardPopupItemClosedDayTextColor, dailyRewardPopupItemClosedAmountTextColor;

    // Avatars
    public Color avatarPopUpItemLineSelected, avatarPopUpItemAvatarLineSelected, avatarPopUpItemPriceBackgroundSelected,
        avatarPopUpItemPriceLineSelected, avatarPopUpItemPriceTextSelected;
    /// <summary>
    /// Avatar names end in the state and have no "Color" suffix, so the group key must end in the
    /// state too: "avatarPopUpItem*Owned" with the member "PriceLine" gives
    /// avatarPopUpItemPriceLineOwned.
    /// </summary>
    public Color avatarPopUpItemLineOwned, avatarPopUpItemAvatarLineOwned, avatarPopUpItemPriceBackgroundOwned,
        avatarPopUpItemPriceLineOwned, avatarPopUpItemPriceTextOwned;
    /// <summary>
    /// The state's word is "NotOwned" as a whole; a name built with "Owned" finds the set above
    /// without any error.
    /// </summary>
    public Color avatarPopUpItemLineNotOwned, avatarPopUpItemAvatarLineNotOwned, avatarPopUpItemPriceBackgroundNotOwned,
        avatarPopUpItemPriceLineNotOwned, avatarPopUpItemPriceTextNotOwned;

    // Achievements
    public Color achievementPopUpItemBackgroundNormal, achievementPopUpItemBackgroundLineNormal,
        achievementPopUpItemAchievmentIconBackgroundNormal, achievementPopUpItemAchievmentIconLineNormal,
        achievementPopUpItemAchievmentRewardIconBackgroundNormal, achievementPopUpItemAchievmentRewardIconLineNormal,
        achievementPopUpItemAchievmentRewardAmountBackgroundNormal, achievementPopUpItemAchievmentRewardAmountLineNormal,
        achievementPopUpItemAchievmentProgressSliderBackgroundNormal,
        achievementPopUpItemAchievmentProgressSliderFillBackgroundNormal,
        achievementPopUpItemAchievmentProgressSliderInnerLineNormal,
        achievementPopUpItemAchievmentProgressSliderOuterLineNormal, achievementPopUpItemTitleAreaTextNormal,
        achievementPopUpItemAchievmentConditionTextNormal, achievementPopUpItemAchievmentRewardAmountTextNormal,
        achievementPopUpItemAchievmentProgressTextNormal;
    /// <summary>
    /// Repeats the sixteen roles of Normal. The spelling "Achievment" is part of the lookup name,
    /// so JSON keys and names built in code have to use it letter for letter; any other spelling
    /// throws.
    /// </summary>
    public Color achievementPopUpItemBackgroundCompleted, achievementPopUpItemBackgroundLineCompleted,
        achievementPopUpItemAchievmentIconBackgroundCompleted, achievementPopUpItemAchievmentIconLineCompleted,
        achievementPopUpItemAchievmentRewardIconBackgroundCompleted, achievementPopUpItemAchievmentRewardIconLineCompleted,
        achievementPopUpItemAchievmentRewardAmountBackgroundCompleted, achievementPopUpItemAchievmentRewardAmountLineCompleted,
        achievementPopUpItemAchievmentProgressSliderBackgroundCompleted,
        achievementPopUpItemAchievmentProgressSliderFillBackgroundCompleted,
        achievementPopUpItemAchievmentProgressSliderInnerLineCompleted,
        achievementPopUpItemAchievmentProgressSliderOuterLineCompleted, achievementPopUpItemTitleAreaTextCompleted,
        achievementPopUpItemAchievmentConditionTextCompleted, achievementPopUpItemAchievmentRewardAmountTextCompleted,
        achievementPopUpItemAchievmentProgressTextCompleted;
    /// <summary>
    /// As an example, "achievementPopUpItemAchievmentProgressSlider*Claimed" with the member
    /// "InnerLine" fills achievementPopUpItemAchievmentProgressSliderInnerLineClaimed.
    /// </summary>
    public Color achievementPopUpItemBackgroundClaimed, achievementPopUpItemBackgroundLineClaimed,
        achievementPopUpItemAchievmentIconBackgroundClaimed, achievementPopUpItemAchievmentIconLineClaimed,
        achievementPopUpItemAchievmentRewardIconBackgroundClaimed, achievementPopUpItemAchievmentRewardIconLineClaimed,
        achievementPopUpItemAchievmentRewardAmountBackgroundClaimed, achievementPopUpItemAchievmentRewardAmountLineClaimed,
        achievementPopUpItemAchievmentProgressSliderBackgroundClaimed,
        achievementPopUpItemAchievmentProgressSliderFillBackgroundClaimed,
        achievementPopUpItemAchievmentProgressSliderInnerLineClaimed,
        achievementPopUpItemAchievmentProgressSliderOuterLineClaimed, achievementPopUpItemTitleAreaTextClaimed,
        achievementPopUpItemAchievmentConditionTextClaimed, achievementPopUpItemAchievmentRewardAmountTextClaimed,
        achievementPopUpItemAchievmentProgressTextClaimed;
}
