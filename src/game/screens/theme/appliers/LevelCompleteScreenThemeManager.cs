/*
 * Paints one set of labels and images in either of two colour sets from the theme, level or
 * hourly, chosen by screenType. The base class drives it: OnEnable asks IsStale, then OnSetupColor
 * records the theme's ID and calls Apply, and later theme changes call OnSetupColor again. Fields
 * and screenType therefore need their values before the component is first enabled, or a further
 * call of OnSetupColor afterwards.
 */
using static Zarvo.Findgrid.ThemeManagerController;

namespace Zarvo.Findgrid;

/// <summary>Colours the screen that follows a level or an hourly puzzle.</summary>
public sealed class LevelCompleteScreenThemeManager : ThemeApplier
{
    /// <summary>
    /// A value other than the two that Apply tests paints nothing, yet OnSetupColor has stored the
    /// theme's ID by then. Setting this field later thus shows no colours until the theme changes
    /// or OnSetupColor is called.
    /// </summary>
    public ThemeItem screenType;
    public Label? screenCompleteScreenLevelText, screenCompleteScreenCompleteText;
    /// <summary>
    /// Elements are added to these lists in place, and all entries of one list share one colour.
    /// Paint passes over null entries.
    /// </summary>
    public readonly List<Label?> screenCompleteScreenCarats = [], screenCompleteScreenReward = [], screenCompleteScreenPot = [],
        screenCompleteScreenOtherTexts = [];
    public readonly List<Image?> screenCompleteScreenSeparatorIcon = [];
    public Image? screenCompleteScreenSliderLine1, screenCompleteScreenSliderLine2, screenCompleteScreenSliderEmptyBackground,
        screenCompleteScreenSliderEmptyGlare, screenCompleteScreenSliderFullBackground, screenCompleteScreenSliderFullGlare;

    /// <summary>
    /// Widens the base test: while activeThemeID still has its initial value the elements count as
    /// stale whatever the theme's ID, so the first OnEnable goes on to paint and subscribe.
    /// </summary>
    protected override bool IsStale(Theme theme) => activeThemeID == "" || base.IsStale(theme);

    protected override void Apply(Theme theme)
    {
        if (screenType == ThemeItem.LevelCompleteScreen)
            ApplyLevel(theme);
        else if (screenType == ThemeItem.HourlyCompleteScreen)
            ApplyHourly(theme);
    }

    private void ApplyLevel(Theme theme)
    {
        Paint(screenCompleteScreenLevelText, theme.levelCompleteScreenLevelTextColor);
        Paint(screenCompleteScreenCompleteText, theme.levelCompleteScreenCompleteTextColor);
        Paint(screenCompleteScreenCarats, theme.levelCompleteScreenCaratsTextColor);
        Paint(screenCompleteScreenReward, theme.levelCompleteScreenRewardTextColor);
        Paint(screenCompleteScreenPot, theme.levelCompleteScreenPotTextColor);
        Paint(screenCompleteScreenOtherTexts, theme.levelCompleteScreenOtherTextColor);
        Paint(screenCompleteScreenSeparatorIcon, theme.levelCompleteScreenSeparatorIconColor);
        Paint(screenCompleteScreenSliderLine1, theme.levelCompleteScreenSliderLine1Color);
        Paint(screenCompleteScreenSliderLine2, theme.levelCompleteScreenSliderLine2Color);
        Paint(screenCompleteScreenSliderEmptyBackground, theme.levelCompleteScreenSliderEmptyBackgroundColor);
        Paint(screenCompleteScreenSliderEmptyGlare, theme.levelCompleteScreenSliderEmptyGlareColor);
        Paint(screenCompleteScreenSliderFullBackground, theme.levelCompleteScreenSliderFullBackgroundColor);
        Paint(screenCompleteScreenSliderFullGlare, theme.levelCompleteScreenSliderFullGlareColor);
    }

    /// <summary>
    /// Covers the same elements as ApplyLevel, colour for colour. An element added to only one of
    /// the two methods would keep its old colour on the other kind of screen.
    /// </summary>
    private void ApplyHourly(Theme theme)
    {
        Paint(screenCompleteScreenLevelText, theme.hourlyCompleteScreenLevelTextColor);
        Paint(screenCompleteScreenCompleteText, theme.hourlyCompleteScreenCompleteTextColor);
        Paint(screenCompleteScreenCarats, theme.hourlyCompleteScreenCaratsTextColor);
        Paint(screenCompleteScreenReward, theme.hourlyCompleteScreenRewardTextColor);
        Paint(screenCompleteScreenPot, theme.hourlyCompleteScreenPotTextColor);
        Paint(screenCompleteScreenOtherTexts, theme.hourlyCompleteScreenOtherTextColor);
        Paint(screenCompleteScreenSeparatorIcon, theme.hourlyCompleteScreenSeparatorIconColor);
        Paint(screenCompleteScreenSliderLine1, theme.hourlyCompleteScreenSliderLine1Color);
        Paint(screenCompleteScreenSliderLine2, theme.hourlyCompleteScreenSliderLine2Color);
        Paint(screenCompleteScreenSliderEmptyBackground, theme.hourlyCompleteScreenSliderEmptyBackgroundColor);
        Paint(screenCompleteScreenSliderEmptyGlare, theme.hourlyCompleteScreenSliderEmptyGlareColor);
        Paint(screenCompleteScreenSliderFullBackground, theme.hourlyCompleteScreenSliderFullBackgroundColor);
        Paint(screenCompleteScreenSliderFullGlare, theme.hourlyCompleteScreenSliderFullGlareColor);
    }
}
