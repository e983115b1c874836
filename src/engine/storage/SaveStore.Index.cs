using System.Text.Json;

namespace Zarvo.Engine;

// The store lists which of its files exist. Only so can it tell a file that was lost, which its backup replaces, from
// one that it deleted itself, which stays deleted whatever an older backup still holds.
public sealed partial class SaveStore
{
    private const string IndexName = ".files";

    /// <summary>
    /// Each file that the store has seen, and whether it exists, and the backup once it has been made. Folders of older
    /// versions start without one.
    /// </summary>
    private readonly Dictionary<string, bool> known = [];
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

            if (JsonSerializer.Deserialize<Dictionary<string, bool>>(bytes, RecordJson.Options) is { } index)
            {
                // A name that the store could not have written is dropped, so that it can neither move nor restore anything.
                foreach (var (name, exists) in index)
                {
                    if (IsOwnName(name) || name == BackupName + "/")
                        known[name] = exists;
                    else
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

    private void Know(string name, bool exists)
    {
        if (known.TryGetValue(name, out var was) && was == exists)
            return;
        known[name] = exists;
        indexChanged = true;
    }

    private Func<byte[]?> IndexBytes()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(known, RecordJson.Options);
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
