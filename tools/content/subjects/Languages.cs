namespace Findgrid.Content;

/// <summary>The game's languages.</summary>
public static class Languages
{
    /// <summary>The codes, in the order of the name columns of a subject.</summary>
    public static IReadOnlyList<string> Codes { get; } = ["en", "de", "es", "fr", "it", "nl", "pl", "pt", "se"];

    /// <summary>A word as it stands on the grid: in capitals, with its accents, one letter to a cell.</summary>
    public static string Spell(string word) => word.Normalize().Replace("ß", "ss").ToUpperInvariant().Replace("Œ", "OE");
}
