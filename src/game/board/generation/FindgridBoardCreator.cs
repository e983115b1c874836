namespace Zarvo.Findgrid;

/// <summary>Makes the board of a level. Every choice draws from the level's generator, so a seed reproduces the board.</summary>
public static partial class FindgridBoardCreator
{
    /// <summary>How often the filler may be drawn anew because it spells a word a second time.</summary>
    public const int MAX_ITERATIONS_REPITED_WORDS = 5;

    private const int Attempts = GameManager.MAX_NUMBER_ITERATIONS_FOR_LEVEL_GENERATION;

    /// <summary>The demand for crossings runs out after this many misses, which leaves a few attempts to take anything.</summary>
    private const float MissesUntilNoDemand = Attempts * 0.95f;

    /// <summary>A finished board of the given words, or of words from the dictionary when none are given.</summary>
    public static WordBoard? Generate(Level level, List<string>? wordsToUse, bool onlyAvailableWords)
    {
        var board = CreateWordBoard(level, onlyAvailableWords, wordsToUse);
        board?.boardImageID = level.boardImageID;
        return board;
    }

    public static WordBoard? CreateWordBoard(Level level, bool onlyAvailableWords, List<string>? wordsToUse)
    {
        var pool = new GeneratorSupportClass();
        if (!pool.Init(level, onlyAvailableWords, wordsToUse))
            return Fail(level, "FailedToCreateBoardInit");

        string[]? words = wordsToUse?.ToArray() ?? TakeValidSet(level, pool);
        if (words is null)
            return Fail(level, "FailedToCreateBoardWordsNull");

        float ratio = CrossingsDemandedPerWord(level);
        float step = ratio / MissesUntilNoDemand;
        var blank = WordBoard.Grid(level.height, level.width, (_, _) => new WordTile());
        WordBoard? best = null;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var board = new WordBoard(level, words);
            float target = ratio * (words.Length - 1);
            bool placed = board.boardGenerator(0, blank);
            if (placed && board.globalScore >= Math.Max(target, best?.globalScore ?? 0))
                return Finish(board);
            if (best?.globalScore >= target)
                return Finish(best);

            ratio -= step;
            if (!placed)
                words = wordsToUse is null ? TakeValidSet(level, pool) ?? Shuffled(words) : Shuffled(wordsToUse);
            else if (best is null || board.globalScore > best.globalScore)
                best = board;
        }

        return null;
    }

    /// <summary>Words can cross only as far as the level lets them lie in different directions.</summary>
    private static float CrossingsDemandedPerWord(Level level) => level.directions.Count(flag => flag == '1') switch
    {
        < 2 => 0,
        2 => 0.3f,
        _ => 0.6f,
    };

    private static string[]? TakeValidSet(Level level, GeneratorSupportClass pool)
    {
        while (pool.getWordsForBoard() is { } words)
        {
            if (isWordListValid(words, level.width * level.height))
                return words;
        }

        return null;
    }

    private static string[] Shuffled(IEnumerable<string> words)
    {
        var list = words.ToList();
        Utilities.Shuffle(list);
        return [.. list];
    }

    private static WordBoard Finish(WordBoard board)
    {
        var fill = board.boardFill();
        if (!GameManager.ALLOW_WORD_DUPLICATES_IN_BOARDS && !board.level.IsHourly)
        {
            for (int redraw = 0; redraw < MAX_ITERATIONS_REPITED_WORDS && RepeatsAWord(board, fill); redraw++)
                fill = board.boardFill();
        }

        board.boardCopy(fill);
        board.SetWordTilesReady();
        board.SetWordsReady();
        return board;
    }

    private static bool RepeatsAWord(WordBoard board, char[,] fill) =>
        board.words.Any(word => word.Length > 0 && !checkIfValid(board.level, fill, word));

    private static WordBoard? Fail(Level level, string reason)
    {
        Report.Event("FGBoardCreator", reason, Utilities.LevelToString(level));
        return null;
    }
}
