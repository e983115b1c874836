using System.Text;

namespace Zarvo.Engine;

/// <summary>Changes several files of a folder together or not at all.</summary>
/// <remarks>
/// The new files are staged, then a mark that lists them appears by one rename, and only then do they move into place.
/// Before the mark the folder holds the old state; from the mark on, <see cref="RollForward"/> can always finish the new.
/// Whatever stands in the way of a file (a folder in its place, a file where one of its folders belongs) is moved aside
/// and kept, since a commit that can never finish would hold up every commit after it.
/// </remarks>
/// <param name="note">Is told what was moved aside or mended, in a line that names the file from <paramref name="top"/>.</param>
internal sealed class Journal(string folder, Disk disk, Action<string> note, string top)
{
    public const string DamagedSuffix = ".damaged";

    private const char Replace = '+';
    private const char Remove = '-';

    private readonly string staging = Path.Combine(folder, ".staging");

    private string Mark => Path.Combine(staging, "commit");

    /// <summary>A file as of the last commit, even if the disk has not let that commit finish.</summary>
    public byte[]? Read(string name)
    {
        var steps = MarkedSteps();
        if (steps.Contains(Remove + name))
            return null;
        return (steps.Contains(Replace + name) ? disk.Read(Staged(name)) : null) ?? disk.Read(Placed(name));
    }

    /// <summary>Whether a file exists as of the last commit, without reading it.</summary>
    public bool Exists(string name)
    {
        var steps = MarkedSteps();
        return !steps.Contains(Remove + name) &&
            ((steps.Contains(Replace + name) && File.Exists(Staged(name))) || File.Exists(Placed(name)));
    }

    /// <summary>Replaces each named file, or deletes it when its content is null.</summary>
    public void Write(IReadOnlyDictionary<string, byte[]?> files)
    {
        try
        {
            Commit(files);
        }
        catch (Exception exception) when (Disk.IsFailure(exception) && StagingRefuses())
        {
            // Its marked commit is carried over into a new staging folder, under what has changed since.
            var carried = MarkedContents();
            SetAside(staging, "holds up every commit");
            foreach (var (name, content) in files)
                carried[name] = content;
            Commit(carried);
        }
    }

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

    /// <summary>A name beside the given one, ending in <see cref="DamagedSuffix"/>, that nothing in the folder has yet.</summary>
    public string FreeDamagedName(string name) => Path.GetRelativePath(folder, FreeDamagedPath(Placed(name)));

    /// <summary>Whether a name stays within the folder.</summary>
    public static bool IsInside(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Contains("..") && !name.Any(char.IsControl);

    private void Commit(IReadOnlyDictionary<string, byte[]?> files)
    {
        ClearFoldersOf(Mark);
        RollForward();
        if (files.Count == 0)
            return;

        foreach (var (name, content) in files)
        {
            if (content is not null)
                disk.Write(Staged(name), content);
        }

        string[] steps = [.. files.Select(file => (file.Value is null ? Remove : Replace) + file.Key)];
        if (steps.Length == 1)
        {
            // One rename is atomic by itself.
            Apply(steps);
            return;
        }

        disk.Write(Mark + ".tmp", Encoding.UTF8.GetBytes(string.Join('\n', steps)));
        disk.Move(Mark + ".tmp", Mark);
        disk.FlushFolder(staging);
        RollForward();
    }

    private void RollForward()
    {
        if (!File.Exists(Mark))
            return;
        if (!TryReadMark(out _))
        {
            // What it would finish is unknown, so the files stay as they are, the last whole commit.
            SetAside(staging, "holds a commit that cannot be read");
            return;
        }

        Apply(MarkedSteps());
        disk.Delete(Mark);
        disk.FlushFolder(staging);
    }

    private void Apply(string[] steps)
    {
        foreach (var step in steps)
        {
            var name = step[1..];
            if (step[0] == Remove)
            {
                disk.Delete(Placed(name));
            }
            else if (File.Exists(Staged(name)))
            {
                ClearWayTo(name);
                disk.Move(Staged(name), Placed(name));
            }
        }

        foreach (var changed in steps.Select(step => Path.GetDirectoryName(Placed(step[1..]))!).Distinct())
            disk.FlushFolder(changed);
    }

    private string[] MarkedSteps() => TryReadMark(out var mark) && mark is not null
        ? [.. Encoding.UTF8.GetString(mark).Split('\n').Where(step => step is [Replace or Remove, ..] && IsInside(step[1..]))]
        : [];

    /// <summary>False when the disk will not read the mark; readers then do without it until the writer sets it aside.</summary>
    private bool TryReadMark(out byte[]? mark)
    {
        try
        {
            mark = disk.Read(Mark);
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            mark = null;
            return false;
        }
    }

    /// <summary>What the mark still has to put in place: the files not yet moved, and those to delete.</summary>
    private Dictionary<string, byte[]?> MarkedContents()
    {
        var contents = new Dictionary<string, byte[]?>();
        foreach (var step in MarkedSteps())
        {
            if (step[0] == Remove)
                contents[step[1..]] = null;
            else if (ReadStaged(step[1..]) is { } staged)
                contents[step[1..]] = staged;
        }

        return contents;
    }

    private byte[]? ReadStaged(string name)
    {
        try
        {
            return disk.Read(Staged(name));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            note($"The staged copy of {name} cannot be read, so it is left out.");
            return null;
        }
    }

    /// <summary>
    /// Whether the staging folder holds up commits: it refuses a new file for want of access, as a read-only folder would,
    /// or something in it is a folder or read-only where only the journal's own files belong.
    /// </summary>
    private bool StagingRefuses()
    {
        if (!Directory.Exists(staging))
            return false;
        if (Directory.EnumerateDirectories(staging).Any() ||
            Directory.EnumerateFiles(staging).Any(file => File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly)))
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
        var aside = FreeDamagedPath(path);
        disk.MoveAside(path, aside);
        note($"{Shown(path)} {problem}; it has been kept as {Path.GetFileName(aside)}.");
        return true;
    }

    private static string FreeDamagedPath(string path)
    {
        var candidate = path + DamagedSuffix;
        for (var number = 2; Path.Exists(candidate); number++)
            candidate = $"{path}.{number}{DamagedSuffix}";
        return candidate;
    }

    private string Shown(string path) => Path.GetRelativePath(top, path).Replace(Path.DirectorySeparatorChar, '/');

    private string Placed(string name) => Path.Combine(folder, name);

    private string Staged(string name) => Path.Combine(staging, Uri.EscapeDataString(name) + ".new");
}
