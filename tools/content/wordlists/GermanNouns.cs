namespace Findgrid.Content;

/// <summary>Tells German nouns from names, which a capital letter does not: a noun declines or ends compounds.</summary>
public sealed class GermanNouns(IReadOnlySet<string> german, IReadOnlySet<string> namesAbroad)
{
    private const int ShortestPart = 3;

    /// <summary>Not "s", which names take too, nor "er", which turns a town into its people.</summary>
    private static readonly string[] Endings = ["e", "en", "es", "n", "nen", "se"];

    private readonly Dictionary<string, int> compoundsByLastPart =
        german.SelectMany(word => LastParts(word, german)).CountBy(part => part).ToDictionary();

    public bool IsNoun(string word) => IsBaseForm(word) || Endings.Append("s").Append("er").Append("ern")
        .Any(ending => word.EndsWith(ending, StringComparison.Ordinal) && IsBaseForm(word[..^ending.Length]));

    private bool IsBaseForm(string word)
    {
        if (!german.Contains(word))
            return false;

        int compounds = compoundsByLastPart.GetValueOrDefault(word.ToLowerInvariant());
        bool declines = Endings.Any(ending => german.Contains(word + ending));

        // Other languages know "Berg" and "Hand" only as surnames, so their word counts against a noun but does not settle it.
        return namesAbroad.Contains(word) ? compounds >= (declines ? 1 : 4) : declines || compounds > 0;
    }

    private static IEnumerable<string> LastParts(string word, IReadOnlySet<string> german) =>
        Enumerable.Range(ShortestPart + 1, Math.Max(0, word.Length - 2 * ShortestPart))
            .Where(split => char.IsUpper(word[0]) && german.Contains(word[..split]))
            .Select(split => word[split..]);
}
