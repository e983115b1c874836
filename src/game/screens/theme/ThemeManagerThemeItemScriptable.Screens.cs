/*
 * Declares the theme's colours for the backdrop, the home screen, the settings, the level screen
 * and the two completion screens. A name runs from the screen through the part to the role, which
 * lets one JSON group cover the roles of one part. GameScreenThemeManager reads most of the level
 * screen's fields directly, so the compiler guards those uses, but not the names written in JSON.
 */
namespace Zarvo.Findgrid;

public sealed partial class ThemeManagerThemeItemScriptable
{
    // Backdrop and coin counter
    public Color overallBackgroundColor, overallBackgroundGlow1Color, overallBackgroundGlow2Color, overallHourlyBackgroundColor,
        overallBackgroundCurtainColor;
    /// <summary>
    /// One line colour only, so a group for this button uses the member "Line", not "Line1".
    /// </summary>
    public Color coinsButtonBackgroundColor, coinsButtonLineColor, coinsButtonGlareColor, coinsButtonTextColor;

    // Home screen
    public Color mainScreenTextColor, mainScreenIconColor;
    /// <summary>
    /// The level button has no icon colour, unlike the three home buttons below; an "Icon" member
    /// in its group would throw.
    /// </summary>
    public Color mainScreenLevelButtonBackgroundColor, mainScreenLevelButtonLine1Color, mainScreenLevelButtonLine2Color,
        mainScreenLevelButtonGlareColor, mainScreenLevelButtonTextColor;
    public Color mainScreenTournamentButtonBackgroundColor, mainScreenTournamentButtonLine1Color,
        mainScreenTournamentButtonLine2Color, mainScreenTournamentButtonGlareColor, mainScreenTournamentButtonIconColor,
        mainScreenTournamentButtonTextColor;
    /// <summary>
    /// Shares its six roles with the tournament and share buttons, so their names differ only in
    /// the button's word.
    /// </summary>
    public Color mainScreenHourlyButtonBackgroundColor, mainScreenHourlyButtonLine1Color, mainScreenHourlyButtonLine2Color,
        mainScreenHourlyButtonGlareColor, mainScreenHourlyButtonIconColor, mainScreenHourlyButtonTextColor;
    public Color mainScreenShareButtonBackgroundColor, mainScreenShareButtonLine1Color, mainScreenShareButtonLine2Color,
        mainScreenShareButtonGlareColor, mainScreenShareButtonIconColor, mainScreenShareButtonTextColor;

    // Settings
    public Color settingsButtonBackgroundColor, settingsButtonLineColor, settingsButtonGlareColor, settingsButtonIconColor;
    /// <summary>
    /// The role is the plural "Icons" here but "Icon" for the settings button, so the two groups
    /// can't share one list of members.
    /// </summary>
    public Color settingsPanelBackgroundColor, settingsPanelLineColor, settingsPanelIconsColor;

    // Level screen
    public Color gameScreenLevelTextColor, gameScreenLevelSubtitleTextColor, gameScreenSelectedWordTextColor,
        gameScreenEncourageMessageTextColor;
    public Color gameScreenSidePanelBackgroundColor, gameScreenSidePanelLineColor, gameScreenSidePanelArrowIconColor;
    /// <summary>
    /// These names begin like those of the panel itself: "gameScreenSidePanel*Color" with "Line"
    /// reaches the panel's line, and with "ButtonLine" the button's. If two groups name the same
    /// field, the later one wins.
    /// </summary>
    public Color gameScreenSidePanelButtonBackgroundColor, gameScreenSidePanelButtonLineColor,
        gameScreenSidePanelButtonGlareColor, gameScreenSidePanelButtonTextColor;
    public Color gameScreenPowerUpButtonBackgroundColor, gameScreenPowerUpButtonLine1Color, gameScreenPowerUpButtonLine2Color,
        gameScreenPowerUpButtonGlareColor, gameScreenPowerUpButtonIconColor, gameScreenPowerUpButtonTextColor;
    /// <summary>
    /// Power-up, solve and share buttons have the same six roles but separate fields, so a theme
    /// can tint one without touching the others.
    /// </summary>
    public Color gameScreenSolveButtonBackgroundColor, gameScreenSolveButtonLine1Color, gameScreenSolveButtonLine2Color,
        gameScreenSolveButtonGlareColor, gameScreenSolveButtonIconColor, gameScreenSolveButtonTextColor;
    public Color gameScreenShareButtonBackgroundColor, gameScreenShareButtonLine1Color, gameScreenShareButtonLine2Color,
        gameScreenShareButtonGlareColor, gameScreenShareButtonIconColor, gameScreenShareButtonTextColor;

    // Level complete
    public Color levelCompleteScreenLevelTextColor, levelCompleteScreenCompleteTextColor, levelCompleteScreenCaratsTextColor,
        levelCompleteScreenRewardTextColor, levelCompleteScreenPotTextColor, levelCompleteScreenOtherTextColor,
        levelCompleteScreenSeparatorIconColor, levelCompleteScreenSliderLine1Color, levelCompleteScreenSliderLine2Color,
        levelCompleteScreenSliderEmptyBackgroundColor, levelCompleteScreenSliderEmptyGlareColor,
        levelCompleteScreenSliderFullBackgroundColor, levelCompleteScreenSliderFullGlareColor;

    // Hourly puzzle complete
    public Color hourlyCompleteScreenLevelTextColor, hourlyCompleteScreenCompleteTextColor, hourlyCompleteScreenCaratsTextColor,
        hourlyCompleteScreenRewardTextColor, hourlyCompleteScreenPotTextColor, hourlyCompleteScreenOtherTextColor,
        hourlyCompleteScreenSeparatorIconColor, hourlyCompleteScreenSliderLine1Color, hourlyCompleteScreenSliderLine2Color,
        hourlyCompleteScreenSliderEmptyBackgroundColor, hourlyCompleteScreenSliderEmptyGlareColor,
        hourlyCompleteScreenSliderFullBackgroundColor, hourlyCompleteScreenSliderFullGlareColor;
}
