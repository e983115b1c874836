namespace Zarvo.Findgrid;

/// <summary>The colours and the font that the active theme gives a day of the calendar.</summary>
public sealed record DayLook(
    Color Background, Color Gradient, Color Line1, Color Line2, Color Gift, Color Prize, Font? Font, Color DayText, Color AmountText)
{
    /// <summary>A day that has been claimed.</summary>
    public static DayLook Open => new(
        ActiveTheme.dailyRewardPopupItemOpenBackgroundColor, ActiveTheme.dailyRewardPopupItemOpenGradientColor,
        ActiveTheme.dailyRewardPopupItemOpenLine1Color, ActiveTheme.dailyRewardPopupItemOpenLine2Color,
        ActiveTheme.dailyRewardPopupItemOpenIconColor, ActiveTheme.dailyRewardPopupItemOpenIconColor,
        ActiveTheme.dailyRewardPopupItemOpenTextFont,
        ActiveTheme.dailyRewardPopupItemOpenDayTextColor, ActiveTheme.dailyRewardPopupItemOpenAmountTextColor);

    /// <summary>The day that is due, whose pictures are never dimmed.</summary>
    public static DayLook Current => new(
        ActiveTheme.dailyRewardPopupItemCurrentBackgroundColor, ActiveTheme.dailyRewardPopupItemCurrentGradientColor,
        ActiveTheme.dailyRewardPopupItemCurrentLine1Color, ActiveTheme.dailyRewardPopupItemCurrentLine2Color,
        ActiveTheme.dailyRewardPopupItemCurrentIconColor.WithAlpha(1), Color.White,
        ActiveTheme.dailyRewardPopupItemCurrentTextFont,
        ActiveTheme.dailyRewardPopupItemCurrentDayTextColor, ActiveTheme.dailyRewardPopupItemCurrentAmountTextColor);

    /// <summary>A day still to come.</summary>
    public static DayLook Closed => new(
        ActiveTheme.dailyRewardPopupItemClosedBackgroundColor, ActiveTheme.dailyRewardPopupItemClosedGradientColor,
        ActiveTheme.dailyRewardPopupItemClosedLine1Color, ActiveTheme.dailyRewardPopupItemClosedLine2Color,
        ActiveTheme.dailyRewardPopupItemClosedIconColor, ActiveTheme.dailyRewardPopupItemClosedIconColor,
        ActiveTheme.dailyRewardPopupItemClosedTextFont,
        ActiveTheme.dailyRewardPopupItemClosedDayTextColor, ActiveTheme.dailyRewardPopupItemClosedAmountTextColor);
}
