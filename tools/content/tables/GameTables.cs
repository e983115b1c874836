/*
 * Turns the catalog and the planned pictures into pairs of path and text, which TablesCommand
 * writes out one by one. Write is a lazy iterator, so its work starts only when the result is
 * enumerated. One numbering of the subjects ties the level lists to the dictionaries, and a
 * level's position ties its picture to its row in the level table.
 */
using System.Text.Json;

namespace Findgrid.Content;

/// <summary>The texts of the tables that the game loads, by their paths under data/.</summary>
public static class GameTables
{
    private const string PictureListHeading = "# picture | theme | subjects";
    private const int FirstMilestoneGap = 30;
    private const int MilestoneGapGrowth = 5;
    private const int WidestMilestoneGap = 90;

    public static IEnumerable<(string Path, string Text)> Write(SubjectCatalog catalog, IReadOnlyList<LevelPicture> pictures)
    {
        PackPlan[] packs = [.. PackPlan.Journey, PackPlan.Hourly];
        // Ids count from 1 in catalog order, so a thing inserted ahead of others renumbers those
        // after it in the level and word files alike.
        var wordIds = catalog.Subjects.Values.Index().ToDictionary(entry => entry.Item, entry => entry.Index + 1);
        // Counts the journey alone; the carats of the hourly pack do not stretch the milestones.
        int allCarats = PackPlan.Journey.Sum(pack => pack.Positions.Sum(position => pack.Shape(position).Carats));

        yield return (LevelPicture.ListFile, Lines([PictureListHeading, .. pictures.Select(picture => picture.ToLine())]));
        yield return ("ConfigFiles/Packs_v1.json", Table(packs.Select(PackRow)));
        yield return ("ConfigFiles/Levels_v1_0.json", Table(packs.SelectMany(pack => pack.Positions, LevelRow)));
        yield return ("ConfigFiles/MetaRewards.json", Table(MilestoneRows(allCarats)));

        // A subject has the same id in every language; a language lists only the things that it has a word for.
        foreach (string language in Languages.Codes)
        {
            // May give fewer ids than the level's numberOfWords, since LevelRules lets one subject
            // go unnamed in a language once a level has four words.
            string WordIds(LevelPicture picture) =>
                string.Join(';', picture.Subjects.Where(subject => subject.IsWordIn(language)).Select(subject => wordIds[subject]));

            // The leading number is the level's position, which holds only while the pictures are
            // in the order of play.
            yield return ($"ConfigFiles/Levels/Localized_Levels_{language}.txt",
                Lines(pictures.Select((picture, index) => $"{index + 1},{WordIds(picture)},{picture.Name}")));
            yield return ($"DictionariesBoard/Dictionary_Word_{language}.txt",
                Lines(catalog.Subjects.Values
                    .Where(subject => subject.IsWordIn(language))
                    .Select(subject => $"{wordIds[subject]},{subject.Names[language]}")));
        }
    }

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes the table's format.
    /// </summary>
    private static object PackRow(PackPlan pack) => new
    {
        packID = pack.Id,
        packPosition = pack.Id,
        reward = pack.Reward,
        minLevelByGlobalNumber = pack.FirstPosition,
        maxLevelByGlobalNumber = pack.LastPosition,
        backgroundID = pack.Landscape.Id,
        backgroundHue = pack.Hue,
        backgroundExtraShape = pack.Landscape.Id,
        particleSystemID = pack.Landscape.ParticleMotion,
        materialParticleSystemID = pack.Landscape.ParticlePicture,
        mapPrefab = pack.MapPieces,
    };

    /// <summary>
    /// The levelID starts afresh in each pack while the global position runs on: position 11, the
    /// first of pack 2, gets 2 * 1000 + 11 - 11 = 2000.
    /// </summary>
    private static object LevelRow(PackPlan pack, int position)
    {
        LevelShape shape = pack.Shape(position);
        return new
        {
            levelID = pack.LevelId(position),
            levelGlobalPosition = position,
            width = shape.Width,
            height = shape.Height,
            numberOfWords = shape.Words,
            directions = shape.Directions,
            metaPoints = shape.Carats,
            maxNumberHiddenWords = shape.PotWords,
            maxNumberHiddenCoins = shape.HiddenCoins,
            revealedLetters = shape.RevealedPercent,
        };
    }

    /// <summary>The last milestone lies beyond all the carats there are, so the gauge always has a goal.</summary>
    private static IEnumerable<object> MilestoneRows(int allCarats)
    {
        // The threshold is tested before the gap is added, so the last row is the first to exceed
        // allCarats: 70 carats give rows at 30, 65 and 105.
        for (int index = 0, threshold = 0; threshold <= allCarats; index++)
        {
            // Grows by 5 from 30 and stays at 90 from index 12 on; the same number is the coin
            // reward.
            int gap = Math.Min(FirstMilestoneGap + index * MilestoneGapGrowth, WidestMilestoneGap);
            threshold += gap;
            string rewardID = $"milestone_{index + 1}";
            yield return new { rewardID, conditionAmount = threshold, rewardType = "coins", rewardAmount = gap };
        }
    }

    private static string Table(IEnumerable<object> rows) =>
        Lines(["{\"Info\":[", string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row))), "]}"]);

    /// <summary>
    /// Joins with a bare line feed, not the platform's line end, so the tables come out alike on
    /// every system.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Join('\n', lines) + '\n';
}
