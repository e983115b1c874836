namespace Findgrid.Content;

/// <summary>
/// Tells the Dutch words that nobody knows. The Dutch list holds every word that a writer might need, so many that players
/// never met; a word stays where speakers were counted using it or a form of its entry in the spelling dictionary, or where
/// it joins two such words, the first maybe with the "s", "e" or "en" that joins compounds ("kerk-lied", "hazen-pad").
/// </summary>
/// <param name="entries">The spelling dictionary's forms with their stems, in grid spelling.</param>
/// <param name="attested">The forms that speakers were counted using.</param>
/// <param name="words">The words of the list. The counts hold stray letters too ("tte"), which join no compound.</param>
public sealed class DutchWords(IEnumerable<(string Stem, string Word)> entries, IReadOnlySet<string> attested, IReadOnlySet<string> words)
{
    private const int ShortestPart = 3;

    private static readonly string[] Joins = ["", "S", "E", "EN"];

    private readonly HashSet<string> known = KnownForms(entries, attested);

    private bool IsKnownWord(string part) => known.Contains(part) && words.Contains(part);

    public bool IsUnknown(string word) => !known.Contains(word) && !IsCompoundOfKnown(word);

    private bool IsCompoundOfKnown(string word)
    {
        for (int split = ShortestPart; split <= word.Length - ShortestPart; split++)
        {
            string first = word[..split];
            if (IsKnownWord(word[split..]) && Joins.Any(join => first.EndsWith(join, StringComparison.Ordinal) &&
                    first.Length - join.Length >= ShortestPart && IsKnownWord(first[..^join.Length])))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The forms of every entry of which speakers use a form that is its own: the dictionary makes a verb of many a noun, whose
    /// forms hold the noun's ("masten": "mast", "masten", "mastte"), and a form that two entries share vouches for neither.
    /// </summary>
    private static HashSet<string> KnownForms(IEnumerable<(string Stem, string Word)> entries, IReadOnlySet<string> attested)
    {
        var families = entries.GroupBy(entry => entry.Stem, entry => entry.Word).ToDictionary(family => family.Key, family => family.Prepend(family.Key).ToHashSet());
        var entriesOfForm = families.SelectMany(family => family.Value, (family, form) => (family.Key, Form: form)).ToLookup(pair => pair.Form, pair => pair.Key);
        HashSet<string> known = [.. attested];
        foreach (var (stem, forms) in families)
        {
            if (forms.Any(form => attested.Contains(form) && entriesOfForm[form].All(other => other == stem)))
                known.UnionWith(forms);
        }

        return known;
    }
}
