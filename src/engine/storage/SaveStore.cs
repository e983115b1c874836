using System.Collections.Concurrent;
using System.Text.Json;

namespace Zarvo.Engine;

/// <summary>Typed values by key in named JSON files. What one frame changes reaches the disk together or not at all.</summary>
/// <remarks>
/// For the main thread only. A file's name is relative to <see cref="Folder"/> and may have a folder of its own,
/// so "Services/purchases.json" joins the same commits as the profile.
/// </remarks>
public sealed partial class SaveStore
{
    public const string DefaultFile = "profile.es3";

    private readonly Dictionary<string, SaveFile> files = [];
    private readonly HashSet<string> changed = [];
    private readonly HashSet<string> discarded = [];
    private readonly Action<string> warn;
    private readonly ConcurrentQueue<string> notes = [];
    private readonly Journal journal;
    private readonly SaveWriter writer;
    private readonly Disk disk;

    /// <summary>Whether this run has seen the folder's mark stand; see <see cref="NoticeAnEmptiedFolder"/>.</summary>
    private bool markStood;

    /// <summary>Opens a save folder, first finishing a commit that the last run left half done.</summary>
    public SaveStore(string folder, Action<string> warn, Disk? disk = null, TimeProvider? time = null)
    {
        this.warn = warn;
        Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        this.disk = disk ??= new Disk();
        journal = new Journal(Folder, disk, notes.Enqueue, Folder);
        time ??= TimeProvider.System;
        writer = new SaveWriter(journal, "Saving", notes.Enqueue, time);
        backupJournal = new Journal(BackupFolder, disk, notes.Enqueue, Folder);
        backupWriter = new SaveWriter(backupJournal, "The backup", notes.Enqueue, time);
        var stagingWasThere = Directory.Exists(Path.Combine(Folder, ".staging"));
        writer.WriteNow();
        backupWriter.WriteNow();
        ReadIndex(stagingWasThere);
        RestoreWhatWasLost();
        markStood = MarkTheFolder();
        LogFailures();
    }

    /// <summary>The full path of the save folder, without a separator at its end.</summary>
    public string Folder { get; }

    /// <summary>An empty file that marks the folder as the store's own.</summary>
    private string FolderMark => Path.Combine(Folder, ".store");

    /// <summary>Why the disk has refused the latest commits; none while saving works. Play goes on meanwhile.</summary>
    public SaveTrouble Trouble => writer.Trouble;

