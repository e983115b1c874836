namespace Findgrid.Content;

/// <summary>
/// A blocked word takes its family with it: every form of the dictionary entry that it is a form of, and the verb made on its
/// root ("ratonnade", "ratonner"). Stems and forms are in grid spelling.
/// </summary>
public sealed class Families
{
    /// <summary>A shorter root is shared by innocent verbs.</summary>
    private const int ShortestRoot = 3;

    private readonly HashSet<string> blockedStems;

    public Families(string language, IReadOnlyDictionary<string, HashSet<string>> formsByStem, Func<string, bool> isRude)
    {
        // A rude form of an innocent entry is most often a form of a rude one as well ("rucha" of "ruch" and "ruchać"):
        // then it is that entry's alone.
        HashSet<string> rudeStems = [.. formsByStem.Keys.Where(isRude)];
        var stemsByForm = formsByStem.SelectMany(entry => entry.Value, (entry, form) => (entry.Key, form))
            .ToLookup(pair => pair.form, pair => pair.Key);
        bool OwnRudeForm(string stem, string form) => isRude(form) && !stemsByForm[form].Any(other => other != stem && rudeStems.Contains(other));
        blockedStems = [.. rudeStems, .. formsByStem.Where(entry => entry.Value.Any(form => OwnRudeForm(entry.Key, form))).Select(entry => entry.Key)];
        (string[] nouns, string[] verbs) = Endings(language);
        HashSet<string> roots =
        [
            .. blockedStems.SelectMany(stem => nouns.Where(ending => stem.EndsWith(ending, StringComparison.Ordinal))
                .Select(ending => stem[..^ending.Length])).Where(root => root.Length >= ShortestRoot),
        ];
        blockedStems.UnionWith(formsByStem.Keys.Where(stem => verbs.Any(ending =>
            stem.EndsWith(ending, StringComparison.Ordinal) && roots.Contains(stem[..^ending.Length]))));
    }

    public bool IsBlocked(string stem) => blockedStems.Contains(stem);

    /// <summary>
    /// What a noun loses before a verb ending takes its place ("coño", "coñear"), and the endings of the infinitive. The
    /// languages that come as lists of forms have no entries to group, and their endings stand in the block list.
    /// </summary>
    private static (string[] Nouns, string[] Verbs) Endings(string language) => language switch
    {
        "es" => (["", "A", "O", "E", "ADA", "ADO", "ÓN", "ONA"], ["AR", "EAR", "ER", "IR"]),
        "pt" => (["", "A", "O", "E", "ADA", "ADO", "ÃO", "ONA"], ["AR", "EAR", "ER", "IR"]),
        "fr" => (["", "E", "ADE", "AGE", "É", "ÉE"], ["ER", "IR"]),
        "it" => (["", "A", "O", "E", "I", "ATA", "ATO"], ["ARE", "ERE", "IRE", "EGGIARE"]),
        "pl" => (["", "A", "O"], ["AĆ", "IĆ", "YĆ", "OWAĆ"]),
        "se" => ([], []),
        _ => ([], []),
    };
}
