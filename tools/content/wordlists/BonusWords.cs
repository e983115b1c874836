using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Findgrid.Content;

/// <summary>Chooses the words that fill the word pot.</summary>
public sealed partial class BonusWords(Repository repository)
{
    public const int FewestLetters = 3;
    public const int MostLetters = 8;
    private const int MostLettersOfRareWords = 4;

    /// <summary>A list much longer than this would slow the start of the game.</summary>
    private const int Budget = 120_000;

    /// <summary>
    /// Languages whose dictionaries are mostly rare words. Of their longer words only the forms of a stem of which a player
    /// knows some form stay; the short ones are spelled by chance most often, and a list of common forms misses many of them,
    /// so a short stem stays, though its rare forms of four letters do not ("peei", of "pear").
    /// </summary>
    private static readonly string[] Everyday = ["it", "pl", "pt"];

    /// <summary>The language whose list of common words is long enough to tell its short words too ("obã", "ruz").</summary>
    private const string KnowsItsShortWords = "pt";

    private readonly WordSources sources = new(repository);
    private readonly SubjectCatalog catalog = SubjectCatalog.Load(repository);

    /// <summary>The words of a language, in grid spelling and in order.</summary>
    public IEnumerable<string> Choose(string language)
    {
        string[] subjectNames = [.. catalog.Subjects.Values.Select(subject => subject.Names.GetValueOrDefault(language)).OfType<string>()];
        var blocklist = Blocklist.Load(repository, language, Blocklist.Published(sources, language), Blocklist.NaughtyWords(sources, "en"), subjectNames);
        var isName = sources.Names(language);
        HashSet<char> alphabet = [.. Alphabet(language)];
        HashSet<string> common = [.. sources.Common(language).Select(Languages.Spell)];
        HashSet<string> spoken = [.. sources.Spoken(language).Select(Languages.Spell)];
        (string Stem, string Word)[] entries =
        [
            .. sources.Read(language)
                .Where(entry => !isName(entry.Stem, entry.Word))
                .Select(entry => (Stem: Languages.Spell(entry.Stem), Word: Languages.Spell(entry.Word)))
                .Where(entry => entry.Word.Length <= MostLetters && entry.Word.All(alphabet.Contains)),
        ];

        var formsByStem = FormsByStem(entries.Where(entry => entry.Word.Length >= FewestLetters));
        HashSet<string> words = [.. Acceptable(language, entries, blocklist, common)];
        if (Everyday.Contains(language))
        {
            var stemsByForm = formsByStem.SelectMany(entry => entry.Value, (entry, form) => (Stem: entry.Key, Form: form))
                .ToLookup(entry => entry.Form, entry => entry.Stem);
            HashSet<string> listed = language == "it" ? [.. sources.SecondList(language).Where(word => word.All(char.IsLower)).Select(Languages.Spell)] : [];
            bool IsOwn(string stem, string form) => stemsByForm[form].All(other => other == stem);
            HashSet<string> known = [.. formsByStem.Where(entry => IsKnown(language, entry.Key, entry.Value, spoken, IsOwn)).SelectMany(entry => entry.Value)];
            // A noun that players say often stays, whatever entry the dictionary makes it a form of ("grupo", of "grupar"); a
            // spoken word of another shape may be half of a written form ("tolerá-lo").
            bool IsSpokenNoun(string word) => spoken.Contains(word) && NounEndings.Any(ending => word.EndsWith(ending, StringComparison.Ordinal));
            words.RemoveWhere(word => (language == KnowsItsShortWords || word.Length > MostLettersOfRareWords ||
                    word.Length > FewestLetters && !formsByStem.ContainsKey(word)) && !known.Contains(word) && !IsSpokenNoun(word) &&
                !IsShortEntry(language, word, formsByStem, listed));
        }

        return WithinBudget(words, subjectNames).Union(blocklist.Added).Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// The forms of a dictionary, each with its stem, less the rude ones with their families, abbreviations, Roman numerals
    /// and the forms that are no words alone. Stems and forms are in grid spelling.
    /// </summary>
    /// <param name="common">The language's commonest words, which speakers use even where a rule leaves a form out.</param>
    public static IEnumerable<string> Acceptable(string language, IReadOnlyCollection<(string Stem, string Word)> entries,
        Blocklist blocklist, IReadOnlySet<string> common)
    {
        var formsByStem = FormsByStem(entries);
        var families = new Families(language, formsByStem, blocklist.IsRude);
        var fragments = new Fragments(language, formsByStem, common);

        // An abbreviation declines too ("WC", "WC-ami"). A Roman numeral that is also a word goes back in by hand.
        return entries.Where(entry => !families.IsBlocked(entry.Stem) && !blocklist.Blocks(entry.Word))
            .Where(entry => !NoVowelOrTripled().IsMatch(entry.Stem) && !IsAbbreviation(entry.Word))
            .Where(entry => entry.Word.Length >= FewestLetters && !fragments.IsFragment(entry.Stem, entry.Word))
            .Select(entry => entry.Word)
            .Distinct();
    }

    /// <summary>
    /// A player knows one of the forms of the stem. The Portuguese dictionary makes a verb of many a noun, whose forms hold the
    /// noun's ("lentar": "lenta", "lentes"), and a regular verb beside many an irregular one ("possar": "possam", of
    /// "poder"), so a verb there needs its infinitive or two forms, one of which is neither spelled like a noun nor another
    /// entry's.
    /// </summary>
    /// <param name="isOwn">The form is of this stem alone.</param>
    private static bool IsKnown(string language, string stem, HashSet<string> forms, HashSet<string> common, Func<string, string, bool> isOwn) =>
        language == "pt" && stem.EndsWith('R')
            ? common.Contains(stem) || forms.Count(common.Contains) >= FewestCommonFormsOfAVerb &&
                forms.Any(form => common.Contains(form) && !IsNounShaped(stem, form) && isOwn(stem, form))
            : forms.Overlaps(common);

    private const int FewestCommonFormsOfAVerb = 2;

    /// <summary>
    /// An Italian dictionary entry of five letters stays though no form of it is common, where the second list holds it too
    /// and it ends in a vowel, as Italian words do and loans ("stand", "relax") mostly do not: the rules that leave out the
    /// forms that its affix file makes for every verb would take the list below the size that the grid's chance spellings
    /// need.
    /// </summary>
    private static bool IsShortEntry(string language, string word, Dictionary<string, HashSet<string>> formsByStem, HashSet<string> listed) =>
        language == "it" && word.Length <= LongestShortEntry && formsByStem.ContainsKey(word) && listed.Contains(word) &&
        "AEIOUÀÈÉÌÒÙ".Contains(word[^1]);

    private const int LongestShortEntry = 5;

    /// <summary>The present of a verb in -ar, -er or -ir that a noun or adjective of its root shares: "lenta", "lentes".</summary>
    private static bool IsNounShaped(string stem, string form) =>
        form.Length > 2 && NounEndings.Any(ending => form == stem[..^2] + ending);

    private static readonly string[] NounEndings = ["A", "AS", "E", "ES", "O", "OS"];

    private static Dictionary<string, HashSet<string>> FormsByStem(IEnumerable<(string Stem, string Word)> entries) =>
        entries.GroupBy(entry => entry.Stem)
            .ToDictionary(stem => stem.Key, stem => stem.Select(entry => entry.Word).Where(word => word.Length > 0).ToHashSet());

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

    public static bool IsAbbreviation(string word) => NoVowelOrTripled().IsMatch(word) || RomanNumeral().IsMatch(word);

    /// <summary>No vowel, or a letter three times at the start.</summary>
    [GeneratedRegex(@"^[B-DF-HJ-NP-TV-XZÇÑĆŁŃŚŹŻ]+$|^(.)\1\1")]
    private static partial Regex NoVowelOrTripled();

    /// <summary>A Roman numeral of any size, as the rules of subtraction write it.</summary>
    [GeneratedRegex("^(?=.)M*(CM|CD|D?C{0,3})(XC|XL|L?X{0,3})(IX|IV|V?I{0,3})$")]
    public static partial Regex RomanNumeral();
}
