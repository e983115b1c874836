/*
 * Copies the theme's home screen colours onto the loose texts, the icon and the four buttons:
 * level, tournament, hourly and share. The class holds only references and the mapping from
 * element to colour; the base class decides when Apply runs, on the first stale OnEnable and then
 * on each theme change. An element assigned after that first painting stays uncoloured by the
 * theme until OnSetupColor runs again.
 */
namespace Zarvo.Findgrid;

/// <summary>Colours the home screen.</summary>
public sealed class MainScreenThemeManager : ThemeApplier
{
    public Image? mainScreenIcon;
    /// <summary>
    /// Holds the texts outside the buttons, which share one colour. Each button's own label has a
    /// separate field because its colour is separate in the theme.
    /// </summary>
    public readonly List<Label?> mainScreenText = [];
    /// <summary>
    /// The level button has no icon field, unlike the other three, so Apply paints five parts for
    /// it and six for each of the others.
    /// </summary>
    public Image? mainScreenLevelButtonBackground, mainScreenLevelButtonLine1, mainScreenLevelButtonLine2,
        mainScreenLevelButtonGlare;
    public Label? mainScreenLevelButtonText;
    public Image? mainScreenTournamentButtonBackground, mainScreenTournamentButtonLine1, mainScreenTournamentButtonLine2,
        mainScreenTournamentButtonGlare, mainScreenTournamentButtonIcon;
    public Label? mainScreenTournamentButtonText;
    public Image? mainScreenHourlyButtonBackground, mainScreenHourlyButtonLine1, mainScreenHourlyButtonLine2,
        mainScreenHourlyButtonGlare, mainScreenHourlyButtonIcon;
    public Label? mainScreenHourlyButtonText;
    public Image? mainScreenShareButtonBackground, mainScreenShareButtonLine1, mainScreenShareButtonLine2,
        mainScreenShareButtonGlare, mainScreenShareButtonIcon;
    public Label? mainScreenShareButtonText;

    /// <summary>
    /// Paint skips a null element, so a screen built without, say, the share button can leave those
    /// six fields unset. For a single element a null colour keeps the colour it has; the list
    /// overload used for mainScreenText needs a real colour.
    /// </summary>
    protected override void Apply(Theme theme)
    {
        Paint(mainScreenText, theme.mainScreenTextColor);
        Paint(mainScreenIcon, theme.mainScreenIconColor);

        Paint(mainScreenLevelButtonBackground, theme.mainScreenLevelButtonBackgroundColor);
        Paint(mainScreenLevelButtonLine1, theme.mainScreenLevelButtonLine1Color);
        Paint(mainScreenLevelButtonLine2, theme.mainScreenLevelButtonLine2Color);
        Paint(mainScreenLevelButtonGlare, theme.mainScreenLevelButtonGlareColor);
        Paint(mainScreenLevelButtonText, theme.mainScreenLevelButtonTextColor);

        Paint(mainScreenTournamentButtonBackground, theme.mainScreenTournamentButtonBackgroundColor);
        Paint(mainScreenTournamentButtonLine1, theme.mainScreenTournamentButtonLine1Color);
        Paint(mainScreenTournamentButtonLine2, theme.mainScreenTournamentButtonLine2Color);
        Paint(mainScreenTournamentButtonGlare, theme.mainScreenTournamentButtonGlareColor);
        Paint(mainScreenTournamentButtonIcon, theme.mainScreenTournamentButtonIconColor);
        Paint(mainScreenTournamentButtonText, theme.mainScreenTournamentButtonTextColor);

        Paint(mainScreenHourlyButtonBackground, theme.mainScreenHourlyButtonBackgroundColor);
        Paint(mainScreenHourlyButtonLine1, theme.mainScreenHourlyButtonLine1Color);
        Paint(mainScreenHourlyButtonLine2, theme.mainScreenHourlyButtonLine2Color);
        Paint(mainScreenHourlyButtonGlare, theme.mainScreenHourlyButtonGlareColor);
        Paint(mainScreenHourlyButtonIcon, theme.mainScreenHourlyButtonIconColor);
        Paint(mainScreenHourlyButtonText, theme.mainScreenHourlyButtonTextColor);

        Paint(mainScreenShareButtonBackground, theme.mainScreenShareButtonBackgroundColor);
        Paint(mainScreenShareButtonLine1, theme.mainScreenShareButtonLine1Color);
        Paint(mainScreenShareButtonLine2, theme.mainScreenShareButtonLine2Color);
        Paint(mainScreenShareButtonGlare, theme.mainScreenShareButtonGlareColor);
        Paint(mainScreenShareButtonIcon, theme.mainScreenShareButtonIconColor);
        Paint(mainScreenShareButtonText, theme.mainScreenShareButtonTextColor);
    }
}
