namespace Findgrid.Content;

/// <summary>
/// Forms that a dictionary holds only because they are written against a hyphen or cut short before what follows: nobody
/// writes them alone. Stems and forms are in grid spelling.
/// </summary>
public sealed class Fragments(string language, IReadOnlySet<string> stems)
{
    public bool IsFragment(string stem, string form) => language switch
    {
        "pt" => stem.EndsWith('R') && (IsInfinitiveBeforePronoun(stem, form) || IsPluralBeforeNos(stem, form)),
        "it" => IsCutInfinitive(form),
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

    /// <summary>Italian cuts the e of an infinitive before an enclitic or in verse: "abbaiar", "abitar".</summary>
    private bool IsCutInfinitive(string form) => form.EndsWith('R') && stems.Contains(form + "E");

    private static char Accented(char vowel) => vowel switch
    {
        'A' => 'Á',
        'E' => 'Ê',
        'O' => 'Ô',
        _ => '\0',
    };
}
