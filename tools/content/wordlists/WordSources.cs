namespace Findgrid.Content;

/// <summary>The dictionaries that the bonus words come from: Debian's word lists, and spelling dictionaries from npm.</summary>
public sealed class WordSources(Repository repository)
{
    private const string DebianFolder = "/usr/share/dict";
    private const string Advice = "is missing; docs/content.md says what to install";

    /// <summary>The language's words without its names, each with the stem that it is a form of.</summary>
    public IEnumerable<(string Stem, string Word)> Read(string language) => language switch
    {
        "en" => Unstemmed(Debian("american-english").Where(IsLowerCase)),
        "nl" => Unstemmed(Debian("dutch").Where(IsLowerCase)),
        "pl" => Unstemmed(Debian("polish").Where(IsLowerCase)),
        "de" => Unstemmed(German()),
        _ => Unfolded($"dictionary-{IsoCode(language)}"),
    };

    /// <summary>The game calls Swedish "se".</summary>
    public static string IsoCode(string language) => language == "se" ? "sv" : language;

    public string Package(string path) => Existing(Path.Combine(repository.Root, "tools/content/wordlists/node_modules", path));

    private IEnumerable<(string, string)> Unfolded(string package)
    {
        var dictionary = new SpellingDictionary(File.ReadLines(Package($"{package}/index.aff")));
        return File.ReadLines(Package($"{package}/index.dic")).AsParallel()
            .Select(entry => dictionary.Unfold(entry, BonusWords.MostLetters))
            .Where(entry => IsLowerCase(entry.Stem))
            .SelectMany(entry => entry.Forms.Where(IsLowerCase), (entry, form) => (entry.Stem, form));
    }

    private static IEnumerable<string> German()
    {
        HashSet<string> german = [.. Debian("ngerman")];
        HashSet<string> abroad = [.. Debian("american-english"), .. Debian("dutch"), .. Debian("polish")];
        var nouns = new GermanNouns(german, abroad.Where(word => !abroad.Contains(word.ToLowerInvariant())).ToHashSet());
        return german.Where(word => IsLowerCase(word) || IsLowerCase(word[1..]) && nouns.IsNoun(word));
    }

    private static IEnumerable<(string, string)> Unstemmed(IEnumerable<string> words) => words.Select(word => (word, word));

    private static IEnumerable<string> Debian(string list) => File.ReadLines(Existing(Path.Combine(DebianFolder, list)));

    private static bool IsLowerCase(string word) => word.All(char.IsLower);

    private static string Existing(string file) => File.Exists(file) ? file : throw new SourceException(file, 1, Advice);
}
