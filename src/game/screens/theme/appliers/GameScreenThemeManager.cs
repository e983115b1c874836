/*
 * Holds references to the parts of the level screen and paints them from the active theme's
 * gameScreen colours. Whoever builds the screen fills the fields and lists; Apply then walks
 * through them group by group. It reads them only while it runs, so a part added afterwards gets
 * no theme colour from here until Apply runs again.
 */
namespace Zarvo.Findgrid;

/// <summary>Colours the level screen.</summary>
public sealed class GameScreenThemeManager : ThemeApplier
{
    /// <summary>
    /// Single labels, null until the screen's builder sets them.
    /// </summary>
    public Label? gameScreenSubtitleText, gameScreenSelectedWordText, gameScreenEncourageMessageText;
    /// <summary>
    /// A list, so several titles can share one colour. The list itself is fixed: builders add to it
    /// and can't replace it.
    /// </summary>
    public readonly List<Label?> gameScreenTitleText = [];
    public readonly List<Image?> gameScreenSidePanelBackground = [], gameScreenSidePanelLine = [],
        gameScreenSidePanelArrowIcon = [];
    /// <summary>
    /// Side panel buttons have one line and no icon list, in step with the theme, which has no such
    /// colours for them.
    /// </summary>
    public readonly List<Image?> gameScreenSidePanelButtonBackground = [], gameScreenSidePanelButtonLine = [],
        gameScreenSidePanelButtonGlare = [];
    public readonly List<Label?> gameScreenSidePanelButtonText = [];
    /// <summary>
    /// The lists of one button kind are independent: nothing pairs their entries by index, so a
    /// button without an icon simply adds none.
    /// </summary>
    public readonly List<Image?> gameScreenPowerUpButtonBackground = [], gameScreenPowerUpButtonLine1 = [],
        gameScreenPowerUpButtonLine2 = [], gameScreenPowerUpButtonGlare = [], gameScreenPowerUpButtonIcon = [];
    public readonly List<Label?> gameScreenPowerUpButtonText = [];
    public readonly List<Image?> gameScreenSolveButtonBackground = [], gameScreenSolveButtonLine1 = [],
        gameScreenSolveButtonLine2 = [], gameScreenSolveButtonGlare = [], gameScreenSolveButtonIcon = [];
    public readonly List<Label?> gameScreenSolveButtonText = [];
    public readonly List<Image?> gameScreenShareButtonBackground = [], gameScreenShareButtonLine1 = [],
        gameScreenShareButtonLine2 = [], gameScreenShareButtonGlare = [], gameScreenShareButtonIcon = [];
    public readonly List<Label?> gameScreenShareButtonText = [];

    protected override void Apply(Theme theme)
    {
        // Part and colour names differ here: the title takes the "LevelText" colour and the
        // subtitle the "LevelSubtitleText" one. The pairs are therefore written out and not
        // derived from names.
        Paint(gameScreenTitleText, theme.gameScreenLevelTextColor);
        Paint(gameScreenSubtitleText, theme.gameScreenLevelSubtitleTextColor);
        Paint(gameScreenSelectedWordText, theme.gameScreenSelectedWordTextColor);
        Paint(gameScreenEncourageMessageText, theme.gameScreenEncourageMessageTextColor);

        // Colours the panel itself; its buttons have their own set below, so the two can contrast.
        Paint(gameScreenSidePanelBackground, theme.gameScreenSidePanelBackgroundColor);
        Paint(gameScreenSidePanelLine, theme.gameScreenSidePanelLineColor);
        Paint(gameScreenSidePanelArrowIcon, theme.gameScreenSidePanelArrowIconColor);

        Paint(gameScreenSidePanelButtonBackground, theme.gameScreenSidePanelButtonBackgroundColor);
        Paint(gameScreenSidePanelButtonLine, theme.gameScreenSidePanelButtonLineColor);
        Paint(gameScreenSidePanelButtonGlare, theme.gameScreenSidePanelButtonGlareColor);
        Paint(gameScreenSidePanelButtonText, theme.gameScreenSidePanelButtonTextColor);

        // The three button kinds from here on repeat the same six roles. A new role needs a list
        // above, a colour field in the theme and a line here; without the last the part keeps the
        // colour it was built with.
        Paint(gameScreenPowerUpButtonBackground, theme.gameScreenPowerUpButtonBackgroundColor);
        Paint(gameScreenPowerUpButtonLine1, theme.gameScreenPowerUpButtonLine1Color);
        Paint(gameScreenPowerUpButtonLine2, theme.gameScreenPowerUpButtonLine2Color);
        Paint(gameScreenPowerUpButtonGlare, theme.gameScreenPowerUpButtonGlareColor);
        Paint(gameScreenPowerUpButtonIcon, theme.gameScreenPowerUpButtonIconColor);
        Paint(gameScreenPowerUpButtonText, theme.gameScreenPowerUpButtonTextColor);

        // Solve buttons don't borrow from the power-up colours: if a theme leaves this group out,
        // they turn white, the Theme constructor's default.
        Paint(gameScreenSolveButtonBackground, theme.gameScreenSolveButtonBackgroundColor);
        Paint(gameScreenSolveButtonLine1, theme.gameScreenSolveButtonLine1Color);
        Paint(gameScreenSolveButtonLine2, theme.gameScreenSolveButtonLine2Color);
        Paint(gameScreenSolveButtonGlare, theme.gameScreenSolveButtonGlareColor);
        Paint(gameScreenSolveButtonIcon, theme.gameScreenSolveButtonIconColor);
        Paint(gameScreenSolveButtonText, theme.gameScreenSolveButtonTextColor);

        // Takes the level screen's own share colours; the home screen's share button has a
        // separate mainScreenShareButton set, so changing one leaves the other as it is.
        Paint(gameScreenShareButtonBackground, theme.gameScreenShareButtonBackgroundColor);
        Paint(gameScreenShareButtonLine1, theme.gameScreenShareButtonLine1Color);
        Paint(gameScreenShareButtonLine2, theme.gameScreenShareButtonLine2Color);
        Paint(gameScreenShareButtonGlare, theme.gameScreenShareButtonGlareColor);
        Paint(gameScreenShareButtonIcon, theme.gameScreenShareButtonIconColor);
        Paint(gameScreenShareButtonText, theme.gameScreenShareButtonTextColor);
    }
}
