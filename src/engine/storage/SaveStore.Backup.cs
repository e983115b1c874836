namespace Zarvo.Engine;

public sealed partial class SaveStore
{
    private const string BackupName = "Backup";
    private const string DamagedSuffix = ".damaged";

    /// <summary>The full path of the backup folder, without a separator at its end.</summary>
    public string BackupFolder => Path.Combine(Folder, BackupName);

    /// <summary>
    /// Flushes, then brings the backup of the save folder's own files up to date in one commit, so that its copies always
    /// belong together. Throws an <see cref="IOException"/> when the disk refuses.
    /// </summary>
    public void BackUp(Predicate<string>? include = null)
    {
        if (!Flush())
            throw new IOException("The save files could not be written, so their backup was left as it is.");

        Directory.CreateDirectory(BackupFolder);
        var onDisk = new DirectoryInfo(Folder).GetFiles().Select(file => file.Name).Where(name => include?.Invoke(name) ?? true);
        var copies = new List<(string, Func<byte[]?>)>();
        foreach (var name in onDisk.Union(files.Keys).Where(IsWorthKeeping))
        {
            var content = journal.Read(name);
            var copy = journal.Read(BackupOf(name));
            var isDamaged = content is not null && IsStoreFile(name) && SaveFile.Parse(content) is null;
            if (!isDamaged && !content.AsSpan().SequenceEqual(copy))
                copies.Add((BackupOf(name), () => content));
        }

        writer.Enqueue(copies);
        if (!Flush())
            throw new IOException("The backup could not be written.");
    }

    private SaveFile ReadOrRestore(string name)
    {
        try
        {
            if (journal.Read(name) is not { } content)
                return new SaveFile();
            if (SaveFile.Parse(content) is { } file)
                return file;
            return Restore(name, (FreeDamagedName(name), () => content));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // It cannot be copied either. Should it not even move, the caller fails: it must not be overwritten.
            File.Move(Path.Combine(Folder, name), Path.Combine(Folder, FreeDamagedName(name)));
            return Restore(name);
        }
    }

    private SaveFile Restore(string name, params (string, Func<byte[]?>)[] evidence)
    {
        var restored = ReadBackup(name) ?? new SaveFile();
        warn($"{name} is damaged; {(restored.Exists ? "its backup is used" : "it has no backup to fall back on")}.");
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
            writer.Enqueue((FreeDamagedName(name), () => asFound));
            writer.WriteNow();
        }

        if (ReadBackup(name)?.Values.GetValueOrDefault(key) is not { } json || !TryRead(json, out T? value))
            return fallback;
        file.Values[key] = json;
        changed.Add(name);
        return value;
    }

    private SaveFile? ReadBackup(string name) => journal.Read(BackupOf(name)) is { } copy ? SaveFile.Parse(copy) : null;

    private string FreeDamagedName(string name)
    {
        var candidate = name + DamagedSuffix;
        for (var number = 2; Path.Exists(Path.Combine(Folder, candidate)); number++)
            candidate = $"{name}.{number}{DamagedSuffix}";
        return candidate;
    }

    private static string BackupOf(string name) => $"{BackupName}/{name}";

    private static bool IsStoreFile(string name) => Path.GetExtension(name) is ".es3" or ".json";

    private static bool IsWorthKeeping(string name) =>
        Journal.IsInside(name) && !name.StartsWith('.') && !name.EndsWith(DamagedSuffix, StringComparison.Ordinal);
}
