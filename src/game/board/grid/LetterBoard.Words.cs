/*
 * Keeps the board's word lists and decides what a finished selection is worth. ReadWords fills the
 * lists from a saved board, TrySelectWord compares the dragged text with them, and JudgeOtherWord
 * handles text that is not a hidden word, which may go into the pot. currentWords and wordIndices
 * run in parallel, so their entries must be added and cleared together. Words are matched by their
 * text, tiles by the saved index.
 */
namespace Zarvo.Findgrid;

public sealed partial class LetterBoard
{
    private const float ToastSeconds = 5;

    /// <summary>The board's words in board order, without any empty ones.</summary>
    public readonly List<string> currentWords = [];

    public readonly List<string> foundWords = [];

    /// <summary>Real words that are not among the hidden ones, in the order found.</summary>
    public List<string> potWords = [];

    public bool doublePot;
    public bool potEnabled;
    public bool hintBoardActive;

    /// <summary>For each of <see cref="currentWords"/>, its index in the saved board.</summary>
    private readonly List<int> wordIndices = [];

    /// <summary>
    /// The setter keeps the given list itself, so later finds are added to that list and ClearWords
    /// empties it.
    /// </summary>
    public List<string> PotWords { get => potWords; set => potWords = value; }

    public bool DobulePot { get => doublePot; set => doublePot = value; }

    public bool PotEnabled { get => potEnabled; set => potEnabled = value; }

    private IEnumerable<int> MissingWordIndices => wordIndices.Where((_, place) => !foundWords.Contains(currentWords[place]));

    /// <summary>
    /// Also true when the board has no words.
    /// </summary>
    public bool FoundAllWords() => currentWords.TrueForAll(foundWords.Contains);

    /// <summary>The saved board's index of the first word still to be found, or -1.</summary>
    public int TutorialGetWordIndex() => MissingWordIndices.FirstOrDefault(-1);

    public string TutorialGetWord() => currentWords.Except(foundWords).FirstOrDefault("");

    /// <summary>Judges the selection. Only the order in which its letters were dragged counts.</summary>
    public void TrySelectWord()
    {
        OnSelectedWordChanged?.Invoke("");

        bool isNew = !foundWords.Contains(selectedWord);
        bool found = isNew && currentWords.Contains(selectedWord);
        if (found)
            FoundWord(selectedWord, selectedLetterTiles, isPotWord: false);
        else if (isNew)
            JudgeOtherWord(selectedWord);

        // Tiles and line are settled while the selection still exists: UpdateLine needs its first
        // and last tile and selectedWord, which ClearSelection wipes.
        selectedLetterTiles.ForEach(tile => tile.SetSelected());
        UpdateLine(found);
        ClearSelection();
    }

    /// <summary>
    /// The word is added before the event, so FoundAllWords already counts it when it is the last
    /// one. Copies are taken from the pool only if OnWordFound has a listener, because ?. skips the
    /// arguments otherwise.
    /// </summary>
    public void FoundWord(string word, List<LetterTile> letterTilesForWord, bool isPotWord)
    {
        (isPotWord ? potWords : foundWords).Add(word);
        if (isPotWord)
            OnWordPotFound?.Invoke(word, letterTilesForWord);
        else
            OnWordFound?.Invoke(word, letterTilesForWord, letterTilesForWord.ConvertAll(CopyOf), FoundAllWords());
    }

    /// <summary>Flashes the first letter of the first word still to be found, unless one is flashing already.</summary>
    public bool DisplayNextHintBoard(out int wordIndex)
    {
        foreach (int missing in hintBoardActive ? [] : MissingWordIndices)
        {
            if (letterTiles.Find(tile => tile.PositionIn(missing) == 0) is not { } firstLetter)
                continue;

            // The flag holds back further hints until the callback clears it. The callback has to
            // come after this call returns, as the flag is set only then.
            firstLetter.HintBoardAnimation(() => hintBoardActive = false);
            (hintBoardActive, wordIndex) = (true, missing);
            return true;
        }

        wordIndex = -1;
        return false;
    }

    /// <summary>
    /// The order of the tests matters. With the pot on, a word already in it is answered without a
    /// dictionary lookup, and a full pot is reported only for real words: with a limit of 10 and 10
    /// in the pot, a new real word raises the event with true and is not added. With the pot off, a
    /// real word can still go in while the pot tutorial is not completed.
    /// </summary>
    private void JudgeOtherWord(string word)
    {
        if (potEnabled && potWords.Contains(word))
            OnWordPotAlreadyFound?.Invoke(false);
        else if (!Game.GameVocabulary.isWordInDictionary(word))
            OnWordFailed?.Invoke();
        else if (potEnabled && potWords.Count >= level.maxNumberHiddenWords)
            OnWordPotAlreadyFound?.Invoke(true);
        else if (!potEnabled && Game.IsCurrentLevelHourly())
            TellThatWordIsNotInPuzzle();
        else if (potEnabled || (level.HasWordPot && !Game.PlayerInfo.wordPotTutorialCompleted))
            FoundWord(word, selectedLetterTiles, isPotWord: true);
    }

    private static void TellThatWordIsNotInPuzzle() => UIScreenController.Instance.ShowModal(
        UIScreenController.topModal, Texts.Get("txt_board_message_word_valid_but_not_in_puzzle"), ToastSeconds,
        forceShow: false, Modal.ModalStyle.Neutral);

    private LetterTile CopyOf(LetterTile tile)
    {
        var copy = AnimationTilePool.GetObject().Require<LetterTile>();
        copy.Clone(tile);
        return copy;
    }

    /// <summary>
    /// Adds to the lists without emptying them, so ClearWords must come between two boards. A
    /// skipped empty word still uses up its index: CAT, an empty word and DOG give currentWords
    /// CAT, DOG and wordIndices 0, 2.
    /// </summary>
    private void ReadWords(BoardState board)
    {
        foreach (var (index, word) in board.words.Index())
        {
            if (string.IsNullOrWhiteSpace(word))
            {
                Report.Error("Board", "EmptyWord", LevelText);
                continue;
            }

            currentWords.Add(word);
            wordIndices.Add(index);
            if (board.foundWords[index])
                foundWords.Add(word);
        }

        potEnabled = Game.PlayerInfo.wordPotTutorialCompleted && level.HasWordPot
            && !Game.IsLevelHourly(level.levelID) && !Game.GameProgression.IsLevelComplete(board.wordBoardId);
        if (potEnabled)
            potWords.AddRange(board.potWords);
        doublePot = board.doublePot || Game.PlayerInfo.wordPotMultiplier > 1;
    }

    private void ClearWords()
    {
        currentWords.Clear();
        wordIndices.Clear();
        foundWords.Clear();
        potWords.Clear();
    }
}