    /// <summary>Stores the value as it is now; later changes to the object are not seen.</summary>
    public void Save<T>(string key, T value, string file = DefaultFile)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(value, RecordJson.Options);
        var target = Open(file);
        if (target.Values.TryGetValue(key, out var stored) && stored.AsSpan().SequenceEqual(json))
            return;
        target.Values[key] = json;
        target.Exists = true;
        changed.Add(file);
    }

    /// <summary>A fresh copy of the stored value, or the fallback when the key is missing, null or unreadable.</summary>
    public T Load<T>(string key, T fallback, string file = DefaultFile)
    {
        if (!Open(file).Values.TryGetValue(key, out var json))
            return fallback;
        return (TryRead(json, out T? value) ? value : Salvage(key, fallback, file)) ?? fallback;
    }

    public bool KeyExists(string key, string file = DefaultFile) => Open(file).Values.ContainsKey(key);

    public bool FileExists(string file) => Open(file).Exists;

    /// <summary>The file's keys, oldest first; none for a missing file.</summary>
    public string[] Keys(string file = DefaultFile) => [.. Open(file).Values.Keys];

    public void DeleteKey(string key, string file = DefaultFile)
    {
        if (Open(file).Values.Remove(key))
            changed.Add(file);
    }

    public void DeleteFile(string file)
    {
        if (!Open(file).Exists)
            return;
        files[file] = new SaveFile();
        changed.Add(file);
    }

    /// <summary>
    /// Deletes a file that stands in the folder but is none of the store's, such as a save of an older version, and its
    /// backup copy, with the next commit. So it goes only once all that was saved before it is on the disk, however often
    /// that commit has to be tried.
    /// </summary>
    public void Discard(string name)
    {
        if (!IsOwnName(name) || files.ContainsKey(name) || known.ContainsKey(name))
            throw new ArgumentException($"\"{name}\" is not a file beside the saves.", nameof(name));
        foreach (var copy in new[] { name, BackupName + "/" + name }.Where(copy => File.Exists(Path.Combine(Folder, copy))))
            discarded.Add(copy);
    }

    /// <summary>Ends a frame: its changes go to the disk as one, and the caller does not wait for them.</summary>
    public void Commit()
    {
        if (QueueChanges())
            writer.WriteInBackground();
        else
            writer.RetryWhenDue();
        backupWriter.RetryWhenDue();
        LogFailures();
    }

    /// <summary>Commits and waits, for the backup's copies too. True when everything saved so far is on the disk.</summary>
    public bool Flush()
    {
        // A pause may find the folder emptied though nothing has changed since; the next start must still find the saves.
        NoticeAnEmptiedFolder();
        QueueChanges();
        var written = writer.WriteNow();
        backupWriter.WriteNow();
        LogFailures();
        return written;
    }

    /// <summary>Waits until the commits that frames handed to other threads have been written or have failed.</summary>
    /// <returns>False when the saves or their backup took longer than the limit.</returns>
    public bool WaitForWriting(TimeSpan limit) => writer.WaitForBackground(limit) && backupWriter.WaitForBackground(limit);

    /// <summary>Lets go of the folder as a kill between two frames would: what is committed stays, the rest is lost.</summary>
    public void Abandon()
    {
        writer.Close();
        backupWriter.Close();
    }

    private bool QueueChanges()
    {
        if (changed.Count == 0 && !indexChanged && discarded.Count == 0)
            return false;
        NoticeAnEmptiedFolder();
        var backedUp = false;
        var contents = new List<(string, Func<byte[]?>)>();
        foreach (var name in changed)
        {
            var content = files[name].ToBytes();
            if (FollowsInTheBackup(name, content))
            {
                backupWriter.Enqueue((name, () => content));
                backedUp = true;
            }

            Know(name, content);
            contents.Add((name, () => content));
        }

        writer.Enqueue(contents.Concat(discarded.Select(name => (name, (Func<byte[]?>)(static () => null)))));
        if (indexChanged)
            writer.Enqueue((IndexName, IndexBytes()));
        indexChanged = false;
        changed.Clear();
        discarded.Clear();
        if (backedUp)
            backupWriter.WriteInBackground();
        return true;
    }

    /// <summary>
    /// Whether a commit's change of the file goes to its backup copy as well: always once the backup is made, so that a
    /// copy restored later is never older than the files beside it, and a deletion always, so that no older copy can
    /// bring back what the game has deleted. A copy that could not be read stays, for it may be all there is.
    /// </summary>
    private bool FollowsInTheBackup(string name, byte[]? content) => content is null
        ? known.GetValueOrDefault(name)
        : known.GetValueOrDefault(BackupName + "/") && !unreadBackups.Contains(name);

    private void LogFailures()
    {
        while (notes.TryDequeue(out var note))
            warn(note);
    }

    private SaveFile Open(string name)
    {
        if (files.TryGetValue(name, out var file))
            return file;
        if (!IsOwnName(name))
            throw new ArgumentException($"\"{name}\" is not a file in the save folder.", nameof(name));
        file = files[name] = ReadOrRestore(name);
        LogFailures();
        return file;
    }

    /// <summary>
    /// Whether the name is that of a file which stays in the folder, clear of the backup and of the store's own workings.
    /// Every save file has an extension, so that no name of a folder, such as "Backup" or "Services/", passes.
    /// </summary>
    private static bool IsOwnName(string name) =>
        Journal.IsInside(name) && !name.StartsWith('.') && !name.StartsWith(BackupName + "/", StringComparison.Ordinal)
        && !name.Contains('\\') && name.Split('/').All(part => part.Length > 0) && Path.HasExtension(name);

    private static bool TryRead<T>(byte[] json, out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json, RecordJson.Options);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
