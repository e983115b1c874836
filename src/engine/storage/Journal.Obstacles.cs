namespace Zarvo.Engine;

// Whatever stands in the way of a file (a folder in its place, a file where one of its folders belongs, litter in the
// staging folder) is moved aside and kept, and a read-only one is made writable: a commit that can never finish would
// hold up every commit after it.
internal sealed partial class Journal
{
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

    private void MakeWritable(string path)
    {
        disk.MakeWritable(path);
        note($"{Shown(path)} was read-only and has been made writable.");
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
