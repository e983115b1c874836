using System.Runtime.InteropServices;

namespace Zarvo.Findgrid;

public sealed partial class WordBoard
{
    /// <summary>Two words may run on along one line, but not so far that one hides inside the other.</summary>
    private const int MaxCellsSharedWithOneWord = 2;

    /// <summary>Places this word and all later ones by a depth-first search that tries crossing places first.</summary>
    /// <remarks><see cref="board"/> is written only on the way back from a success, so a failure leaves it blank.</remarks>
    public bool boardGenerator(int indexBoardGenerator, WordTile[,] boardAux)
    {
        if (indexBoardGenerator >= words.Length)
            return false;

        // A stable sort: the order among equals must be the same everywhere for a seed to reproduce a board.
        string word = words[indexBoardGenerator];
        var candidates = findSolutions(boardAux, word).OrderByDescending(solution => solution.getCrossing()).ToList();
        int preferred = indexBoardGenerator == 0 ? 0 : candidates.Count(solution => solution.getCrossing() > 0);

        while (candidates.Count > 0 && iterations < GameManager.MAX_NUMBER_ITERATIONS_FOR_LEVEL_GENERATION)
        {
            iterations++;
            int pick = Game.LevelRnd.Next(preferred > 0 ? preferred-- : candidates.Count);
            var place = candidates[pick];
            candidates.RemoveAt(pick);

            var (dir, row, column) = (place.getDir(), place.getPx(), place.getPy());
            string written = Direction.Written(dir, word);
            var next = writeInBoardAux(boardAux, dir % Direction.FirstReversed, row, column, written, indexBoardGenerator);
            if (indexBoardGenerator == words.Length - 1 || boardGenerator(indexBoardGenerator + 1, next))
            {
                Write(board, dir, row, column, written, indexBoardGenerator);
                globalScore += place.getCrossing();
                return true;
            }
        }

        return false;
    }

    /// <summary>Every place on the working grid where the level lets the word lie.</summary>
    public List<Solution> findSolutions(WordTile[,] boardAux, string word)
    {
        List<Solution> solutions = [];
        List<int> wordsMet = [];
        for (int dir = 0; dir < Math.Min(Direction.Count, level.directions.Length); dir++)
        {
            if (level.directions[dir] != '1')
                continue;
            string written = Direction.Written(dir, word);
            foreach (var (row, column) in Direction.Starts(dir, word.Length, level.height, level.width))
            {
                if (CountCrossings(boardAux, dir, row, column, written, wordsMet) is { } crossing)
                    solutions.Add(new Solution(dir, row, column, crossing));
            }
        }

        return solutions;
    }

    /// <summary>A new working grid with the text written in. The given one stays as it is, which undoes a failed branch.</summary>
    public WordTile[,] writeInBoardAux(
        WordTile[,] boardAux, int dir, int startingPosX, int startingPosY, string wordInBoard, int wordIndex)
    {
        var next = (WordTile[,])boardAux.Clone();
        Write(next, dir, startingPosX, startingPosY, wordInBoard, wordIndex);
        return next;
    }

    /// <summary>The letters that the text would share with placed words, or null when it does not fit there.</summary>
    private static int? CountCrossings(WordTile[,] grid, int dir, int row, int column, string written, List<int> wordsMet)
    {
        var step = Direction.Step(dir);
        int crossing = 0;
        wordsMet.Clear();
        for (int i = 0; i < written.Length; i++)
        {
            var tile = grid[row + i * step.Row, column + i * step.Column];
            if (tile.letter == WordTile.Empty)
                continue;
            if (tile.letter != written[i])
                return null;

            crossing++;
            foreach (int other in tile.wordIndex)
            {
                wordsMet.Add(other);
                if (CollectionsMarshal.AsSpan(wordsMet).Count(other) > MaxCellsSharedWithOneWord)
                    return null;
            }
        }

        return crossing;
    }

    /// <summary>Replaces the cells it writes, because working grids share all their other cells.</summary>
    private static void Write(WordTile[,] grid, int dir, int row, int column, string written, int wordIndex)
    {
        var step = Direction.Step(dir);
        for (int i = 0; i < written.Length; i++)
        {
            ref var tile = ref grid[row + i * step.Row, column + i * step.Column];
            tile = new WordTile(tile) { letter = written[i] };
            tile.addLetterPositionAndWordIndex(Direction.IsReversed(dir) ? written.Length - 1 - i : i, wordIndex);
        }
    }
}
