/*
 * Colours the settings button and the lists of panel parts from the theme, leaving out the
 * button's icon where settingsIconUseWhite is set.
 */
namespace Zarvo.Findgrid;

/// <summary>Colours the settings button and its panel.</summary>
public sealed class SettingsButtonThemeManager : ThemeApplier
{
    public Image? settingsButtonBackground, settingsButtonLine, settingsButtonGlare, settingsButtonIcon;
    public readonly List<Image?> settingsPanelBackground = [], settingsPanelLine = [], settingsPanelIcons = [];
    /// <summary>
    /// Only stops the theme from painting the button's icon; nothing here makes it white, so the
    /// icon keeps whatever colour it has. The panel's icons follow the theme either way.
    /// </summary>
    public bool settingsIconUseWhite;

    protected override void Apply(Theme theme)
    {
        Paint(settingsButtonBackground, theme.settingsButtonBackgroundColor);
        Paint(settingsButtonLine, theme.settingsButtonLineColor);
        Paint(settingsButtonGlare, theme.settingsButtonGlareColor);
        if (!settingsIconUseWhite)
            Paint(settingsButtonIcon, theme.settingsButtonIconColor);

        Paint(settingsPanelBackground, theme.settingsPanelBackgroundColor);
        Paint(settingsPanelLine, theme.settingsPanelLineColor);
        Paint(settingsPanelIcons, theme.settingsPanelIconsColor);
    }
}
