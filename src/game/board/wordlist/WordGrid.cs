namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The list of the level's words.</summary>
public sealed partial class WordGrid : Component
{
    private static readonly RunLocal<WordGrid> instance = new();

    public static ref WordGrid Instance => ref instance.Value;

    public void FoundWord(
        string word, List<LetterTile> letterTiles, List<LetterTile> letterTilesForAnimation, bool finalWord, Action? onTweenFinished) { }

    public bool DisplayNextHint(out int wordIndex, out int letterIndex) => (wordIndex = letterIndex = -1) >= 0;

    public bool DisplayNextHintBoard(int wordIndex, int letterIndex, bool animate, float delay) => false;

    public bool DisplayNextHintWord(out int wordIndex) => (wordIndex = -1) >= 0;

    public int numberOfLettersDisplayed() => 0;
}
