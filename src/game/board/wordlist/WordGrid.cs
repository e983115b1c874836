/*
 * Holds the level's words and the pooled cells that show them. Initialize must run first, since
 * Setup begins with Reset, which uses the pool. Setup then deals the words into rows, takes a cell
 * for each letter, restores found and revealed letters, and hides the coins last. Two indexes meet
 * here: currentWords follows the saved board's numbering, allWordLetterTiles is keyed by the word
 * itself, and CellsOf leads from one to the other.
 */
namespace Zarvo.Findgrid;

/// <summary>The level's words as rows of cells, which stay blank until their letters are hinted or found.</summary>
public sealed partial class WordGrid : Component
{
    private const int PoolSize = 16;
    private const float IntroStagger = 0.04f;

    private static readonly RunLocal<WordGrid> instance = new();

    /// <summary>The words of the saved board, each at its word index.</summary>
    public readonly List<string> currentWords = [];

    /// <summary>The cells of each word, with the words in the order in which they are shown.</summary>
    public readonly OrderedDictionary<string, List<WordLetterTile>> allWordLetterTiles = [];

    private ObjectPool wordLetterTilePool = null!;

    public static ref WordGrid Instance => ref instance.Value;

    private IEnumerable<WordLetterTile> Cells => allWordLetterTiles.Values.SelectMany(cells => cells);

    public void Initialize() => wordLetterTilePool = new ObjectPool(tilePrefab, PoolSize, Node);

    public void Setup()
    {
        var board = Game.ActiveBoardState!;
        Reset();
        // A blank word becomes empty but keeps its place, so that indexes still match the board's
        // foundWords and wordLettersRevealed.
        currentWords.AddRange(board.words.Select(word => string.IsNullOrWhiteSpace(word) ? "" : word));
        // Comes before the rows are dealt, because the hourly layout changes both the area and the
        // way of dealing.
        SetHourly(Game.IsCurrentLevelHourly());

        // DealRows leaves out empty and repeated words; a repeat would make Add throw.
        foreach (string word in DealRows().SelectMany(row => row))
            allWordLetterTiles.Add(word, [.. word.Select(TakeCell)]);
        BuildRows();

        // Found words go before revealed letters: DisplayLetterAt skips cells already displayed,
        // so the hint colours do not cover the found ones.
        for (int word = 0; word < currentWords.Count; word++)
            Guard("WordGridSetupFoundWords", () => ShowIfFound(board, word));
        for (int word = 0; word < currentWords.Count; word++)
            Guard("WordGridSetupRevealedLetters", () => ShowRevealedLetters(board, word));
        Guard("WordGridSetupHiddenCoins", () => HideCoins(board));
    }

    public void Reset()
    {
        // Flights stop before their cells go back to the pool. ClearRows still needs
        // allWordLetterTiles to move the cells out of the rows it destroys, so the clearing comes
        // after it.
        AbortFlights();
        ClearRows();
        wordLetterTilePool.ReturnAllObjectsToPool();
        allWordLetterTiles.Clear();
        currentWords.Clear();
    }

    public void StartAnimation()
    {
        foreach (var (place, cells) in allWordLetterTiles.Values.Index())
            cells.ForEach(cell => cell.OnStartAnimation(place * IntroStagger));
    }

    public int numberOfLettersDisplayed() => Cells.Count(cell => cell.Displayed);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// An empty word has no entry and gives an empty list, so loops over its cells do nothing.
    /// </summary>
    private List<WordLetterTile> CellsOf(int wordIndex) => allWordLetterTiles.GetValueOrDefault(currentWords[wordIndex]) ?? [];

    private WordLetterTile TakeCell(char letter)
    {
        var cell = wordLetterTilePool.GetObject().Require<WordLetterTile>();
        // A pooled cell may carry an earlier word's state. Initialize also resets Letter, so the
        // letter is set after it.
        cell.Initialize();
        cell.Letter = letter;
        cell.OnSetupStartAnimation();
        cell.Node.Active = true;
        return cell;
    }

    private void ShowIfFound(BoardState board, int wordIndex)
    {
        if (board.foundWords[wordIndex])
            CellsOf(wordIndex).ForEach(cell => cell.FoundLetter(animate: false));
    }

    private void ShowRevealedLetters(BoardState board, int wordIndex)
    {
        for (int letter = 0; letter < CellsOf(wordIndex).Count; letter++)
        {
            if (board.wordLettersRevealed[wordIndex][letter])
                DisplayLetterAt(wordIndex, letter, "Setup", animate: false, delay: 0);
        }
    }

    /// <summary>Only the number of coins collected is saved, so those that are left hide in new places at every set-up.</summary>
    private void HideCoins(BoardState board)
    {
        var level = Game.CurrentLevel()!;
        if (Game.GameProgression.IsLevelComplete(level.levelID))
            return;

        var blanks = Cells.Where(cell => !cell.Displayed).ToList();
        // With at most 5 coins, 2 found and 10 blanks, 3 are hidden. The cap at the number of
        // blanks lets the loop end, since each coin needs a cell of its own.
        for (int left = Math.Min(level.maxNumberHiddenCoins - board.hiddenCoinsFound, blanks.Count); left > 0;)
        {
            // A cell that already hides a coin is drawn again without lowering the count.
            if (blanks[Game.LevelRnd.Next(0, blanks.Count)] is not { IsHiddenCoin: false } cell)
                continue;
            cell.ActivateHiddenCoin(scaleToZero: true);
            left--;
        }
    }
}
