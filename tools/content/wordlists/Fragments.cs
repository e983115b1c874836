namespace Findgrid.Content;

/// <summary>
/// Forms that a dictionary holds only because they are written against a hyphen or cut short before what follows, and forms
/// that its affix rules make though no speaker uses them. Stems and forms are in grid spelling.
/// </summary>
public sealed class Fragments(string language, IReadOnlyDictionary<string, HashSet<string>> formsByStem, IReadOnlySet<string> common)
{
    /// <summary>The Italian pronouns that join a verb, longest first.</summary>
    private static readonly string[] Clitics = ["GLI", "MI", "TI", "CI", "VI", "SI", "LO", "LA", "LI", "LE", "NE"];

    /// <summary>The first of two joined pronouns: "dammelo", "portateglielo".</summary>
    private static readonly string[] FirstOfTwoClitics = ["GLIE", "ME", "TE", "CE", "VE", "SE"];

    /// <summary>The Portuguese augmentative on a participle: "fazidão", "acabadona".</summary>
    private static readonly string[] Augmentatives = ["DÃO", "DÕES", "DONA", "DONAS"];

    private static readonly string[] NounAugmentatives = ["ZÃO", "ZÕES", "ZONA", "ZONAS", "ONA", "ONAS"];

    /// <summary>What the doer and the present participle of a Portuguese verb end in, after its vowel: "rouba-nte", "venda-dor".</summary>
    private static readonly string[] Agents = ["DOR", "DORA", "DORES", "DORAS", "NTE", "NTES"];

    public bool IsFragment(string stem, string form) => language switch
    {
        "pt" => stem.EndsWith('R') && (IsInfinitiveBeforePronoun(stem, form) || IsPluralBeforeNos(stem, form) ||
            IsAugmentedParticiple(stem, form) || IsUnspokenAgent(stem, form)) || IsUnspokenAugmentative(stem, form),
        "it" => IsCutInfinitive(form) || IsUnspokenClitic(stem, form) || IsUnspokenRegularPast(stem, form) ||
            IsUnspokenRegularFuture(stem, form) || IsUnspokenParticiple(stem, form),
        _ => false,
    };

    /// <summary>
    /// Portuguese drops the r of an infinitive before a pronoun: "arrogá-lo", "fazê-lo", "compô-lo". Verbs in -ver, -ler
    /// and -crer spell their present in the same way ("prevê"), so those stay.
    /// </summary>
    private static bool IsInfinitiveBeforePronoun(string stem, string form) =>
        form == stem[..^2] + Accented(stem[^2]) && !(form.EndsWith('Ê') && (stem.EndsWith("VER") || stem.EndsWith("LER") || stem.EndsWith("CRER")));

    /// <summary>
    /// And the s of "-mos" before "nos": "mudamo-nos", "mudaremo-nos", "mudarmo-nos". A verb whose root ends in m has a
    /// present in -mo of its own ("chamo", "temo").
    /// </summary>
    private static bool IsPluralBeforeNos(string stem, string form) =>
        form.EndsWith("MO") && (form == stem + "MO" || "AEIÁÉÍÊ".Contains(form[^3]) && form != stem[..^2] + "O");

    /// <summary>The dictionary makes an augmentative of every participle, where speakers make one of a few adjectives.</summary>
    private static bool IsAugmentedParticiple(string stem, string form) =>
        stem.Length > 2 && Augmentatives.Any(ending => form == stem[..^1] + ending || stem.EndsWith("ER") && form == stem[..^2] + "I" + ending);

    /// <summary>
    /// And one of every noun ("balãozão", "estaçona"): of those only the ones that players say are among the commonest
    /// words ("paizão").
    /// </summary>
    private bool IsUnspokenAugmentative(string stem, string form) =>
        form != stem && !stem.EndsWith('R') && NounAugmentatives.Any(ending => form.EndsWith(ending, StringComparison.Ordinal)) &&
        !common.Contains(form);

    /// <summary>Likewise the doer and the present participle of every verb ("roubante", "ventador"; "vendedor" stays).</summary>
    private bool IsUnspokenAgent(string stem, string form) =>
        Agents.Any(ending => form == stem[..^1] + ending || form == stem[..^2] + "E" + ending) && !common.Contains(form);

    /// <summary>
    /// Italian cuts the e of an infinitive before an enclitic or in verse ("abbaiar", "abitar"), and -re of the verbs in
    /// -arre, -orre and -urre ("produr", of "produrre").
    /// </summary>
    private bool IsCutInfinitive(string form) => form.EndsWith('R') &&
        (formsByStem.ContainsKey(form + "E") || form.Length > 2 && "AOU".Contains(form[^2]) && formsByStem.ContainsKey(form + "RE"));

