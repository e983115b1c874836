namespace Zarvo.Findgrid;

public sealed partial class Level
{
    private const string LoadTag = "LoadLevels";

    /// <summary>The levels of the current language by global position; null when a table is unusable and the game quits.</summary>
    public static Dictionary<int, Level>? LoadLevels(string fileSuffix)
    {
        List<Level> rows = [];
        string table = $"ConfigFiles/Levels{fileSuffix}_";
        if (!TableText.ReadNumbered(LoadTag, table, json => rows.AddRange(ShippedTable.Records<Level>(json))))
            return null;

        string localized = $"ConfigFiles/Levels/Localized_Levels_{Game.GameSettings.language}";
        return ShippedTable.Require(LoadTag, localized, list => Localize(rows, list));
    }

    /// <summary>Gives the levels their words and pictures from a language's list, and drops those past the list's end.</summary>
    private static Dictionary<int, Level> Localize(List<Level> rows, string list)
    {
        var levels = rows.DistinctBy(row => row.levelGlobalPosition).ToDictionary(row => row.levelGlobalPosition);
        int lastInPlay = rows.Where(row => !row.IsHourly).Select(row => row.levelGlobalPosition).Append(0).Max();

        int lastListed = 0;
        foreach (string[] columns in TableText.Rows(list))
        {
            if (columns is not [var position, var wordIDs, var picture, ..])
                continue;
            if (!levels.TryGetValue(TableText.Number(position), out var level))
                continue;
            level.levelWordsIDs = TableText.Numbers(wordIDs);

            // A language that has no word for one of the picture's things asks for one word fewer.
            level.numberOfWords = Math.Min(level.numberOfWords, level.levelWordsIDs.Count);
            level.boardImageID = picture;
            lastListed = Math.Max(lastListed, level.levelGlobalPosition);
            if (lastListed >= lastInPlay)
                break;
        }

        return levels.Where(pair => pair.Key <= lastListed || pair.Key > lastInPlay).ToDictionary();
    }
}
