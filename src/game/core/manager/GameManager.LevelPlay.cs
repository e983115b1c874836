/*
 * Records each word found on the active board and passes the news on to the animation, the
 * statistics and the store. A word of the list goes through OnWordFound, whose animation calls
 * OnWordFoundRelocationFinished on landing, and that either completes the board or stores it
 * again. A pot word goes through OnWordPotFound and has no such second step. Both work on
 * ActiveBoardState, which may have changed or gone by the time an animation ends.
 */
namespace Zarvo.Findgrid;

// The words that the letter grid finds.
public sealed partial class GameManager
{
    public void OnWordFound(string word, List<LetterTile> letterTiles, List<LetterTile> letterTilesForAnimation, bool foundAllWords)
    {
        if (ActiveBoardState is not { } board || WordGrid.Instance is null)
        {
            Report.Error(ActiveBoardState is null ? "OnWordFoundActiveBoard" : "OnWordFoundWordGrid");
            Screens.Show(UIScreenController.MainScreenId);
            return;
        }

        // Stays true until the landing callback clears it.
        AnimatingWord = true;
        GameVocabulary.setWordUsedInLevel(word, true);
        // IndexOf gives -1 for a word that is not in the board's list, and then no flag is set.
        if (Array.IndexOf(board.words, word) is var wordIndex and >= 0)
            board.foundWords[wordIndex] = true;

        // Should another board be in play by the time the letters land, it is not that one which they complete.
        WordGrid.Instance.FoundWord(word, letterTiles, letterTilesForAnimation, foundAllWords,
            () => OnWordFoundRelocationFinished(letterTiles, foundAllWords && ActiveBoardState == board));

        // The last word is stored by the completion, together with what the level earns.
        if (!foundAllWords)
            StoreActiveBoard(wordFound: true);
        ReportLevelEvent("wordFound", word);
        StatsOnWordFound?.Invoke(false, word);
    }

    public void OnWordFoundRelocationFinished(List<LetterTile> letterTile, bool boardCompleted)
    {
        // Cleared before the listeners and BoardComplete run, so that they see the animation as
        // over.
        AnimatingWord = false;
        OnBoardRelocationFinished?.Invoke();
        if (boardCompleted)
            BoardComplete();
        else
            StoreActiveBoard(wordFound: true);
    }

    public void OnWordPotFound(string? word, List<LetterTile>? letterTiles)
    {
        // A board without a pot list is reported as "ActiveBoardStateNull" too, as the last of the
        // three causes tested.
        if (word is null || GameVocabulary is null || ActiveBoardState?.potWords is not { } potWords)
        {
            ReportMissing(word is null ? "WordNull" : GameVocabulary is null ? "GameVocabularyNull" : "ActiveBoardStateNull");
            return;
        }

        GameVocabulary.setWordUsedInPot(word, true);
        // This changes the active board's own list, so it has to come before StoreActiveBoard
        // below.
        potWords.Add(word);
        if (letterTiles is null)
        {
            ReportMissing("LetterTilesNull");
            return;
        }

        foreach (var tile in letterTiles)
        {
            // A missing tile is reported and passed over, so the others still play their
            // animation.
            if (tile is null)
                ReportMissing("TileNull");
            else
                tile.FoundAnimationForPot();
        }

        ReportLevelEvent("wordPotFound", word);
        StatsOnWordFound?.Invoke(true, word);
        StoreActiveBoard(potWordFound: true);

        void ReportMissing(string what) => Report.Error(nameof(OnWordPotFound), what, CurrentLevelText);
    }

    /// <summary>
    /// Does nothing once the board is gone, as after a completion; the flags tell the store which
    /// kind of word was found.
    /// </summary>
    private void StoreActiveBoard(bool potWordFound = false, bool wordFound = false)
    {
        if (ActiveBoardState is not null)
            GameProgression.OnBoardStateChanged(ActiveBoardState, potWordFound, wordFound);
    }
}
