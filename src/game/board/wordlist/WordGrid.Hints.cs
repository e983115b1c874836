/*
 * Reveals blank letters as hints: one at random, one that is named, or a whole word. The three
 * ways end in DisplayLetterAt, which collects a coin hidden in the cell and gives it the hint
 * colours. What is blank is read from the cells' Displayed flags at each call, so found letters
 * drop out by themselves.
 */
namespace Zarvo.Findgrid;

public sealed partial class WordGrid
{
    private const float WordHintStagger = 0.1f;
    private const float CoinFlightTime = 1;

    /// <summary>Reveals a letter at random. First letters are the board hint's, so they come only when nothing else is left.</summary>
    public bool DisplayNextHint(out int wordIndex, out int letterIndex)
    {
        // The key true holds first letters and false the rest. While the rest has entries,
        // Contains(false) is true and blanks[false] is taken; otherwise blanks[true], which may be
        // empty.
        var blanks = Blanks().ToLookup(blank => blank.Letter == 0);
        var choices = blanks[!blanks.Contains(false)].ToList();
        if (choices.Count == 0)
        {
            wordIndex = letterIndex = -1;
            return false;
        }

        (wordIndex, letterIndex) = choices[Game.LevelRnd.Next(0, choices.Count)];
        DisplayLetterAt(wordIndex, letterIndex, nameof(DisplayNextHint), animate: true, delay: 0);
        return true;
    }

    /// <summary>Reveals the given letter, always animated and at once; false when it is already shown.</summary>
    public bool DisplayNextHintBoard(int wordIndex, int letterIndex, bool animate, float delay)
    {
        // The indexes must name an existing cell, as this check stands outside the try block of
        // DisplayLetterAt.
        if (CellsOf(wordIndex)[letterIndex].Displayed)
            return false;

        DisplayLetterAt(wordIndex, letterIndex, nameof(DisplayNextHintBoard), animate: true, delay: 0);
        return true;
    }

    /// <summary>Reveals the first word that still has a blank.</summary>
    public bool DisplayNextHintWord(out int wordIndex)
    {
        wordIndex = Blanks().Select(blank => blank.Word).FirstOrDefault(-1);
        // Letters already shown are skipped but keep their turn, so the third letter waits 0.2
        // either way. With no blank left the index is -1 and the loop does not start.
        for (int letter = 0; wordIndex >= 0 && letter < currentWords[wordIndex].Length; letter++)
            DisplayLetterAt(wordIndex, letter, nameof(DisplayNextHintWord), animate: true, letter * WordHintStagger);
        return wordIndex >= 0;
    }

    public void DisplayLetterAt(int wordIndex, int letterIndex, string calledFrom, bool animate, float delay)
    {
        try
        {
            var cell = CellsOf(wordIndex)[letterIndex];
            if (cell.Displayed)
                return;
            if (animate)
                CollectCoin(cell);
            cell.ActivateHintColor(animate, delay);
        }
        catch (Exception exception)
        {
            string level = Utilities.LevelIDToString(Game.GameProgression.currentLevelID);
            Report.Error("WordGrid", calledFrom, level, Game.GameSettings.language);
            Report.Exception("WordGridDisplayLetter", exception);
        }
    }

    private static void CollectCoin(WordLetterTile cell)
    {
        if (!cell.IsHiddenCoin)
            return;

        // Clears IsHiddenCoin, so a second call for the same cell stops at the check above and the
        // coin counts once.
        cell.CollectHiddenCoin();
        Game.OnHiddenCoinFound(cell.Node, 1, CoinFlightTime, null);
    }

    private IEnumerable<(int Word, int Letter)> Blanks() =>
        from word in Enumerable.Range(0, currentWords.Count)
        from cell in CellsOf(word).Index()
        where !cell.Item.Displayed
        select (word, cell.Index);
}
