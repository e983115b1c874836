using System.Text.Json;
using System.Text.RegularExpressions;

namespace Findgrid.Content;

/// <summary>
/// What must not earn a bonus in one language: published lists of rude words, corrected by data/wordlists, and the English
/// rude words, which players of every language know. Words are in grid spelling.
/// </summary>
public sealed partial class Blocklist
{
    /// <summary>A stem shorter than this would take innocent words with it when it is inflected.</summary>
    private const int ShortestInflectedStem = 4;

    private static readonly string[] EnglishAbroad = ["", "S", "ES"];

    private readonly HashSet<string> rude;
    private readonly HashSet<string> english;
    private readonly string[] endings;

    /// <summary>German and Dutch double the consonant after a short vowel ("Penis", "Penisse").</summary>
    private readonly bool doubles;

    private readonly Regex rudePatterns;
    private readonly Regex blocked;

    /// <param name="rude">The language's rude words: published ones and those of its own list, where a * stands for any letters.</param>
    /// <param name="blocked">Other words that earn no bonus, each matched as it is written, and patterns.</param>
    /// <param name="added">Words that stay whatever blocks them.</param>
    /// <param name="english">The English rude words, which are blocked in the other languages too.</param>
    public Blocklist(string language, IEnumerable<string> rude, IEnumerable<string> blocked, IEnumerable<string> added,
        IEnumerable<string> english)
    {
        string[] rudeWords = [.. rude.Where(word => !word.Contains(' '))];
        Added = new HashSet<string>(added);
        rudePatterns = Patterns(rudeWords.Where(IsPattern));
        this.blocked = Patterns(blocked);
        this.rude = [.. rudeWords.Where(word => !IsPattern(word)).Except(Added)];
        this.english = language == "en" ? [] : [.. english.Where(word => !word.Contains(' ')).Select(word => word.Trim('*')).Except(Added)];
        endings = Endings(language);
        doubles = language is "de" or "nl";
    }

    /// <summary>Everyday words that a dictionary lacks or that a list or pattern catches by mistake.</summary>
    public IReadOnlySet<string> Added { get; }

    /// <summary>The block list of a language, from the published lists and the project's own.</summary>
    /// <param name="published">The language's published rude words.</param>
    /// <param name="english">The published English rude words.</param>
    /// <param name="subjectNames">Names that count in every level, unless our own lists block them.</param>
    public static Blocklist Load(Repository repository, string language, IEnumerable<string> published, IEnumerable<string> english,
        IEnumerable<string> subjectNames)
    {
        string[] Own(string file, string of) =>
        [
            .. SourceLine.Read(repository.Data($"wordlists/{file}"))
                .Where(line => line.Words[0] == of)
                .SelectMany(line => line.Words.Skip(1).Select(Languages.Spell)),
        ];

        string[] own = Own("rude.txt", language);
        string[] blocked = Own("blocked.txt", language);
        var ownLists = new Blocklist(language, own, blocked, [], []);

        // The board still accepts a blocked name in its own level.
        string[] added = [.. Own("added.txt", language), .. subjectNames.Where(name => name.Length <= BonusWords.MostLetters && !ownLists.Blocks(name))];
        // An English rude word inside another word is rude in every language ("fistfuck").
        string[] englishInside = [.. Own("rude.txt", "en").Where(word => word.Length > 2 && word[0] == '*' && word[^1] == '*')];
        return new Blocklist(language, [.. published, .. own, .. englishInside], blocked, added, [.. english, .. Own("rude.txt", "en")]);
    }

    /// <summary>A rude word of the language or of English, or a word that the block list names.</summary>
    public bool Blocks(string word) => !Added.Contains(word) &&
        (IsRude(word) || blocked.IsMatch(word) || EnglishAbroad.Any(ending => IsInflectionOf(word, ending, english, false)));

