namespace Zarvo.Engine;

// Whatever stands in the way of a file (a folder in its place, a file where one of its folders belongs, litter in the
// staging folder) is moved aside and kept, and a read-only one is made writable, or else replaced by a writable copy: a
// commit that can never finish would hold up every commit after it.
internal sealed partial class Journal
{
    /// <summary>What could be neither made writable nor replaced, each told once: it is tried again at every commit.</summary>
    private readonly HashSet<string> stuck = [];

    /// <summary>
    /// Moves aside what would keep the file from being placed, and answers whether there was anything. A read-only file
    /// is made writable again.
    /// </summary>
    public bool ClearWayTo(string name)
    {
        var path = Placed(name);
        var cleared = ClearFoldersOf(path);
        if (Directory.Exists(path))
            return SetAside(path, "is a folder");
        if (File.Exists(path) && IsReadOnly(path))
            MakeWritable(path);

        return cleared;
    }

    /// <summary>A name beside the given one, ending in <see cref="Disk.DamagedSuffix"/>, that nothing in the folder has yet.</summary>
    public string FreeDamagedName(string name) => Path.GetRelativePath(folder, Disk.AsideName(Placed(name)));

    /// <summary>
    /// Whether the staging folder holds up commits: it refuses a new file for want of access, as a read-only folder would,
    /// or something in it is a folder or read-only where only the journal's own files belong.
    /// </summary>
    private bool StagingRefuses()
    {
        if (!Directory.Exists(staging))
            return false;
        if (Directory.EnumerateDirectories(staging).Any() ||
            Directory.EnumerateFiles(staging).Any(IsReadOnly))
            return true;

        var probe = Path.Combine(staging, "probe");
        try
        {
            disk.Write(probe, []);
            disk.Delete(probe);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Moves aside every file that stands where a folder of the path belongs, from the top down, and makes a read-only
    /// folder within the save folder writable again. The save folder itself is the player's to make read-only.
    /// </summary>
    private bool ClearFoldersOf(string path)
    {
        var cleared = false;
        var parts = Path.GetRelativePath(folder, Path.GetDirectoryName(path)!).Split(Path.DirectorySeparatorChar);
        var at = folder;
        foreach (var part in parts.Prepend(""))
        {
            at = part is "" or "." ? at : Path.Combine(at, part);
            if (File.Exists(at))
                cleared |= SetAside(at, "is a file where a folder belongs");
            else if (at != top && Directory.Exists(at) && IsReadOnly(at))
                MakeWritable(at);
        }

        return cleared;
    }

    private static bool IsReadOnly(string path) => File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);

    /// <summary>
    /// Makes a read-only file or folder writable; one of another user's, as a run with more rights leaves behind, cannot
    /// be, but it can be renamed within a folder that the player may write: it is kept aside and a copy takes its place.
    /// </summary>
    private void MakeWritable(string path)
    {
        try
        {
            disk.MakeWritable(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
        }

        if (!IsReadOnly(path))
            note($"{Shown(path)} was read-only and has been made writable.");
        else
            ReplaceByACopy(path);
    }

    private void ReplaceByACopy(string path)
    {
        // Beside it, under a name that no save can have: a folder cannot be copied into itself.
        var copy = Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.copy");
        var aside = Disk.AsideName(path);
        try
        {
            DeleteLeftover(copy);
            Copy(path, copy);
            disk.MoveAside(path, aside);
            disk.MoveAside(copy, path);
            stuck.Remove(path);
            note($"{Shown(path)} could not be made writable; it has been kept as {Path.GetFileName(aside)}, and a writable copy has taken its place.");
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Whatever needed it fails in turn, and the player is told that saving does not work.
            if (stuck.Add(path))
                note($"{Shown(path)} is read-only and can be neither made writable nor replaced: {exception.Message}");
        }
        finally
        {
            DeleteLeftover(copy);
        }
    }

    /// <summary>Deletes what a copy that failed half way left, if the disk lets it.</summary>
    private void DeleteLeftover(string path)
    {
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            disk.Delete(path);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
        }
    }

    private void Copy(string from, string to)
    {
        if (!Directory.Exists(from))
        {
            disk.Write(to, disk.Read(from) ?? []);
            return;
        }

        Directory.CreateDirectory(to);
        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
            Copy(entry, Path.Combine(to, Path.GetFileName(entry)));
    }

    private bool SetAside(string path, string problem)
    {
        var aside = Disk.AsideName(path);
        disk.MoveAside(path, aside);
        note($"{Shown(path)} {problem}; it has been kept as {Path.GetFileName(aside)}.");
        return true;
    }

    private string Shown(string path) => Path.GetRelativePath(top, path).Replace(Path.DirectorySeparatorChar, '/');
}
