namespace Zarvo.Findgrid;

/// <summary>Deals the words of a board into rows, and finds the largest cell at which the rows fit an area.</summary>
public sealed record WordListLayout(float LargestCell, float LetterGap, float WordGap, float RowGap)
{
    /// <summary>Rows for a wide area: the words in reading order, in two to four rows.</summary>
    public static List<string[]> Across(IReadOnlyList<string> words)
    {
        int rows = words.Count switch { <= 4 => 2, <= 8 => 3, _ => 4 };
        return [.. words.Chunk(Math.Max(1, (words.Count + rows - 1) / rows))];
    }

    /// <summary>Rows for a narrow area: the words from the top down, and on in a second column.</summary>
    public static List<string[]> Down(IReadOnlyList<string> words, int maxRows) =>
        [.. words.Index().GroupBy(entry => entry.Index % maxRows, entry => entry.Item).Select(row => row.ToArray())];

    /// <summary>The side of a cell in whole canvas units.</summary>
    public float CellSize(List<string[]> rows, Vector2 area)
    {
        float size = Math.Min(LargestCell, (area.Y - RowGap * (rows.Count - 1)) / rows.Count);
        foreach (string[] row in rows)
        {
            // The space between two words is a member of the row like a cell, with a letter gap on either side.
            int letters = row.Sum(word => word.Length), spaces = row.Length - 1;
            size = Math.Min(size, (area.X - LetterGap * (letters + spaces - 1) - WordGap * spaces) / letters);
        }

        return Math.Max(1, MathF.Floor(size));
    }
}
