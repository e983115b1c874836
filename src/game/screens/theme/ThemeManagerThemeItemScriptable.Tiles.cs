/*
 * Declares the tile colours, one for each pairing of a tile's part with its state, so a name such
 * as letterTileLineFoundColor can be put together from both and read with ColorNamed.
 */
namespace Zarvo.Findgrid;

public sealed partial class ThemeManagerThemeItemScriptable
{
    // Letter grid
    public Color letterTileBackgroundNormalColor, letterTileBackgroundSelectedColor, letterTileBackgroundFailedColor,
        letterTileBackgroundFoundColor, letterTileBackgroundHintBoardColor;
    public Color letterTileLetterNormalColor, letterTileLetterSelectedColor, letterTileLetterFailedColor,
        letterTileLetterFoundColor, letterTileLetterHintBoardColor;
    public Color letterTileGlareNormalColor, letterTileGlareSelectedColor, letterTileGlareFailedColor,
        letterTileGlareFoundColor, letterTileGlareHintBoardColor;
    public Color letterTileLineNormalColor, letterTileLineSelectedColor, letterTileLineFailedColor, letterTileLineFoundColor,
        letterTileLineHintBoardColor;

    // Word list
    public Color wordTileBackgroundNormalColor, wordTileBackgroundHintColor, wordTileBackgroundFoundColor;
    /// <summary>
    /// The hint state is "Hint" for word tiles but "HintBoard" for letter tiles, so state words
    /// can't be carried over from one to the other.
    /// </summary>
    public Color wordTileLetterNormalColor, wordTileLetterHintColor, wordTileLetterFoundColor;
}
