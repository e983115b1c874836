using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarvo.Platform;

/// <summary>One line of the journal.</summary>
public sealed record JournalEntry(
    DateTime Time, string Backend, string Kind, string Name, double? Value, OrderedDictionary<string, object?> Parameters)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Whether this is the game's report of a failure that it caught.</summary>
    [JsonIgnore]
    public bool IsFailure => Kind == "design" ? Name.Split(':')[0] is "Exception" or "Error" : Name == "Exception";

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
