namespace Zarvo.Engine;

/// <summary>The content shipped with the game, by its path inside the content folder.</summary>
public static partial class Assets
{
    public static string Folder => Stage.Current.Options.ContentFolder;

    /// <summary>The full path of a shipped file; null when there is none or the name would leave the content folder.</summary>
    public static string? Locate(string file)
    {
        if (file.Contains('\0'))
            return null;
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder)) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(Path.Combine(root, file));
        return path.StartsWith(root, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }

    /// <summary>A table named without its ".json" or ".txt"; null when there is none.</summary>
    public static string? Text(string name) =>
        (Locate(name + ".json") ?? Locate(name + ".txt")) is { } path ? File.ReadAllText(path) : null;
}
