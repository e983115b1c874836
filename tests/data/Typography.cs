using System.Text.RegularExpressions;

namespace Findgrid.Tests.Data;

/// <summary>Where a language keeps a space that must not break, and the apostrophe that the texts use.</summary>
internal static class Typography
{
    private static readonly Dictionary<string, Regex> Breakable = new()
    {
        // French keeps a space before two-part punctuation and inside its quotation marks.
        ["fr"] = new(@" [!?:;»]|« |(?<=[\d}]) ?%"),

        // Polish keeps a one-letter word on the line of the word that follows it.
        ["pl"] = new(@"(?<![\p{L}\d])[aiouwzAIOUWZ] |(?<=[\d}]) ?%"),
        ["de"] = new(@"(?<=[\d}]) ?%"),
        ["es"] = new(@"(?<=[\d}]) ?%"),
        ["se"] = new(@"(?<=[\d}]) ?%"),
    };

    /// <summary>The places in a text that break one of its language's rules.</summary>
    public static IEnumerable<string> Flaws(string language, string text)
    {
        if (Breakable.TryGetValue(language, out var breakable))
        {
            foreach (Match match in breakable.Matches(text))
                yield return $"a breakable \"{match.Value}\" in \"{text}\"";
        }

        if (text.Contains('\''))
            yield return $"a straight apostrophe in \"{text}\"";
    }
}
