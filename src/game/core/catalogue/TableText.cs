using System.Globalization;

namespace Zarvo.Findgrid;

/// <summary>The plain forms in which the level lists and word lists are shipped.</summary>
internal static class TableText
{
    /// <summary>Each line, split at its commas.</summary>
    public static IEnumerable<string[]> Rows(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            yield return line.Split(',');
    }

    public static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static List<int> Numbers(string text) => [.. text.Split(';').Select(Number)];

    /// <summary>Reads a table that is split into files numbered from 0, up to the first number that is missing.</summary>
    /// <returns>False when one is damaged, and then the game is quitting.</returns>
    public static bool ReadNumbered(string tag, string pathBeforeNumber, Action<string> read)
    {
        int number = 0;
        try
        {
            for (; Assets.Text(pathBeforeNumber + number) is { } text; number++)
                read(text);
            return true;
        }
        catch (Exception failure)
        {
            ShippedTable.Fail(tag, pathBeforeNumber + number, failure);
            return false;
        }
    }
}
