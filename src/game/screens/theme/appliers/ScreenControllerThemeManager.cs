/*
 * Colours the background, its two glows and two versions of the coins button, normal and sale,
 * when the base class calls Apply.
 */
namespace Zarvo.Findgrid;

/// <summary>Colours the backdrop and the coin counter.</summary>
public sealed class ScreenControllerThemeManager : ThemeApplier
{
    public Image? background, glow1, glow2;
    public Image? coinsButtonBackground, coinsButtonLine, coinsButtonGlare;
    public Label? coinsButtonText;
    public Image? coinsSaleButtonBackground, coinsSaleButtonLine, coinsSaleButtonGlare;
    public Label? coinsSaleButtonText;

    protected override void Apply(Theme theme)
    {
        Paint(background, theme.overallBackgroundColor);
        Paint(glow1, theme.overallBackgroundGlow1Color);
        Paint(glow2, theme.overallBackgroundGlow2Color);

        Paint(coinsButtonBackground, theme.coinsButtonBackgroundColor);
        Paint(coinsButtonLine, theme.coinsButtonLineColor);
        Paint(coinsButtonGlare, theme.coinsButtonGlareColor);
        Paint(coinsButtonText, theme.coinsButtonTextColor);

        // The sale button takes the very same theme colours as the normal one, so a change to a
        // coinsButton colour shows on both. Unset fields are skipped, so either button may be
        // missing.
        Paint(coinsSaleButtonBackground, theme.coinsButtonBackgroundColor);
        Paint(coinsSaleButtonLine, theme.coinsButtonLineColor);
        Paint(coinsSaleButtonGlare, theme.coinsButtonGlareColor);
        Paint(coinsSaleButtonText, theme.coinsButtonTextColor);
    }
}
