/*
 * Maps a button's type to a set of theme colours and paints the button's parts with it. Apply asks
 * ColorsIn for the set and stops if the type isn't a button; otherwise it hands each part and its
 * colour to Paint. Parts are nullable because not every button has them all.
 */
using static Zarvo.Findgrid.ThemeManagerController;

namespace Zarvo.Findgrid;

/// <summary>Colours one button by its type.</summary>
public sealed class ButtonThemeContoller : ThemeApplier
{
    /// <summary>
    /// Unset, this is BackgroundOverall, the enum's first value, which has no button colours; the
    /// button then keeps the look it was built with.
    /// </summary>
    public ThemeItem buttonType;
    public Image? buttonBackground, buttonLine1, buttonLine2, buttonGlare, buttonIcon;
    public Label? buttonText, buttonTextSecondary;

    protected override void Apply(Theme theme)
    {
        if (ColorsIn(theme) is not { } colors)
            return;

        Paint(buttonBackground, colors.Background);
        Paint(buttonLine1, colors.Line1);
        // Null for the two close, back and restart types, which have a single line.
        Paint(buttonLine2, colors.Line2);
        Paint(buttonGlare, colors.Glare);
        Paint(buttonIcon, colors.Icon);
        Paint(buttonText, colors.Text);
        // Only ButtonPrice supplies this colour; for the other types it is null.
        Paint(buttonTextSecondary, colors.TextSecondary);
    }

    /// <summary>
    /// The enum says "CloseBackRestart" where the fields say "BackCloseRestart", so a field's name
    /// can't be derived from the type. A new button type needs its own arm, or it falls through to
    /// null and stays unpainted.
    /// </summary>
    private Colors? ColorsIn(Theme theme) => buttonType switch
    {
        ThemeItem.ButtonCloseBackRestart => new(theme.buttonBackCloseRestartBackgroundColor, theme.buttonBackCloseRestartLineColor,
            null, theme.buttonBackCloseRestartGlareColor, theme.buttonBackCloseRestartIconColor),
        ThemeItem.ButtonCloseBackRestartB => new(theme.buttonBackCloseRestartBBackgroundColor,
            theme.buttonBackCloseRestartBLineColor, null, theme.buttonBackCloseRestartBGlareColor,
            theme.buttonBackCloseRestartBIconColor),
        ThemeItem.ButtonPositive => new(theme.buttonPositiveBackgroundColor, theme.buttonPositiveLine1Color,
            theme.buttonPositiveLine2Color, theme.buttonPositiveGlareColor, theme.buttonPositiveIconColor,
            theme.buttonPositiveTextColor),
        ThemeItem.ButtonNegative => new(theme.buttonNegativeBackgroundColor, theme.buttonNegativeLine1Color,
            theme.buttonNegativeLine2Color, theme.buttonNegativeGlareColor, theme.buttonNegativeIconColor,
            theme.buttonNegativeTextColor),
        ThemeItem.ButtonNeutral => new(theme.buttonNeutralBackgroundColor, theme.buttonNeutralLine1Color,
            theme.buttonNeutralLine2Color, theme.buttonNeutralGlareColor, theme.buttonNeutralIconColor,
            theme.buttonNeutralTextColor),
        ThemeItem.ButtonAds => new(theme.buttonAdsBackgroundColor, theme.buttonAdsLine1Color, theme.buttonAdsLine2Color,
            theme.buttonAdsGlareColor, theme.buttonAdsIconColor, theme.buttonAdsTextColor),
        ThemeItem.ButtonPrice => new(theme.buttonPriceBackgroundColor, theme.buttonPriceLine1Color, theme.buttonPriceLine2Color,
            theme.buttonPriceGlareColor, theme.buttonPriceIconColor, theme.buttonPriceTextColor,
            theme.buttonPriceTextSecondaryColor),
        _ => null,
    };

    /// <summary>
    /// The arguments are matched by position and share one type, so a swapped pair compiles and
    /// shows only as wrong colours. Text comes last with a default, which lets the icon-only types
    /// stop after Icon.
    /// </summary>
    private sealed record Colors(
        Color Background, Color Line1, Color? Line2, Color Glare, Color Icon, Color? Text = null, Color? TextSecondary = null);
}
