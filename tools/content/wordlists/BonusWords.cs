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

    /// <summary>
    /// Languages whose spelling dictionaries make forms that nobody uses and hold words that nobody knows, where Debian's list,
    /// which its compilers chose by hand, stands beside them: a word stays where that list holds it too. The counts of words
    /// in use vouch for no more: what they hold beside it is names and foreign words ("cipriani", "gourmet").
    /// </summary>
    private static readonly string[] Vouched = ["fr", "it", "pt", "se"];

    /// <summary>Languages whose dictionaries take in English words that their speakers do not use.</summary>
    private static readonly string[] Borrowing = ["nl", "pl", "pt"];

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
        if (language == "pt")
        {
            // The Portuguese dictionary is mostly forms that nobody uses: of a stem, only the forms of one that players know stay.
            var stemsByForm = StemsByForm(formsByStem);
            bool IsOwn(string stem, string form) => stemsByForm[form].All(other => other == stem);
            HashSet<string> known = [.. formsByStem.Where(entry => IsKnown(entry.Key, entry.Value, spoken, IsOwn)).SelectMany(entry => entry.Value)];
            // A noun that players say often stays, whatever entry the dictionary makes it a form of ("grupo", of "grupar"); a
            // spoken word of another shape may be half of a written form ("tolerá-lo").
            bool IsSpokenNoun(string word) => spoken.Contains(word) && NounEndings.Any(ending => word.EndsWith(ending, StringComparison.Ordinal));
            words.RemoveWhere(word => !known.Contains(word) && !IsSpokenNoun(word));
        }

        LeaveOutWhatNobodyUses(language, words, formsByStem, spoken);
        if (Borrowing.Contains(language))
        {
            // A word that English spells the same and that is not among the language's own commonest words is most often English
            // there; the few native words that English spells alike go with them ("era", "aroma").
            HashSet<string> english = [.. sources.Listed("en").Select(Languages.Spell)];
            words.RemoveWhere(word => english.Contains(word) && !common.Contains(word));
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
    /// Each language's dictionary errs its own way: where it holds words or forms that players never met, only those that
    /// speakers were counted using, or that a rule of the language vouches for, stay.
    /// </summary>
    private void LeaveOutWhatNobodyUses(string language, HashSet<string> words, Dictionary<string, HashSet<string>> formsByStem,
        HashSet<string> spoken)
    {
        switch (language)
        {
            case "de":
                HashSet<string> attested = [.. sources.Attested(language).Select(Languages.Spell)];
                HashSet<string> german = [.. words];
                words.RemoveWhere(word => !attested.Contains(word) && GermanSuperlatives.IsBare(word, german));
                break;
            case "nl":
                var dutch = new DutchWords(sources.Entries(language).Select(entry => (Languages.Spell(entry.Stem), Languages.Spell(entry.Word))),
                    sources.Attested(language).Select(Languages.Spell).ToHashSet(), words.ToHashSet());
                words.RemoveWhere(dutch.IsUnknown);
                break;
            case "pl":
                // The encyclopaedia's counts hold the cases of names ("lublinom", "martinem"): only what players say vouches.
                words.RemoveWhere(new PolishForms(formsByStem, StemsByForm(formsByStem), spoken).IsUnused);
                break;
            default:
                if (Vouched.Contains(language))
                {
                    HashSet<string> listed = [.. sources.Listed(language).Select(Languages.Spell)];
                    words.RemoveWhere(word => !listed.Contains(word));
                }

                break;
        }
    }

    /// <summary>
    /// A player knows one of the forms of the stem. The Portuguese dictionary makes a verb of many a noun, whose forms hold the
    /// noun's ("lentar": "lenta", "lentes"), and a regular verb beside many an irregular one ("possar": "possam", of
    /// "poder"), so a verb there needs its infinitive or two forms, one of which is neither spelled like a noun nor another
    /// entry's.
    /// </summary>
    /// <param name="isOwn">The form is of this stem alone.</param>
    private static bool IsKnown(string stem, HashSet<string> forms, HashSet<string> common, Func<string, string, bool> isOwn) =>
        stem.EndsWith('R')
            ? common.Contains(stem) || forms.Count(common.Contains) >= FewestCommonFormsOfAVerb &&
                forms.Any(form => common.Contains(form) && !IsNounShaped(stem, form) && isOwn(stem, form))
            : forms.Overlaps(common);

    private const int FewestCommonFormsOfAVerb = 2;

    /// <summary>The present of a verb in -ar, -er or -ir that a noun or adjective of its root shares: "lenta", "lentes".</summary>
    private static bool IsNounShaped(string stem, string form) =>
        form.Length > 2 && NounEndings.Any(ending => form == stem[..^2] + ending);

    private static readonly string[] NounEndings = ["A", "AS", "E", "ES", "O", "OS"];

    private static ILookup<string, string> StemsByForm(Dictionary<string, HashSet<string>> formsByStem) =>
        formsByStem.SelectMany(entry => entry.Value, (entry, form) => (Stem: entry.Key, Form: form)).ToLookup(entry => entry.Form, entry => entry.Stem);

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
