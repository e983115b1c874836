namespace Findgrid.Content;

/// <summary>Tells the German superlatives that the word list holds without their endings.</summary>
public static class GermanSuperlatives
{
    /// <summary>
    /// A German superlative without an ending ("krassest", "tiefst"), which lives only inside a longer word: its adjective
    /// declines ("krasser", "krasses", "krassem"), and is no verb ("ärgern", "dichtet", "kühlt": "du ärgerst", "du dichtest",
    /// "du kühlst").
    /// </summary>
    public static bool IsBare(string word, IReadOnlySet<string> words) =>
        Endings.Any(ending => word.EndsWith(ending, StringComparison.Ordinal) && word[..^ending.Length] is var adjective &&
            adjective.Length >= BonusWords.FewestLetters && AdjectiveEndings.All(declined => words.Contains(adjective + declined)) &&
            !VerbEndings.Any(ending => words.Contains(adjective + ending)));

    private static readonly string[] Endings = ["EST", "ST"];

    private static readonly string[] AdjectiveEndings = ["ER", "ES", "EM"];

    private static readonly string[] VerbEndings = ["N", "T", "ET"];
}
