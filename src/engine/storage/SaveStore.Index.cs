using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zarvo.Engine;

// The store lists which of its files exist, and what it last wrote into each. Only so can it tell a file that was lost,
// which its backup replaces, from one that it deleted itself, which stays deleted whatever an older backup still holds;
// and a file that somebody changed from one that the store wrote.
public sealed partial class SaveStore
{
    private const string IndexName = ".files";

    /// <summary>
    /// Each file that the store has seen, and whether it exists, and the backup once it has been made. Folders of older
    /// versions start without one.
    /// </summary>
    private readonly Dictionary<string, bool> known = [];

    /// <summary>The length and hash of each file as the store last committed it. Older versions listed none.</summary>
    private readonly Dictionary<string, string> prints = [];

    private bool indexChanged;

    /// <param name="stagingWasThere">Whether the staging folder stood before this run's first commit.</param>
    private void ReadIndex(bool stagingWasThere)
    {
        try
        {
            if (journal.Read(IndexName) is not { } bytes)
            {
                indexChanged = true;
                return;
            }

            if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes, RecordJson.Options) is { } index)
            {
                // A name that the store could not have written is dropped, so that it can neither move nor restore anything.
                foreach (var (name, entry) in index)
                {
                    if (!(IsOwnName(name) || name == BackupName + "/") || !TryReadEntry(name, entry))
                        indexChanged = true;
                }

                NoteMissingFolders(stagingWasThere);
                return;
            }
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
        }

        warn("The list of save files is damaged; the backup stands in for whatever file is missing.");
        indexChanged = true;
    }

    /// <summary>An entry is false for a file that the store deleted, and else its print, or true where that is not known.</summary>
    private bool TryReadEntry(string name, JsonElement entry)
    {
        switch (entry.ValueKind)
        {
            case JsonValueKind.True or JsonValueKind.False:
                known[name] = entry.GetBoolean();
                return true;
            case JsonValueKind.String:
                known[name] = true;
                prints[name] = entry.GetString()!;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Records a file as the store leaves it: its content, or null once it is gone.</summary>
    private void Know(string name, byte[]? content)
    {
        var print = content is null ? null : PrintOf(content);
        if (known.TryGetValue(name, out var was) && was == (content is not null) && prints.GetValueOrDefault(name) == print)
            return;
        known[name] = content is not null;
        if (print is null)
            prints.Remove(name);
        else
            prints[name] = print;
        indexChanged = true;
    }

    /// <summary>Whether the file is other than the store last committed it; false where that is not known.</summary>
    private bool ChangedOutside(string name, byte[] content) =>
        prints.TryGetValue(name, out var print) && print != PrintOf(content);

    private static string PrintOf(byte[] content) =>
        $"{content.Length} {Convert.ToHexStringLower(SHA256.HashData(content).AsSpan(0, 16))}";

    private Func<byte[]?> IndexBytes()
    {
        var index = new JsonObject();
        foreach (var (name, exists) in known)
            index[name] = exists && prints.TryGetValue(name, out var print) ? JsonValue.Create(print) : JsonValue.Create(exists);
        var bytes = JsonSerializer.SerializeToUtf8Bytes(index, RecordJson.Options);
        return () => bytes;
    }

    // They hold nothing between commits, but their absence shows that somebody has been at the folder.
    private void NoteMissingFolders(bool stagingWasThere)
    {
        if (known.GetValueOrDefault(BackupName + "/") && !Directory.Exists(BackupFolder))
            warn($"{BackupName}/ is missing; a new backup is made when the game next pauses.");
        if (!stagingWasThere)
            warn(".staging/ is missing; it is made again.");
    }
}