    /// <summary>
    /// A rude word of the language, with its inflections. An English one that is spelled like a word of the language is not
    /// rude in that word's other forms ("paki", "pakiet").
    /// </summary>
    public bool IsRude(string word) => !Added.Contains(word) &&
        (rudePatterns.IsMatch(word) || endings.Any(ending => IsInflectionOf(word, ending, rude, doubles)));

    /// <summary>The word is a stem of the list with the ending, or with its last letter doubled before it ("trut", "trutten").</summary>
    private static bool IsInflectionOf(string word, string ending, HashSet<string> stems, bool doubles)
    {
        if (!word.EndsWith(ending, StringComparison.Ordinal))
            return false;

        string stem = word[..^ending.Length];
        if (ending.Length == 0)
            return stems.Contains(stem);

        bool doubled = doubles && stem.Length > ShortestInflectedStem && stem[^1] == stem[^2] && stems.Contains(stem[..^1]);
        return stem.Length >= ShortestInflectedStem && stems.Contains(stem) || doubled;
    }

    private static bool IsPattern(string word) => word.Contains('*');

    /// <summary>The words and patterns as one expression, with one that matches nothing so that no list is empty.</summary>
    private static Regex Patterns(IEnumerable<string> patterns) =>
        new($"^({string.Join('|', patterns.Append("(?!)")).Replace("*", ".*")})$", RegexOptions.Compiled);

    /// <summary>
    /// The endings of the inflected forms, which the lists leave out. A spelling dictionary gives the stem of each form, so
    /// only the languages that come as lists of forms need more than a plural.
    /// </summary>
    private static string[] Endings(string language) => language switch
    {
        "en" => ["", "S"],
        "de" => ["", "E", "EN", "ER", "ERN", "ES", "EM", "N", "S", "T", "ST", "TE", "TEN", "ET", "EST", "IN", "INNEN", "CHEN"],
        "nl" => ["", "E", "EN", "S", "N", "T", "TE", "TEN", "DE", "DEN", "JE", "JES", "TJE", "TJES", "ER", "ERS", "IG"],
        _ => ["", "S"],
    };

    /// <summary>
    /// The English rude words that are rude everywhere. The rating of the list of English swearing also counts insults such
    /// as "stupid" that mean no harm in another language.
    /// </summary>
    public static IEnumerable<string> NaughtyWords(WordSources sources, string language) =>
        Spelled(JsonSerializer.Deserialize<string[]>(File.ReadAllText(sources.Package($"naughty-words/{WordSources.IsoCode(language)}.json")))!);

    public static IEnumerable<string> Published(WordSources sources, string language)
    {
        string Read(string path) => File.ReadAllText(sources.Package(path));
        IEnumerable<string> cuss = language switch
        {
            "en" => SurelyRude().Matches(Read("cuss/index.js")).Select(match => match.Groups[1].Value),
            "es" or "fr" or "it" or "pt" => SurelyRude().Matches(Read($"cuss/{language}.js")).Select(match => match.Groups[1].Value),
            _ => [],
        };
        IEnumerable<string> single = language switch
        {
            "fr" => File.ReadLines(sources.Package("french-badwords-list/list.txt")),
            "it" => JsonSerializer.Deserialize<string[]>(Read("italian-badwords-list/lib/array.js").Split('=', 2)[1].TrimEnd(';', ' ', '\n'))!,
            _ => [],
        };
        return NaughtyWords(sources, language).Concat(Spelled(cuss.Concat(single)));
    }

    private static IEnumerable<string> Spelled(IEnumerable<string> words) => words
            .Select(word => word.Trim().ToLowerInvariant())
            .Where(word => word.Length > 0 && word.All(char.IsLetter))
            .Select(Languages.Spell);

    /// <summary>An entry of cuss with its highest rating. The lower ones are mostly innocent.</summary>
    [GeneratedRegex(@"^\s*'?(\w+)'?: 2", RegexOptions.Multiline)]
    private static partial Regex SurelyRude();
}
