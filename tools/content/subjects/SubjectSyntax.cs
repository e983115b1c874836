/*
 * Splits a source line into trimmed fields and resolves ids to subjects, faulting the line when
 * the field count or an id is wrong.
 */
namespace Findgrid.Content;

/// <summary>The forms that the files in data/subjects share.</summary>
internal static class SubjectSyntax
{
    public static string[] Fields(this SourceLine line, int count)
    {
        string[] fields = line.Text.Split('|', StringSplitOptions.TrimEntries);
        return fields.Length == count ? fields : throw line.Fault($"expected {count} fields between '|', found {fields.Length}");
    }

    /// <summary>
    /// Keeps the written order and any repeats; blank ids give an empty array.
    /// </summary>
    public static Subject[] ParseSubjects(this SourceLine line, string ids, IReadOnlyDictionary<string, Subject> known) =>
    [
        .. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => known.GetValueOrDefault(id) ?? throw line.Fault($"there is no subject '{id}'")),
    ];
}
