using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Findgrid.Content;

/// <summary>Chooses the words that fill the word pot.</summary>
public sealed partial class BonusWords(Repository repository)
{
    public const int FewestLetters = 3;
    public const int MostLetters = 8;

    /// <summary>A list much longer than this would slow the start of the game.</summary>
    private const int Budget = 120_000;

    private readonly WordSources sources = new(repository);
    private readonly SubjectCatalog catalog = SubjectCatalog.Load(repository);

    /// <summary>The words of a language, in grid spelling and in order.</summary>
    public IEnumerable<string> Choose(string language)
    {
        string[] subjectNames = [.. catalog.Subjects.Values.Select(subject => subject.Names.GetValueOrDefault(language)).OfType<string>()];
        var blocklist = new Blocklist(repository, sources, language, subjectNames);
        HashSet<char> alphabet = [.. Alphabet(language)];
        HashSet<string> words =
        [
            .. sources.Read(language)
                .Select(entry => (Stem: Languages.Spell(entry.Stem), Word: Languages.Spell(entry.Word)))
                .Where(entry => entry.Word.Length is >= FewestLetters and <= MostLetters && entry.Word.All(alphabet.Contains))
                .Where(entry => !Abbreviation().IsMatch(entry.Word))
                .Where(entry => !blocklist.Blocks(entry.Stem) && !blocklist.Blocks(entry.Word))
                .Select(entry => entry.Word),
        ];
        return WithinBudget(words, subjectNames).Union(blocklist.Added).Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Random letters hardly ever spell a long word, unless most of it is a word hidden in the grid. So a language with too
    /// many words keeps all its short ones, and of the long ones those that grow out of a subject's name.
    /// </summary>
    private static IEnumerable<string> WithinBudget(HashSet<string> words, string[] subjectNames)
    {
        int longest = MostLetters;
        while (words.Count(word => word.Length <= longest) > Budget)
            longest--;

        // Inflection often replaces a name's last letter.
        string[] roots = [.. subjectNames.Select(name => name.Length > FewestLetters + 1 ? name[..^1] : name)];
        return words.Where(word => word.Length <= longest || roots.Any(root => word.StartsWith(root, StringComparison.Ordinal)));
    }

    private string Alphabet(string language) =>
        (string)JsonNode.Parse(File.ReadAllText(repository.Data($"Locale/Localization_{language}.json")))!["Info"]!.AsArray()
            .First(row => (string?)row!["key"] == "alphabet")!["value"]!;

    /// <summary>No vowel, a letter three times at the start, or a Roman numeral below ninety.</summary>
    [GeneratedRegex(@"^[B-DF-HJ-NP-TV-XZÇÑĆŁŃŚŹŻ]+$|^(.)\1\1|^(XL|L?X{0,3})(IX|IV|V?I{0,3})$")]
    private static partial Regex Abbreviation();
}
