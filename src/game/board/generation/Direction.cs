namespace Zarvo.Findgrid;

/// <summary>The eight ways a word can lie: along a row, down a column, down-right, up-right, then the same four reversed.</summary>
internal static class Direction
{
    public const int Count = 8;
    public const int FirstReversed = 4;

    public static bool IsReversed(int dir) => dir >= FirstReversed;

    /// <summary>From one written letter to the next. A reversed word is its mirror text written along the same line.</summary>
    public static (int Row, int Column) Step(int dir) => (dir % FirstReversed) switch
    {
        0 => (0, 1),
        1 => (1, 0),
        2 => (1, 1),
        _ => (-1, 1),
    };

    public static string Written(int dir, string word) => IsReversed(dir) ? Mirror(word) : word;

    public static string Mirror(string word) => string.Create(word.Length, word, static (letters, source) =>
    {
        source.CopyTo(letters);
        letters.Reverse();
    });

    /// <summary>Every cell from which a line of <paramref name="length"/> cells stays on the grid.</summary>
    /// <remarks>Seeded picks index into this order, so changing it changes every board.</remarks>
    public static IEnumerable<(int Row, int Column)> Starts(int dir, int length, int height, int width)
    {
        var step = Step(dir);
        int rows = height - Math.Abs(step.Row) * (length - 1);
        int columns = width - step.Column * (length - 1);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                yield return (step.Row < 0 ? height - 1 - row : row, column);
        }
    }

    /// <summary>How often <paramref name="text"/> is written on the grid, forwards along any of the four lines.</summary>
    public static int CountOccurrences(char[,] grid, string text)
    {
        int count = 0;
        for (int dir = 0; dir < FirstReversed; dir++)
        {
            var step = Step(dir);
            foreach (var (row, column) in Starts(dir, text.Length, grid.GetLength(0), grid.GetLength(1)))
            {
                int matched = 0;
                while (matched < text.Length && grid[row + matched * step.Row, column + matched * step.Column] == text[matched])
                    matched++;
                if (matched == text.Length)
                    count++;
            }
        }

        return count;
    }
}