    /// <summary>
    /// The dictionary joins pronouns to every imperative, whether it exists ("avetemi") or not, and to participles
    /// ("beatomi"), two at a time too ("dammelo", "abitatemelo"). One pronoun after an infinitive ("abitarlo") is how
    /// everyone writes; on another form only those that players say are among the commonest words ("dimmi", "dammelo").
    /// </summary>
    private bool IsUnspokenClitic(string stem, string form)
    {
        if (form == stem || !formsByStem.TryGetValue(stem, out var forms))
            return false;

        foreach (string clitic in Clitics.Where(clitic => form.EndsWith(clitic, StringComparison.Ordinal)))
        {
            string basis = form[..^clitic.Length];
            if (FirstOfTwoClitics.Any(first => basis.EndsWith(first, StringComparison.Ordinal) && IsVerbBasis(stem, basis[..^first.Length], forms)))
                return !common.Contains(form);
            if (IsInfinitiveBasis(stem, basis))
                return false;
            if (IsVerbBasis(stem, basis, forms))
                return !common.Contains(form);
        }

        return false;
    }

    /// <summary>"abitar-", "produr-": what an infinitive keeps before a pronoun.</summary>
    private static bool IsInfinitiveBasis(string stem, string basis) =>
        stem.EndsWith("RE") && (basis == stem[..^1] || stem.EndsWith("RRE") && basis == stem[..^2]);

    /// <summary>A form of the verb, its infinitive cut, or a short imperative that doubles the pronoun's consonant ("dimmi").</summary>
    private static bool IsVerbBasis(string stem, string basis, HashSet<string> forms) =>
        basis.Length > 0 && (forms.Contains(basis) || IsInfinitiveBasis(stem, basis) ||
            basis.Length > 2 && basis[^1] == basis[^2] && forms.Contains(basis[..^1]));

    /// <summary>
    /// What the regular past of a verb in -ere puts after its root in the persons where an irregular verb has a past of its
    /// own: "credei", "credette", "crederono" against "vinsi", "vinse", "vinsero". The other persons are regular in every
    /// verb ("vincesti").
    /// </summary>
    private static readonly string[] RegularPastEndings = ["EI", "É", "ERONO", "ETTI", "ETTE", "ETTERO"];

    /// <summary>What the participle of a verb in -ere with a regular past puts after its root: "creduto", "esistito".</summary>
    private static readonly string[] RegularParticipleEndings = ["UTO", "ITO"];

    /// <summary>
    /// The dictionary gives the regular past to every verb in -ere, though many have one of their own ("vinsi", not
    /// "vincei"). Those verbs tell themselves by their participle, which is irregular too ("vinto", "scorso", "messo").
    /// </summary>
    private bool IsUnspokenRegularPast(string stem, string form) =>
        RootOfRegularForm(stem, form, RegularPastEndings) is { } root &&
        !RegularParticipleEndings.Any(ending => formsByStem.ContainsKey(root + ending)) && !common.Contains(form);

    /// <summary>The regular future and conditional of a verb in -ere, after its root: "temerà", "temerebbe".</summary>
    private static readonly string[] RegularFutureEndings =
        ["ERÒ", "ERAI", "ERÀ", "EREMO", "ERETE", "ERANNO", "EREI", "ERESTI", "EREBBE", "EREMMO", "ERESTE", "EREBBERO"];

    /// <summary>
    /// And the regular future to verbs that drop the e of it ("saprà", "vedrà") or double the r ("terrà", "rimarrà"), which
    /// the dictionary spells in entries of their own. A root that ends in a vowel may be another verb's ("compierà",
    /// "compirà"), and only l, n and r become the double r ("temerà" beside "terrà").
    /// </summary>
    private bool IsUnspokenRegularFuture(string stem, string form) =>
        RootOfRegularForm(stem, form, RegularFutureEndings) is { } root && !"AEIOU".Contains(root[^1]) &&
        (formsByStem.ContainsKey(root + "RÀ") || "LNR".Contains(root[^1]) && formsByStem.ContainsKey(root[..^1] + "RRÀ")) &&
        !common.Contains(form);

    /// <summary>
    /// The present participle that the affix file gives every Italian verb ("rubante", "salanti"). One that speakers use is
    /// most often an entry of its own ("cantante", "corrente"), and stays as that.
    /// </summary>
    private bool IsUnspokenParticiple(string stem, string form) =>
        stem.Length > 3 && ParticipleEndings.TryGetValue(stem[^3..], out string[]? endings) &&
        endings.Any(ending => form == stem[..^3] + ending) && !common.Contains(form);

    private static readonly Dictionary<string, string[]> ParticipleEndings = new()
    {
        ["ARE"] = ["ANTE", "ANTI"],
        ["ERE"] = ["ENTE", "ENTI"],
        ["IRE"] = ["ENTE", "ENTI", "IENTE", "IENTI"],
    };

    /// <summary>The root of a verb in -ere, where the form is that root with one of the endings: "vinc-", of "vincei".</summary>
    private static string? RootOfRegularForm(string stem, string form, string[] endings)
    {
        if (!stem.EndsWith("ERE") || stem.Length < 5)
            return null;

        string root = stem[..^3];
        return form.StartsWith(root, StringComparison.Ordinal) && endings.Contains(form[root.Length..]) ? root : null;
    }

    private static char Accented(char vowel) => vowel switch
    {
        'A' => 'Á',
        'E' => 'Ê',
        'O' => 'Ô',
        _ => '\0',
    };
}
