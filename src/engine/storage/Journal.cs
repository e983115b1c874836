using System.Text;

namespace Zarvo.Engine;

/// <summary>Changes several files of a folder together or not at all.</summary>
/// <remarks>
/// The new files are staged, then a mark that lists them appears by one rename, and only then do they move into place.
/// Before the mark the folder holds the old state; from the mark on, <see cref="RollForward"/> can always finish the new.
/// </remarks>
internal sealed class Journal(string folder, Disk disk)
{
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

    /// <summary>Replaces each named file, or deletes it when its content is null.</summary>
    public void Write(IReadOnlyDictionary<string, byte[]?> files)
    {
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
                disk.Delete(Placed(name));
            else if (File.Exists(Staged(name)))
                disk.Move(Staged(name), Placed(name));
        }

        foreach (var changed in steps.Select(step => Path.GetDirectoryName(Placed(step[1..]))!).Distinct())
            disk.FlushFolder(changed);
    }

    private string[] MarkedSteps() => disk.Read(Mark) is { } mark
        ? [.. Encoding.UTF8.GetString(mark).Split('\n').Where(step => step is [Replace or Remove, ..] && IsInside(step[1..]))]
        : [];

    /// <summary>Whether a name stays within the folder.</summary>
    public static bool IsInside(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Contains("..") && !name.Any(char.IsControl);

    private string Placed(string name) => Path.Combine(folder, name);

    private string Staged(string name) => Path.Combine(staging, Uri.EscapeDataString(name) + ".new");
}
