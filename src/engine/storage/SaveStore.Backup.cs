namespace Zarvo.Engine;

public sealed partial class SaveStore
{
    private const string BackupName = "Backup";

    private readonly Journal backupJournal;
    private readonly SaveWriter backupWriter;

    /// <summary>
    /// The game's own pictures are smaller; a film that the player left in the folder is not copied at every pause, nor
    /// does it meet a limit on file size that the saves keep well within.
    /// </summary>
    private const long LargestKeptAsItIs = 8L * 1024 * 1024;

    /// <summary>Files whose backup copy could not be read this run. Their copies stay as they are: they may be all there is.</summary>
    private readonly HashSet<string> unreadBackups = [];

    /// <summary>Files of the folder that are left out of the backup, each named once in the log.</summary>
    private readonly HashSet<string> leftOut = [];

    /// <summary>The full path of the backup folder, without a separator at its end.</summary>
    public string BackupFolder => Path.Combine(Folder, BackupName);

    /// <summary>
    /// Flushes, then brings the backup up to date in one commit of the backup's own, so that its copies always belong
    /// together. A backup that fails is logged and tried again, and holds up no commit of play.
    /// </summary>
    /// <remarks>
    /// Saves are copied as this run has read or written them, and only those: a save that is missing, or was put in the
    /// folder from outside, must never replace the copy that could restore it. Other files of the folder, such as the
    /// pictures made for sharing, are copied as they are.
    /// </remarks>
    public void BackUp(Predicate<string>? include = null)
    {
        Flush();
        var copies = new List<(string, Func<byte[]?>)>();
        // A folder that the disk would not make again holds nothing more to copy.
        var others = (Directory.Exists(Folder) ? Directory.EnumerateFiles(Folder) : []).Select(Path.GetFileName).OfType<string>()
            .Where(IsKeptAsItIs);
        foreach (var name in files.Keys.Union(others).Where(name => !unreadBackups.Contains(name) && (include?.Invoke(name) ?? true)))
        {
            var content = files.TryGetValue(name, out var file) ? file.ToBytes() : ReadAsItIs(name);
            // A copy that cannot be read is replaced; one that the store fell back on in vain was skipped above.
            TryReadCopy(name, out var copy);
            if (!content.AsSpan().SequenceEqual(copy) && (file is not null || content is not null))
                copies.Add((name, () => content));
        }

        backupWriter.Enqueue(copies);
        if (backupWriter.WriteNow() && !known.GetValueOrDefault(BackupName + "/"))
        {
            known[BackupName + "/"] = true;
            indexChanged = true;
        }

        LogFailures();
    }

    /// <summary>Null for a file that cannot be copied: one such file must not hold up the backup of all the others.</summary>
    private byte[]? ReadAsItIs(string name)
    {
        try
        {
            if (new FileInfo(Path.Combine(Folder, name)) is not { Exists: true, Length: > LargestKeptAsItIs })
                return journal.Read(name);
            if (leftOut.Add(name))
                warn($"{name} is too large for the backup and is left out of it.");
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (leftOut.Add(name))
                warn($"{name} cannot be read for the backup and is left out of it: {exception.Message}");
        }

        return null;
    }

    private static bool IsKeptAsItIs(string name) => !name.StartsWith('.') &&
        !name.EndsWith(Disk.DamagedSuffix, StringComparison.Ordinal) && Path.GetExtension(name) is not (".es3" or ".json" or ".dat");

    /// <summary>False when the backup's copy exists but cannot be read.</summary>
    private bool TryReadCopy(string name, out byte[]? copy) => Disk.TryReading(() => backupJournal.Read(name), out copy);
}
