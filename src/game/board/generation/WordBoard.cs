namespace Zarvo.Findgrid;

/// <summary>A puzzle being generated: blank at first, then with its words placed, at last filled and finished.</summary>
public sealed partial class WordBoard
{
    /// <summary>Marks a cell that a shape keeps free of words.</summary>
    private const char ShapeMark = '+';

    public string id = "";
    public string? boardImageID;
    public int height;
    public int width;
    public string[] words = [];

    /// <summary>How many letters the words share with those placed before them.</summary>
    public float globalScore;

    /// <summary>Every cell, row by row, once the board is finished.</summary>
    public List<WordTile> wordTiles = [];

    /// <summary>For each word, the letters that the word list shows from the start, once the board is finished.</summary>
    public List<bool[]> wordLettersRevealed = [];

    public WordTile[,] board = new WordTile[0, 0];
    public Level level = null!;

    /// <summary>The picks that the placement search has spent, failed branches included.</summary>
    public int iterations;

    public WordBoard()
    {
    }

    public WordBoard(Level level, string[] wordsToUse)
    {
        // On the catalogue's own record, so that the harder directions last until the catalogue is loaded again.
        if (Game.PlayerInfo.difficultyLevel > 0 && !level.IsBackwardsAllowed())
            level.directions = Level.AllDirections;

        this.level = level;
        id = Utilities.LevelIDToString(level.levelID);
        height = level.height;
        width = level.width;
        words = [.. wordsToUse];
        board = Grid(height, width, (row, column) => new WordTile(new WordTile.Position(row, column)));
    }

    /// <summary>A deep copy of the placement; the copy is not finished.</summary>
    public WordBoard(WordBoard b) : this(b.level, b.words)
    {
        boardImageID = b.boardImageID;
        globalScore = b.globalScore;
        iterations = b.iterations;
        board = Grid(height, width, (row, column) => new WordTile(b.board[row, column]));
    }

    private IEnumerable<WordTile> Cells => board.Cast<WordTile>();

    public int GetWidth() => width;

    public int GetHeight() => height;

    public WordTile? GetWordTileAt(int x, int y) => x >= 0 && x < height && y >= 0 && y < width ? board[x, y] : null;

    public bool CheckIfAllLettersAssigned() => Cells.All(tile => tile.letter != WordTile.Empty);

    public void resetShapePositions()
    {
        foreach (var tile in Cells.Where(tile => tile.letter == ShapeMark))
            tile.letter = WordTile.Empty;
    }

    public void PrintBoard()
    {
        Log.Info("Words: " + string.Join(" - ", words));
        Log.Info(string.Concat(Cells.Select((tile, index) => $"{(index % width == 0 ? "\n" : "")} {tile.letter}")));
    }

    /// <summary>Makes a grid row by row, which is the order of any seeded draws in <paramref name="cellAt"/>.</summary>
    internal static T[,] Grid<T>(int height, int width, Func<int, int, T> cellAt)
    {
        var grid = new T[height, width];
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
                grid[row, column] = cellAt(row, column);
        }

        return grid;
    }
}
