/*
 * Answers whether a board's words can be read on it, and whether any reads backwards. Saved states
 * are first rebuilt by FromState, and a malformed one gives null, which counts as false in both
 * checks.
 */
namespace Zarvo.Findgrid;

public sealed partial class WordBoard
{
    /// <summary>Whether a saved board is well formed and every one of its words can be found on it.</summary>
    public static bool BoardStateSolveable(BoardState boardState) => FromState(boardState)?.isSolveable() ?? false;

    /// <summary>Whether a saved board makes the player read a word backwards.</summary>
    public static bool BoardStateBackwards(BoardState boardState)
    {
        // At difficulty 0 the board is not even read unless its level is known and allows
        // backwards words.
        if (Game.PlayerInfo.difficultyLevel == 0 && Game.GetLevelInfo(boardState.wordBoardId)?.IsBackwardsAllowed() != true)
            return false;
        return FromState(boardState)?.isBackwards() ?? false;
    }

    public bool isSolveable()
    {
        var letters = Letters();
        // The search runs only along the four forward lines, so the mirrored text covers the other
        // four.
        return words.All(word => Occurs(letters, word) || Occurs(letters, Direction.Mirror(word)));
    }

    public bool isBackwards()
    {
        var letters = Letters();
        // A palindrome is passed over, since its mirror is the word itself.
        return words.Any(word => Direction.Mirror(word) is var mirror && mirror != word && Occurs(letters, mirror));
    }

    private static bool Occurs(char[,] letters, string text) => Direction.CountOccurrences(letters, text) > 0;

    private char[,] Letters() => Grid(height, width, (row, column) => board[row, column].letter);

    private static WordBoard? FromState(BoardState state)
    {
        int height = state.wordBoardHeight;
        int width = state.wordBoardWidth;
        // The product is taken as long, since 65536 by 65537 would wrap to 65536 as int and could
        // match a far shorter text.
        if (state is not { words.Length: > 0, tileLetters.Length: > 0, wordBoardWidth: > 0 }
            || state.tileLetters.Length != (long)height * width
            || state.words.Any(string.IsNullOrEmpty))
        {
            return null;
        }

        return new WordBoard
        {
            height = height,
            width = width,
            words = [.. state.words],
            board = Grid(height, width, (row, column) => new WordTile { letter = state.tileLetters[row * width + column] }),
        };
    }
}
