namespace Findgrid.Content;

/// <summary>
/// Tells the forms of the Polish dictionary that nobody uses. It gives every entry every form that its kind has, and most
/// entries are rare: a form stays where speakers were counted using it, or using enough forms of its entry that the entry is
/// in use, unless it is of a kind that hardly anyone says: the vocative of a noun in -a ("techniko", "minuto"; the counts
/// keep those said to people, "mamo") or a case of a verbal noun other than its nominative and genitive singular
/// ("trzymań", "bywaniom").
/// </summary>
/// <param name="formsByStem">Each entry's forms, in grid spelling.</param>
/// <param name="stemsByForm">The entries that each form is of.</param>
/// <param name="attested">The forms that speakers were counted using.</param>
public sealed class PolishForms(Dictionary<string, HashSet<string>> formsByStem, ILookup<string, string> stemsByForm, IReadOnlySet<string> attested)
{
    /// <summary>
    /// Fewer counted forms than this leave an entry's other forms out, or a third of them for an entry with fewer forms: the
    /// counts hold few cases of a noun ("jabłko", "jabłka", "jabłek" of "jabłko"'s eight).
    /// </summary>
    public const int FewestAttestedForms = 6;

    private const int AttestedShare = 3;

    private static readonly string[] VerbalNounCases = ["NIU", "NIOM", "NIAMI", "NIACH", "CIU", "CIOM", "CIAMI", "CIACH"];

    public bool IsUnused(string word) =>
        !attested.Contains(word) && !stemsByForm[word].Any(stem => IsInUse(stem) && !IsRareCase(stem, word));

    private bool IsInUse(string stem) =>
        formsByStem[stem].Count(attested.Contains) >= Math.Min(FewestAttestedForms, (formsByStem[stem].Count + AttestedShare - 1) / AttestedShare);

    private bool IsRareCase(string stem, string word)
    {
        var forms = formsByStem[stem];
        if (stem.EndsWith('A') && word.EndsWith('O') && forms.Contains(word[..^1] + "A"))
            return true;
        if (!stem.EndsWith('Ć'))
            return false;
        // The genitive plural, whose nominative is often too long to be listed: "trzymań", "rządzeń". An imperative ends so
        // too, and has a first person plural beside it ("zamień", "zamieńmy").
        if ((word.EndsWith("AŃ", StringComparison.Ordinal) || word.EndsWith("EŃ", StringComparison.Ordinal)) && !forms.Contains(word + "MY"))
            return true;
        return VerbalNounCases.FirstOrDefault(ending => word.EndsWith(ending, StringComparison.Ordinal)) is { } ending &&
            forms.Contains(word[..^(ending.Length - 1)] + "IE");
    }
}
