/*
 * Reads the rules of a Hunspell affix file once, in the constructor, and then unfolds dictionary
 * entries into words with them. Unfold splits an entry into its stem and flags, and Forms applies
 * the suffixes that those flags name, calling itself for the flags that a suffix carries in turn.
 * After construction the tables are only read, which lets WordSources unfold entries in parallel.
 */
using System.Text.RegularExpressions;

namespace Findgrid.Content;

/// <summary>A dictionary in Hunspell's format, unfolded into words. Prefixes and compounds are left out.</summary>
public sealed class SpellingDictionary
{
    private readonly Dictionary<string, List<Suffix>> suffixes = [];
    private readonly Dictionary<string, Regex> conditions = [];

    /// <summary>Flags of entries that are wrong, rude, symbols or mere parts of compounds.</summary>
    private readonly HashSet<string> unwanted = [];

    /// <summary>
    /// Characters per flag: with 2, "AbCd" is read as "Ab" and "Cd". SplitEntry uses it while the
    /// suffix rules load, so the FLAG line has to come before them.
    /// </summary>
    private readonly int flagLength = 1;
    private readonly string? needsSuffix;

    public SpellingDictionary(IEnumerable<string> affixLines)
    {
        foreach (string line in affixLines)
        {
            switch (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            {
                case ["FLAG", "long", ..]:
                    flagLength = 2;
                    break;
                case ["NEEDAFFIX", var flag, ..]:
                    needsSuffix = flag;
                    break;
                case ["FORBIDDENWORD" or "NOSUGGEST" or "KEEPCASE" or "ONLYINCOMPOUND", var flag, ..]:
                    unwanted.Add(flag);
                    break;
                case ["SFX", var flag, "Y" or "N", ..]:
                    // A group's header line creates the list that its rule lines add to; a rule
                    // without a header before it would throw.
                    suffixes.TryAdd(flag, []);
                    break;
                case ["SFX", var flag, var strip, var add, var condition, ..]:
                    (string ending, string[] flags) = SplitEntry(add);
                    // The "$" ties the condition to the end of the word, and the escaped hyphen
                    // stands for itself inside brackets instead of marking a range.
                    conditions.TryAdd(condition, new Regex(condition.Replace("-", @"\-") + "$", RegexOptions.RightToLeft));
                    suffixes[flag].Add(new Suffix(Letters(strip), Letters(ending), conditions[condition], flags));
                    break;
            }
        }
    }

    /// <summary>The stem of a line of the word file, and those of its forms that are no longer than the limit.</summary>
    public (string Stem, IEnumerable<string> Forms) Unfold(string entry, int mostLetters)
    {
        (string stem, string[] flags) = SplitEntry(entry.Split(' ', '\t')[0]);
        // Two rounds: a suffix of the stem, and one more that the first suffix's own flags allow.
        // The limit also ends the recursion.
        return (stem, Forms(stem, flags, mostLetters, suffixesLeft: 2));
    }

    private IEnumerable<string> Forms(string word, string[] flags, int mostLetters, int suffixesLeft)
    {
        if (flags.Any(unwanted.Contains))
            return [];

        // The length is worked out before the form is built: 5 letters, less 1 stripped, plus 3
        // added, make 7. A form over the limit is dropped together with whatever its own flags
        // would have made. Fits confirms that the word ends in the stripped letters, so the slice
        // stays in range.
        IEnumerable<string> inflected = suffixesLeft == 0 ? [] : flags
            .SelectMany(flag => suffixes.GetValueOrDefault(flag) ?? [])
            .Where(suffix => word.Length - suffix.Strip.Length + suffix.Ending.Length <= mostLetters && suffix.Fits(word))
            .SelectMany(suffix => Forms(word[..^suffix.Strip.Length] + suffix.Ending, suffix.Flags, mostLetters, suffixesLeft - 1));
        // A word that is too long, or that needs a suffix, is left out itself, yet its forms stay.
        return flags.Contains(needsSuffix) || word.Length > mostLetters ? inflected : inflected.Prepend(word);
    }

    /// <summary>The format writes "0" for no letters.</summary>
    private static string Letters(string field) => field == "0" ? "" : field;

    private (string Text, string[] Flags) SplitEntry(string entry) => entry.Split('/') is [var text, var flags, ..]
        ? (text, [.. flags.Chunk(flagLength).Select(flag => new string(flag))])
        : (entry, []);

    private sealed record Suffix(string Strip, string Ending, Regex Condition, string[] Flags)
    {
        public bool Fits(string word) => word.EndsWith(Strip, StringComparison.Ordinal) && Condition.IsMatch(word);
    }
}
