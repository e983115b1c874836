namespace Findgrid.Content;

/// <summary>A thing that a picture can show, and its name in every language.</summary>
/// <param name="Id">The English name in lower case, by which themes and pictures refer to it.</param>
/// <param name="Icon">Its illustration in the Noto set.</param>
/// <param name="Place">Where it belongs in a scene.</param>
/// <param name="Size">From 1 (an ant) to <see cref="LargestSize"/> (an elephant).</param>
/// <param name="Names">Its grid spelling, by language code. A language that has no everyday word for it is missing.</param>
public sealed record Subject(string Id, string Icon, Place Place, int Size, IReadOnlyDictionary<string, string> Names)
{
    public const int LargestSize = 5;
    public const int FewestLetters = 3;
    public const int MostLetters = 10;

    /// <summary>Stands in the table for the name in a language that has no fitting everyday word for the thing.</summary>
    public const string NoName = "-";

    private const int LeadingFields = 3;

    /// <summary>The line that defines it.</summary>
    public required SourceLine Source { get; init; }

    /// <summary>Reads "icon|place|size|" followed by one name for each language, English first and never missing.</summary>
    public static Subject Parse(SourceLine line)
    {
        string[] fields = line.Fields(LeadingFields + Languages.Codes.Count);
        if (fields[LeadingFields] == NoName)
            throw line.Fault("the English name is the subject's id, and cannot be missing");

        var names = Languages.Codes.Zip(fields[LeadingFields..])
            .Where(pair => pair.Second != NoName)
            .ToDictionary(pair => pair.First, pair => Languages.Spell(pair.Second));
        if (names.Values.FirstOrDefault(name => name.Length is < FewestLetters or > MostLetters || !name.All(char.IsLetter)) is { } bad)
            throw line.Fault($"'{bad}' is not one word of {FewestLetters} to {MostLetters} letters");

        return new Subject(
            names["en"].ToLowerInvariant(),
            fields[0],
            line.ParseName<Place>(fields[1], "place"),
            (int)line.ParseNumber(fields[2], "size", 1, LargestSize),
            names)
        {
            Source = line,
        };
    }

    /// <summary>Whether a player of the language is asked to find it.</summary>
    public bool IsWordIn(string language) => Names.ContainsKey(language);
}
