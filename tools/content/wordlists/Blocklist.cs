using System.Text.Json;
using System.Text.RegularExpressions;

namespace Findgrid.Content;

/// <summary>What must not earn a bonus in one language: published lists of rude words, corrected by data/wordlists.</summary>
public sealed partial class Blocklist
{
    /// <summary>A stem shorter than this would take innocent words with it when it is inflected.</summary>
    private const int ShortestInflectedStem = 4;

    private readonly HashSet<string> published;
    private readonly string[] endings;
    private readonly Regex blocked;

    public Blocklist(Repository repository, WordSources sources, string language, IEnumerable<string> subjectNames)
    {
        string[] Own(string file) =>
        [
            .. SourceLine.Read(repository.Data($"wordlists/{file}"))
                .Where(line => line.Words[0] == language)
                .SelectMany(line => line.Words.Skip(1).Select(Languages.Spell)),
        ];

        blocked = new Regex($"^({string.Join('|', Own("blocked.txt")).Replace("*", ".*")})$", RegexOptions.Compiled);

        // A subject's name counts in other levels too, unless it is also a slur: the board still accepts it in its own.
        Added = [.. Own("added.txt"), .. subjectNames.Where(name => name.Length <= BonusWords.MostLetters && !blocked.IsMatch(name))];
        published = [.. Published(sources, language).Where(word => !word.Contains(' ')).Select(Languages.Spell).Except(Added)];
        endings = Endings(language);
    }

    /// <summary>Everyday words that a dictionary lacks or that a list or pattern catches by mistake.</summary>
    public IReadOnlyList<string> Added { get; }

    public bool Blocks(string word) => blocked.IsMatch(word) || endings.Any(ending =>
        word.EndsWith(ending, StringComparison.Ordinal) && IsPublishedStem(word[..^ending.Length], ending.Length > 0));

    private bool IsPublishedStem(string stem, bool inflected) =>
        published.Contains(stem) && (!inflected || stem.Length >= ShortestInflectedStem);

    /// <summary>
    /// The endings of nouns and adjectives, which the lists leave out. A spelling dictionary gives the stem of each form, so
    /// only the languages that come as lists of forms need them.
    /// </summary>
    private static string[] Endings(string language) => language switch
    {
        "en" => ["", "S"],
        "de" => ["", "E", "EN", "ER", "ERN", "ES", "EM", "N", "S"],
        "nl" => ["", "E", "EN", "S", "N", "JE", "JES", "TJE", "TJES"],
        _ => ["", "S"],
    };

    private static IEnumerable<string> Published(WordSources sources, string language)
    {
        string Read(string path) => File.ReadAllText(sources.Package(path));
        IEnumerable<string> naughty =
            JsonSerializer.Deserialize<string[]>(Read($"naughty-words/{WordSources.IsoCode(language)}.json"))!;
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
        return naughty.Concat(cuss).Concat(single)
            .Select(word => word.Trim().ToLowerInvariant())
            .Where(word => word.Length > 0);
    }

    /// <summary>An entry of cuss with its highest rating. The lower ones are mostly innocent.</summary>
    [GeneratedRegex(@"^\s*'?(\w+)'?: 2", RegexOptions.Multiline)]
    private static partial Regex SurelyRude();
}
