/*
 * Declares the theme's colours for buttons, popups and toasts. The class's static table finds
 * these public fields by reflection, the constructor makes them white, and ThemeCatalogue
 * overwrites those that the JSON names. A field's name is therefore part of the configuration
 * format: rename one here and its key must change too, or SetColor throws on the unknown name.
 */
namespace Zarvo.Findgrid;

public sealed partial class ThemeManagerThemeItemScriptable
{
    // Back, close and restart buttons
    public Color buttonBackCloseRestartBackgroundColor, buttonBackCloseRestartLineColor, buttonBackCloseRestartGlareColor,
        buttonBackCloseRestartIconColor;
    /// <summary>
    /// Read for buttons of type ButtonCloseBackRestartB. Like the set above, it has a single line
    /// colour and no text colour, so ButtonThemeContoller hands on null for Line2 and Text.
    /// </summary>
    public Color buttonBackCloseRestartBBackgroundColor, buttonBackCloseRestartBLineColor, buttonBackCloseRestartBGlareColor,
        buttonBackCloseRestartBIconColor;

    // Buttons: Line1 is the lip, Line2 the light top of the face
    public Color buttonPositiveBackgroundColor, buttonPositiveLine1Color, buttonPositiveLine2Color, buttonPositiveGlareColor,
        buttonPositiveIconColor, buttonPositiveTextColor;
    public Color buttonNegativeBackgroundColor, buttonNegativeLine1Color, buttonNegativeLine2Color, buttonNegativeGlareColor,
        buttonNegativeIconColor, buttonNegativeTextColor;
    public Color buttonNeutralBackgroundColor, buttonNeutralLine1Color, buttonNeutralLine2Color, buttonNeutralGlareColor,
        buttonNeutralIconColor, buttonNeutralTextColor;
    public Color buttonAdsBackgroundColor, buttonAdsLine1Color, buttonAdsLine2Color, buttonAdsGlareColor, buttonAdsIconColor,
        buttonAdsTextColor;
    /// <summary>
    /// Price buttons can carry a second label, hence TextSecondary, which the other button groups
    /// here lack.
    /// </summary>
    public Color buttonPriceBackgroundColor, buttonPriceLine1Color, buttonPriceLine2Color, buttonPriceGlareColor,
        buttonPriceIconColor, buttonPriceTextColor, buttonPriceTextSecondaryColor;

    // Popups: Line1, Line2 and Gradient are the title ribbon's lip, face and light top
    public Color popUpBlueBackgroundCurtainColor, popUpBlueBackgroundColor, popUpBlueGradientColor, popUpBlueBlockColor,
        popUpBlueLine1Color, popUpBlueLine2Color, popUpBlueTitleTextColor, popUpBlueBodyTextColor;
    public Color popUpOrangeBackgroundCurtainColor, popUpOrangeBackgroundColor, popUpOrangeGradientColor, popUpOrangeBlockColor,
        popUpOrangeLine1Color, popUpOrangeLine2Color, popUpOrangeTitleTextColor, popUpOrangeBodyTextColor;
    /// <summary>
    /// Keeps the same eight roles as popUpBlue, so "popUpWithoutFrame*Color" with the member
    /// "Line1" fills popUpWithoutFrameLine1Color.
    /// </summary>
    public Color popUpWithoutFrameBackgroundCurtainColor, popUpWithoutFrameBackgroundColor, popUpWithoutFrameGradientColor,
        popUpWithoutFrameBlockColor, popUpWithoutFrameLine1Color, popUpWithoutFrameLine2Color, popUpWithoutFrameTitleTextColor,
        popUpWithoutFrameBodyTextColor;
    public Color popUpGreenBackgroundCurtainColor, popUpGreenBackgroundColor, popUpGreenGradientColor, popUpGreenBlockColor,
        popUpGreenLine1Color, popUpGreenLine2Color, popUpGreenTitleTextColor, popUpGreenBodyTextColor;
    public Color popUpPlumoraBackgroundCurtainColor, popUpPlumoraBackgroundColor, popUpPlumoraGradientColor,
        popUpPlumoraBlockColor, popUpPlumoraLine1Color, popUpPlumoraLine2Color, popUpPlumoraTitleTextColor,
        popUpPlumoraBodyTextColor;

    // Toasts
    public Color modalPositiveBackgroundColor, modalNegativeBackgroundColor, modalNeutralBackgroundColor;
    /// <summary>
    /// The star can also stand for the kind: "modal*TextColor" with the member "Negative" gives
    /// modalNegativeTextColor.
    /// </summary>
    public Color modalPositiveTextColor, modalNegativeTextColor, modalNeutralTextColor;
}
