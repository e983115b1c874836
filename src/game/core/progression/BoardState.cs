namespace Zarvo.Findgrid;

/// <summary>A board between its generation and its completion. The field names are the stored format.</summary>
public sealed partial class BoardState
{
    /// <summary>The level id as text, and the board's key in every save file.</summary>
    public string wordBoardId = null!;

    public string boardImageID = null!;
    public int wordBoardHeight;
    public int wordBoardWidth;

    /// <summary>The hidden words. A word's place here is its word index everywhere.</summary>
    public string[] words = null!;

    public bool[] foundWords = null!;
    public List<string> potWords = null!;
    public bool doublePot;

    /// <summary>The letter of every cell, row by row.</summary>
    public char[] tileLetters = null!;

    /// <summary>For each cell, the words that pass through it.</summary>
    public List<int[]> tileWordIndex = null!;

    /// <summary>For each cell, the place of its letter in each of those words.</summary>
    public List<int[]> tileCharPositionInWord = null!;

    /// <summary>For each word, the letters that the word list shows.</summary>
    public List<bool[]> wordLettersRevealed = null!;

    public int hiddenCoinsFound;
    public int comboCoinsGiven;

    public BoardState()
    {
    }

    /// <summary>A copy that can be played without changing <paramref name="board"/>.</summary>
    public BoardState(BoardState board)
    {
        wordBoardId = board.wordBoardId;
        boardImageID = board.boardImageID;
        wordBoardHeight = board.wordBoardHeight;
        wordBoardWidth = board.wordBoardWidth;
        words = [.. board.words];
        foundWords = [.. board.foundWords];
        potWords = [.. board.potWords];
        doublePot = board.doublePot;
        tileLetters = [.. board.tileLetters];
        tileWordIndex = Copy(board.tileWordIndex);
        tileCharPositionInWord = Copy(board.tileCharPositionInWord);
        wordLettersRevealed = Copy(board.wordLettersRevealed);
        hiddenCoinsFound = board.hiddenCoinsFound;
        comboCoinsGiven = board.comboCoinsGiven;
    }

    /// <summary>The state of a freshly generated board.</summary>
    public BoardState(WordBoard wordBoard)
    {
        wordBoardId = wordBoard.id;
        boardImageID = wordBoard.boardImageID!;
        wordBoardHeight = wordBoard.height;
        wordBoardWidth = wordBoard.width;
        words = wordBoard.words;
        foundWords = new bool[words.Length];
        potWords = [];
        tileLetters = [.. wordBoard.wordTiles.Select(tile => tile.hasLetter ? tile.letter : '\0')];
        tileWordIndex = wordBoard.wordTiles.ConvertAll(tile => tile.hasLetter ? tile.wordIndex.ToArray() : []);
        tileCharPositionInWord = wordBoard.wordTiles.ConvertAll(tile => tile.hasLetter ? tile.letterPositionInWord.ToArray() : []);
        wordLettersRevealed = Copy(wordBoard.wordLettersRevealed);
    }

    /// <summary>This board, with the counts that a damaged file holds below 0 taken as 0.</summary>
    public BoardState WithCountsMended()
    {
        hiddenCoinsFound = Counts.Loaded(hiddenCoinsFound, $"{wordBoardId}.{nameof(hiddenCoinsFound)}");
        comboCoinsGiven = Counts.Loaded(comboCoinsGiven, $"{wordBoardId}.{nameof(comboCoinsGiven)}");
        return this;
    }

    private static List<T[]> Copy<T>(List<T[]> rows) => rows.ConvertAll(row => row.ToArray());
}
