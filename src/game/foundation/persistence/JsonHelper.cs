using System.Text.Json;

/// <summary>Reads and writes the form of every list table: {"Info":[record, record, ...]}.</summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string json) => RecordFromJson<Wrapper<T>>(json).Info ?? [];

    public static string ToJson<T>(T[] array) => RecordToJson(new Wrapper<T> { Info = array });

    /// <summary>One record by its field names. Fields that the text lacks keep their defaults.</summary>
    public static T RecordFromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, RecordJson.Options) ?? throw new JsonException("The text holds no record.");

    public static string RecordToJson(object record) => JsonSerializer.Serialize(record, RecordJson.Options);

    public sealed class Wrapper<T>
    {
        public T[]? Info;
    }
}
