namespace Zarvo.Engine;

// A save that is missing, damaged or in the way of something gives way to its backup, and what it was is kept aside.
public sealed partial class SaveStore
{
    // Every file is read at once rather than when the game first asks, so that each is whole again even if this run never
    // reads it, and so that the run holds all that it must write again should the folder go, and all that the backup takes.
    private void RestoreWhatWasLost()
    {
        foreach (var (name, _) in known.Where(file => file.Value && IsOwnName(file.Key)).ToList())
            Open(name);
    }

    /// <summary>
    /// Writes again everything that this run holds once the folder has been emptied during play. That is told by a mark
    /// of the store's own, which no commit writes: a commit under way as the folder goes can put back a file, the list of
    /// files among them, but never the mark, nor does the log, which may make the folder again first.
    /// </summary>
    private void NoticeAnEmptiedFolder()
    {
        if (markStood && File.Exists(FolderMark))
            return;
        var held = files.Where(file => file.Value.Exists).Select(file => file.Key).ToList();
        if (markStood && !held.All(journal.Exists))
        {
            warn("The save folder has lost the saves; everything this run holds is written again.");
            changed.UnionWith(held);
            indexChanged = true;
        }

        markStood = MarkTheFolder();
    }

    /// <summary>Whether the mark stands now. A folder that takes nothing yet is tried again with the next commit.</summary>
    private bool MarkTheFolder()
    {
        try
        {
            if (!File.Exists(FolderMark))
                disk.Write(FolderMark, []);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return false;
        }
    }

    private SaveFile ReadOrRestore(string name)
    {
        var obstructed = writer.Exclusive(() => journal.ClearWayTo(name));
        try
        {
            if (journal.Read(name) is { } content)
            {
                return SaveFile.Parse(content) is { } file
                    ? Accept(name, file, content)
                    : Restore(name, "is damaged", (journal.FreeDamagedName(name), () => content));
            }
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

    /// <summary>
    /// Takes a file as it stands, unless it was changed outside the game and holds none of the keys that its backup holds,
    /// as a file emptied to "{}": the store never writes that over a save that held values, so it is damage, not an edit.
    /// </summary>
    /// <remarks>One that keeps some of them still holds progress, as a player's edit that dropped a key does.</remarks>
    private SaveFile Accept(string name, SaveFile file, byte[] content)
    {
        if (ChangedOutside(name, content))
        {
            if (ReadBackup(name) is { Exists: true, Values.Count: > 0 } backup && !backup.Values.Keys.Any(file.Values.ContainsKey))
                return Restore(name, "was changed outside the game and has lost values", (journal.FreeDamagedName(name), () => content));
            warn($"{name} was changed outside the game; the change is kept.");
        }

        Know(name, content);
        return file;
    }

    private SaveFile Restore(string name, string problem, params (string, Func<byte[]?>)[] evidence)
    {
        var restored = ReadBackup(name) ?? new SaveFile();
        warn($"{name} {problem}; {(restored.Exists ? "its backup is used" : "it has no backup to fall back on")}.");
        var content = restored.ToBytes();
        Know(name, content);
        writer.Enqueue([.. evidence, (name, () => content), (IndexName, IndexBytes())]);
        indexChanged = false;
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

    private SaveFile? ReadBackup(string name)
    {
        if (TryReadCopy(name, out var copy))
            return copy is null ? null : SaveFile.Parse(copy);
        warn($"The backup of {name} cannot be read, and is kept as it is.");
        unreadBackups.Add(name);
        return null;
    }
}
