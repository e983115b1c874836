using System.Text.Json.Nodes;

namespace Zarvo.Findgrid;

/// <summary>JSON in the save folder and in the shipped tables. A path is a folder that ends in its separator.</summary>
public static partial class PersistenceHelper
{
    public static string SaveDataPath => Saves.Folder + Path.DirectorySeparatorChar;

    public static string SaveDataBackupPath => Saves.BackupFolder + Path.DirectorySeparatorChar;

    public static T? LoadFromMemory<T>(string path, string fileName, out bool loaded) where T : class =>
        Load(path, fileName, JsonHelper.RecordFromJson<T>, out loaded);

    public static T[]? LoadArrayFromMemory<T>(string path, string fileName, out bool loaded) =>
        Load(path, fileName, JsonHelper.FromJson<T>, out loaded);

    /// <summary>The file as a tree. Its backup copy stands in for a broken or empty file, but not for a missing one.</summary>
    public static JsonNode? LoadJSONFromMemory(string path, string fileName) =>
        File.Exists(path + fileName) ? OlderFile.Read(fileName, ParseTree, folder: path) : null;

    public static string? LoadTextAssetFromResources(string path, string fileName) => Assets.Text(path + fileName);

    public static T LoadFromResources<T>(string path, string fileName) =>
        JsonHelper.RecordFromJson<T>(ShippedTable.Read(path + fileName));

    public static T[] LoadArrayFromResources<T>(string path, string fileName) =>
        JsonHelper.FromJson<T>(ShippedTable.Read(path + fileName));

    public static void SaveToMemory(string path, string fileName, object record) =>
        Guard("PersistenceSaveMemory", () => Replace(path + fileName, JsonHelper.RecordToJson(record)));

    public static void SaveToMemoryArray<T>(string path, string fileName, T[] array) =>
        Guard("PersistenceSaveArray", () => Replace(path + fileName, JsonHelper.ToJson(array)));

    public static void SaveToMemoryConvertToJson(string path, string fileName, object? value) =>
        Guard("PersistenceSaveJSON", () => Replace(path + fileName, ConvertToJsonString(value, false)));

    /// <summary>JSON for a tree of dictionaries, lists and plain values; with escapes, it can stand inside a JSON text.</summary>
    public static string ConvertToJsonString(object? value, bool addQuoteEscapes)
    {
        var json = JsonText.Strict(value);
        return addQuoteEscapes ? JsonText.Quote(json)[1..^1] : json;
    }

    public static bool CheckIfExistBackupFile(string fileName) => File.Exists(SaveDataBackupPath + fileName);

    public static void BackupAllFiles() => BackUp("PersistenceBackUpAll");

    // The save store copies only what changed, which spares the large board files.
    internal static void BackUp(string tag) =>
        Guard(tag, () => Saves.BackUp(name => name.Contains("lev_") || !name.Contains("hour_")));

    private static T? Load<T>(string path, string fileName, Func<string, T> parse, out bool loaded) where T : class
    {
        var record = OlderFile.Read(fileName, parse, (failure, _) => Log.Error($"{fileName}: {failure}"), path);
        loaded = record != null;
        return record;
    }

    private static JsonNode? ParseTree(string text) =>
        JsonNode.Parse(text) is { } tree and (JsonObject { Count: > 0 } or JsonArray { Count: > 0 }) ? tree : null;

    // Written beside the file first, so that a failure cannot leave half of it.
    private static void Replace(string file, string text)
    {
        File.WriteAllText(file + ".new", text);
        File.Move(file + ".new", file, overwrite: true);
    }
}
