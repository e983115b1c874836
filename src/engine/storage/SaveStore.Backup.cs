namespace Zarvo.Engine;

public sealed partial class SaveStore
{
    private const string BackupName = "Backup";

    private readonly Journal backupJournal;
    private readonly SaveWriter backupWriter;

    /// <summary>Files whose backup copy could not be read this run. Their copies stay as they are: they may be all there is.</summary>
    private readonly HashSet<string> unreadBackups = [];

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
        var others = Directory.EnumerateFiles(Folder).Select(Path.GetFileName).OfType<string>().Where(IsKeptAsItIs);
        foreach (var name in files.Keys.Union(others).Where(name => !unreadBackups.Contains(name) && (include?.Invoke(name) ?? true)))
        {
            var content = files.TryGetValue(name, out var file) ? file.ToBytes() : journal.Read(name);
            if (!content.AsSpan().SequenceEqual(ReadCopy(name)) && (file is not null || content is not null))
                copies.Add((name, () => content));
        }

        backupWriter.Enqueue(copies);
        if (backupWriter.WriteNow())
            Know(BackupName + "/", exists: true);
        LogFailures();
    }

    private SaveFile ReadOrRestore(string name)
    {
        var obstructed = writer.Exclusive(() => journal.ClearWayTo(name));
        try
        {
            if (journal.Read(name) is { } content)
                return SaveFile.Parse(content) ?? Restore(name, "is damaged", (journal.FreeDamagedName(name), () => content));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // It cannot be copied either. Should it not even move, the caller fails: it must not be overwritten.
            File.Move(Path.Combine(Folder, name), Path.Combine(Folder, journal.FreeDamagedName(name)));
            return Restore(name, "cannot be read");
        }

        // A file that the store deleted itself stays deleted, whatever its backup still holds.
        bool? existed = known.TryGetValue(name, out var exists) ? exists : null;
        if (obstructed || existed is true || (existed is null && ReadBackup(name) is not null))
            return Restore(name, "is missing");
        return new SaveFile();
    }

    private SaveFile Restore(string name, string problem, params (string, Func<byte[]?>)[] evidence)
    {
        var restored = ReadBackup(name) ?? new SaveFile();
        warn($"{name} {problem}; {(restored.Exists ? "its backup is used" : "it has no backup to fall back on")}.");
        writer.Enqueue([.. evidence, (name, restored.Snapshot().ToBytes)]);
        writer.WriteNow();
        return restored;
    }

    /// <summary>Stands in for a value of the wrong type: the backup's if that reads, otherwise the fallback.</summary>
    private T? Salvage<T>(string key, T fallback, string name)
    {
        var file = files[name];
        warn($"\"{key}\" in {name} cannot be read as {typeof(T).Name}.");
        if (!file.DamageKept)
        {
            file.DamageKept = true;
            var asFound = journal.Read(name) ?? file.ToBytes();
            writer.Enqueue((journal.FreeDamagedName(name), () => asFound));
            writer.WriteNow();
        }

        if (ReadBackup(name)?.Values.GetValueOrDefault(key) is not { } json || !TryRead(json, out T? value))
            return fallback;
        file.Values[key] = json;
        changed.Add(name);
        return value;
    }

    private static bool IsKeptAsItIs(string name) => !name.StartsWith('.') &&
        !name.EndsWith(Journal.DamagedSuffix, StringComparison.Ordinal) && Path.GetExtension(name) is not (".es3" or ".json" or ".dat");

    private SaveFile? ReadBackup(string name)
    {
        try
        {
            return backupJournal.Read(name) is { } copy ? SaveFile.Parse(copy) : null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            warn($"The backup of {name} cannot be read, and is kept as it is: {exception.Message}");
            unreadBackups.Add(name);
            return null;
        }
    }

    /// <summary>The backup's copy, or null where there is none or it cannot be read, which a new copy then replaces.</summary>
    private byte[]? ReadCopy(string name)
    {
        try
        {
            return backupJournal.Read(name);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return null;
        }
    }
}
