/*
 * Reads the content folder beside the test assembly and hands its tables to the data tests. Packs,
 * levels and the journey are read once and shared, so tests must not alter them; texts and word
 * lists are read anew at each call.
 */
using System.Globalization;

namespace Findgrid.Tests.Data;

/// <summary>The shipped content, read row by row: the game's loaders pass over repeated and stray rows in silence.</summary>
internal static class Shipped
{
    public static TheoryData<string> EveryLanguage => [.. Languages.All];

    public static Pack[] Packs { get; } = Table<Pack>("ConfigFiles/Packs_v1");

    public static Level[] Levels { get; } = Table<Level>("ConfigFiles/Levels_v1_0");

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Levels.
    /// Dividing drops the index within the pack: 2002 / 1000 is 2.
    /// </summary>
    public static Level[] Journey { get; } = [.. Levels.Where(level => level.levelID / 1000 != GameManager.hourlyPuzzlePackId)];

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "content", file);

    public static T[] Table<T>(string name) => JsonHelper.FromJson<T>(File.ReadAllText(PathOf($"{name}.json")));

    /// <summary>
    /// A repeated key throws here, so a duplicate row fails the test that reads it.
    /// </summary>
    public static Dictionary<string, string> Texts(string language) =>
        Table<Localization.LocalizationAux>($"Locale/Localization_{language}").ToDictionary(row => row.key, row => row.value);

    public static Dictionary<int, string> BoardWords(string language) =>
        Rows($"DictionariesBoard/Dictionary_Word_{language}").ToDictionary(row => Number(row[0]), row => row[1]);

    public static string[] BonusWords(string language) =>
        File.ReadAllText(PathOf($"DictionariesPot/Dictionary_Pot_{language}_0.txt")).Split(';');

    /// <summary>
    /// A row such as "12,3;4,cat" gives position 12, IDs 3 and 4, their words and picture "cat". An
    /// ID without a board word throws.
    /// </summary>
    public static (int Position, int[] Ids, string[] Words, string Picture)[] LevelList(string language)
    {
        var words = BoardWords(language);
        return
        [
            .. Rows($"ConfigFiles/Levels/Localized_Levels_{language}")
                .Select(row => (Number(row[0]), row[1].Split(';').Select(Number).ToArray(), row[2]))
                .Select(row => (row.Item1, row.Item2, row.Item2.Select(id => words[id]).ToArray(), row.Item3)),
        ];
    }

    /// <summary>
    /// Splits at every comma with no quoting, so a field cannot hold one.
    /// </summary>
    private static IEnumerable<string[]> Rows(string name) => File.ReadLines(PathOf($"{name}.txt")).Select(line => line.Split(','));

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
