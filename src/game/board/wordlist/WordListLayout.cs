namespace Zarvo.Findgrid;

/// <summary>Deals the words of a board into rows, and finds the largest cell at which the rows fit an area.</summary>
public static class WordListLayout
{
    public const float spaceBetweenLetters = 3, spaceBetweenWords = 48, spaceBetweenRows = 5;

    /// <summary>The smallest cell that holds a letter of a readable size.</summary>
    public const float LegibleCell = 36;

    private const float tileSize = 69, LargestCell = tileSize + 15;
    private const float ComfortableCell = 52;
    private const int maxRowsSide = 10;

    /// <summary>Rows for a wide area: the words in reading order, in two to four rows, or in more when they are long.</summary>
    public static List<string[]> Across(IReadOnlyList<string> words, Vector2 area)
    {
        int maxRows = words.Count switch { <= 4 => 2, <= 8 => 3, _ => 4 };
        int perRow = Math.Max(1, (words.Count + maxRows - 1) / maxRows);
        return FirstThatReaches(ComfortableCell, area, Enumerable.Range(1, perRow).Reverse().Select(words.Chunk));
    }

    /// <summary>Rows for a narrow area: the words from the top down, and on in a second column when the area is low.</summary>
    public static List<string[]> Down(IReadOnlyList<string> words, Vector2 area)
    {
        int half = Math.Max(1, (words.Count + 1) / 2);
        return FirstThatReaches(LegibleCell, area, Enumerable.Range(half, half).Prepend(maxRowsSide).Select(rows =>
            words.Index().GroupBy(entry => entry.Index % rows, entry => entry.Item).Select(row => row.ToArray())));
    }

    /// <summary>The side of a cell in whole canvas units.</summary>
    public static float CellSize(List<string[]> rows, Vector2 area)
    {
        float size = LargestCell;
        foreach (string[] row in rows)
        {
            // The space between two words is a member of the row like a cell, with a letter gap on either side.
            int letters = row.Sum(word => word.Length), spaces = row.Length - 1;
            float width = (area.X - spaceBetweenLetters * (letters + spaces - 1) - spaceBetweenWords * spaces) / letters;
            float height = (area.Y - spaceBetweenRows * (rows.Count - 1)) / rows.Count;
            size = Math.Min(size, Math.Min(width, height));
        }

        return Math.Max(1, MathF.Floor(size));
    }

    /// <summary>The first deal whose cells are that large, or else the one that comes closest.</summary>
    private static List<string[]> FirstThatReaches(float cell, Vector2 area, IEnumerable<IEnumerable<string[]>> deals) =>
        deals.Select(rows => rows.ToList()).MaxBy(rows => Math.Min(cell, CellSize(rows, area)))!;
}
