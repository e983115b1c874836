using System.Globalization;

namespace Findgrid.Content;

/// <summary>One line of a source file, which knows where it stands so that it can say what is wrong with it.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines of a file, trimmed, without the blank ones and the comments that start with '#'.</summary>
    public static IEnumerable<SourceLine> Read(string file) =>
        System.IO.File.ReadLines(file)
            .Select((text, index) => new SourceLine(file, index + 1, text.Split('#')[0].Trim()))
            .Where(line => line.Text.Length > 0);

    public SourceException Fault(string reason) => new(File, Number, reason);

    /// <summary>Reads one word of this line as a number within the given limits.</summary>
    public float ParseNumber(string word, string what, float least, float most) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw Fault(FormattableString.Invariant($"the {what} must be a number from {least} to {most}, not '{word}'"));

    /// <summary>Reads one word of this line as the lower-case name of an enum member.</summary>
    public T ParseName<T>(string word, string what) where T : struct, Enum
    {
        string[] names = [.. Enum.GetNames<T>().Select(name => name.ToLowerInvariant())];
        return names.Contains(word)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw Fault($"the {what} must be one of {string.Join(", ", names)}, not '{word}'");
    }
}
