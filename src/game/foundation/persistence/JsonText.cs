using System.Collections;
using System.Text.Json;

namespace Zarvo.Findgrid;

/// <summary>The two writers of JSON text for trees of dictionaries, lists and plain values.</summary>
internal static class JsonText
{
    /// <summary>True JSON, in each dictionary's own order. A missing value is reported and leaves a gap.</summary>
    public static string Strict(object? value) => Guard("PersistenceConvertJSON", () => value switch
    {
        null => throw new ArgumentNullException(nameof(value)),
        IDictionary entries => Object(entries.Keys.Cast<object>().Select(key => (Report.AsText(key), Strict(entries[key])))),
        IList items => List(items, Strict),
        string or char => Quote(Report.AsText(value)),
        bool flag => flag ? "true" : "false",
        _ => Report.AsText(value),
    }, fallback: "");

    /// <summary>The form of the older files: keys sorted, "null" for nothing, and True or False.</summary>
    public static string Loose(object? value) => Guard("ConvertToJsonString", () => value switch
    {
        null or "" => Quote("null"),
        IDictionary entries => Object(((IDictionary<string, object?>)entries)
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => (entry.Key, Loose(entry.Value)))),
        IList items => List(items, Loose),
        string text => Quote(text),
        _ => Report.AsText(value),
    }, fallback: "");

    public static string Quote(string text) => JsonSerializer.Serialize(text, RecordJson.Options);

    private static string Object(IEnumerable<(string Key, string Json)> members) =>
        "{" + string.Join(',', members.Select(member => $"{Quote(member.Key)}:{member.Json}")) + "}";

    private static string List(IList items, Func<object?, string> write) =>
        $"[{string.Join(',', items.Cast<object?>().Select(write))}]";
}
