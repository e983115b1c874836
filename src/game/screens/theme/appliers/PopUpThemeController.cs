/*
 * Paints a popup's curtain, background, blocks, lines and texts in one of five colour families.
 * Apply asks ColorsIn for the family named by popUpType, gets its eight colours as one Colors
 * record, and hands them to the elements, so the painting is written once for all families. The
 * base class runs Apply when the popup is first enabled and on theme changes, so popUpType must be
 * set before then.
 */
using static Zarvo.Findgrid.ThemeManagerController;

namespace Zarvo.Findgrid;

/// <summary>Colours one popup by its colour family.</summary>
public sealed class PopUpThemeController : ThemeApplier
{
    /// <summary>
    /// Nothing repaints when this changes; a popup that switches family needs OnSetupColor called
    /// after the new value is set.
    /// </summary>
    public ThemeItem popUpType;
    public Image? backgroundCurtainColor, popUpBackground, popUpLine1, popUpLine2;
    public readonly List<Image?> popUpGradient = [], popUpBlock = [];
    public Label? popUpTitleText;
    public readonly List<Label?> popUpBodyText = [];

    protected override void Apply(Theme theme)
    {
        // A type outside the five families gives null, and the popup keeps the colours it was
        // built with.
        if (ColorsIn(theme) is not { } colors)
            return;

        Paint(backgroundCurtainColor, colors.Curtain);
        Paint(popUpBackground, colors.Background);
        Paint(popUpGradient, colors.Gradient);
        Paint(popUpBlock, colors.Block);
        Paint(popUpLine1, colors.Line1);
        Paint(popUpLine2, colors.Line2);
        Paint(popUpTitleText, colors.TitleText);
        Paint(popUpBodyText, colors.BodyText);
    }

    /// <summary>
    /// The arguments are matched to Colors by position alone and all have the same type, so a
    /// swapped pair would still compile. For PopUpGreen, popUpGreenLine1Color is fifth, becomes
    /// Line1 and ends on popUpLine1. A new family needs its own arm here, or it falls through to
    /// null.
    /// </summary>
    private Colors? ColorsIn(Theme theme) => popUpType switch
    {
        ThemeItem.PopUpBlue => new(theme.popUpBlueBackgroundCurtainColor, theme.popUpBlueBackgroundColor,
            theme.popUpBlueGradientColor, theme.popUpBlueBlockColor, theme.popUpBlueLine1Color, theme.popUpBlueLine2Color,
            theme.popUpBlueTitleTextColor, theme.popUpBlueBodyTextColor),
        ThemeItem.PopUpOrange => new(theme.popUpOrangeBackgroundCurtainColor, theme.popUpOrangeBackgroundColor,
            theme.popUpOrangeGradientColor, theme.popUpOrangeBlockColor, theme.popUpOrangeLine1Color,
            theme.popUpOrangeLine2Color, theme.popUpOrangeTitleTextColor, theme.popUpOrangeBodyTextColor),
        ThemeItem.PopUpWithoutFrame => new(theme.popUpWithoutFrameBackgroundCurtainColor, theme.popUpWithoutFrameBackgroundColor,
            theme.popUpWithoutFrameGradientColor, theme.popUpWithoutFrameBlockColor, theme.popUpWithoutFrameLine1Color,
            theme.popUpWithoutFrameLine2Color, theme.popUpWithoutFrameTitleTextColor, theme.popUpWithoutFrameBodyTextColor),
        ThemeItem.PopUpGreen => new(theme.popUpGreenBackgroundCurtainColor, theme.popUpGreenBackgroundColor,
            theme.popUpGreenGradientColor, theme.popUpGreenBlockColor, theme.popUpGreenLine1Color, theme.popUpGreenLine2Color,
            theme.popUpGreenTitleTextColor, theme.popUpGreenBodyTextColor),
        ThemeItem.PopUpPlumora => new(theme.popUpPlumoraBackgroundCurtainColor, theme.popUpPlumoraBackgroundColor,
            theme.popUpPlumoraGradientColor, theme.popUpPlumoraBlockColor, theme.popUpPlumoraLine1Color,
            theme.popUpPlumoraLine2Color, theme.popUpPlumoraTitleTextColor, theme.popUpPlumoraBodyTextColor),
        _ => null,
    };

    private sealed record Colors(
        Color Curtain, Color Background, Color Gradient, Color Block, Color Line1, Color Line2, Color TitleText, Color BodyText);
}
