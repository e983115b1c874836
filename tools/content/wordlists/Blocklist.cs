using System.Text.Json;
using System.Text.RegularExpressions;

namespace Findgrid.Content;

/// <summary>What must not earn a bonus in one language: two published lists of rude words, corrected by data/wordlists.</summary>
public sealed partial class Blocklist
{
    private readonly HashSet<string> published;
    private readonly Regex blocked;

    public Blocklist(Repository repository, WordSources sources, string language, IEnumerable<string> subjectNames)
    {
        string[] Own(string file) =>
        [
            .. SourceLine.Read(repository.Data($"wordlists/{file}"))
                .Where(line => line.Words[0] == language)
                .SelectMany(line => line.Words.Skip(1).Select(Languages.Spell)),
        ];

        Added = [.. Own("added.txt"), .. subjectNames.Where(name => name.Length <= BonusWords.MostLetters)];
        published = [.. Published(sources, language).Select(Languages.Spell).Except(Added)];
        blocked = new Regex($"^({string.Join('|', Own("blocked.txt")).Replace("*", ".*")})$", RegexOptions.Compiled);
    }

    /// <summary>Everyday words that a dictionary lacks or that a list or pattern catches by mistake.</summary>
    public IReadOnlyList<string> Added { get; }

    public bool Blocks(string word) =>
        published.Contains(word) || word.EndsWith('S') && published.Contains(word[..^1]) || blocked.IsMatch(word);

    private static IEnumerable<string> Published(WordSources sources, string language)
    {
        string naughty = File.ReadAllText(sources.Package($"naughty-words/{WordSources.IsoCode(language)}.json"));
        string cuss = language switch
        {
            "en" => File.ReadAllText(sources.Package("cuss/index.js")),
            "es" or "fr" or "it" or "pt" => File.ReadAllText(sources.Package($"cuss/{language}.js")),
            _ => "",
        };
        return JsonSerializer.Deserialize<string[]>(naughty)!
            .Concat(SurelyRude().Matches(cuss).Select(match => match.Groups[1].Value));
    }

    /// <summary>An entry of cuss with its highest rating. The lower ones are mostly innocent.</summary>
    [GeneratedRegex(@"^\s*'?(\w+)'?: 2", RegexOptions.Multiline)]
    private static partial Regex SurelyRude();
}
