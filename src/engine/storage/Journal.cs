using System.Text;

namespace Zarvo.Engine;

/// <summary>Changes several files of a folder together or not at all.</summary>
/// <remarks>
/// The new files are staged, and so is a note for each file to delete; then a mark that lists them appears by one rename,
/// and only then do they move into place. Before the mark the folder holds the old state; from the mark on,
/// <see cref="RollForward"/> can always finish the new, even without the mark's list, since what is still staged is
/// exactly what has yet to be placed. What stands in the way of a commit is cleared first: see <see cref="ClearWayTo"/>.
/// </remarks>
/// <param name="note">Is told what was moved aside or mended, in a line that names the file from <paramref name="top"/>.</param>
internal sealed partial class Journal(string folder, Disk disk, Action<string> note, string top)
{
    private const char Replace = '+';
    private const char Remove = '-';
    private const string NewSuffix = ".new", GoneSuffix = ".gone";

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

    /// <summary>Whether a name stays within the folder.</summary>
    public static bool IsInside(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Contains("..") && !name.Any(char.IsControl);

    private void Commit(IReadOnlyDictionary<string, byte[]?> files)
    {
        ClearFoldersOf(Mark);
        RollForward();
        if (files.Count == 0)
            return;

        DeleteUnmarked();
        string[] steps = [.. files.Select(file => (file.Value is null ? Remove : Replace) + file.Key)];
        foreach (var (name, content) in files)
        {
            if (content is not null)
                disk.Write(Staged(name), content);
            else if (steps.Length > 1)
                disk.Write(Gone(name), []);
        }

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
            // Half a commit must never stay, and what is still staged is what it has yet to place.
            Apply(MarkedSteps());
            SetAside(staging, "held a commit whose mark cannot be read, which has been finished from what it staged");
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
                if (File.Exists(Placed(name)))
                    ClearWayTo(name);
                disk.Delete(Placed(name));
                disk.Delete(Gone(name));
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

    /// <summary>The steps that the staged files and notes stand for, as the mark would list those not yet taken.</summary>
    private string[] StagedSteps() =>
    [
        .. Directory.EnumerateFiles(staging).Select(Path.GetFileName).OfType<string>()
            .Select(file => file.EndsWith(NewSuffix, StringComparison.Ordinal) ? Replace + Unstaged(file, NewSuffix)
                : file.EndsWith(GoneSuffix, StringComparison.Ordinal) ? Remove + Unstaged(file, GoneSuffix) : "")
            .Where(step => step.Length > 1 && IsInside(step[1..])),
    ];

    /// <summary>Deletes what a commit staged without reaching its mark, so that what is staged always belongs to one commit.</summary>
    private void DeleteUnmarked()
    {
        if (!Directory.Exists(staging))
            return;
        foreach (var file in Directory.EnumerateFiles(staging).ToList())
            disk.Delete(file);
    }

    private string[] MarkedSteps()
    {
        if (!File.Exists(Mark))
            return [];
        if (!TryReadMark(out var mark))
            return StagedSteps();
        return mark is null ? []
            : [.. Encoding.UTF8.GetString(mark).Split('\n').Where(step => step is [Replace or Remove, ..] && IsInside(step[1..]))];
    }

    /// <summary>False when the mark is there but the disk will not read it.</summary>
    private bool TryReadMark(out byte[]? mark) => Disk.TryReading(() => disk.Read(Mark), out mark);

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

    private string Placed(string name) => Path.Combine(folder, name);

    private string Staged(string name) => Path.Combine(staging, Uri.EscapeDataString(name) + NewSuffix);

    private string Gone(string name) => Path.Combine(staging, Uri.EscapeDataString(name) + GoneSuffix);

    private static string Unstaged(string file, string suffix) => Uri.UnescapeDataString(file[..^suffix.Length]);
}
