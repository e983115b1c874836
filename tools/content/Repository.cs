namespace Findgrid.Content;

/// <summary>The checkout whose sources the tool reads.</summary>
public sealed record Repository(string Root)
{
    private const string Marker = "Findgrid.slnx";

    /// <summary>The checkout that this tool was built in.</summary>
    public static Repository Find()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return new Repository(folder.FullName);
        }

        throw new SourceException(Marker, 1, "the content tool must be run from inside a checkout");
    }

    public string Baked => Path.Combine(Root, "artifacts", "content");

    /// <summary>The icons that the executables carry, which the game itself never reads.</summary>
    public string AppIcons => Path.Combine(Root, "artifacts", "icons");

    public string Data(string path) => Path.GetFullPath(Path.Combine(Root, "data", path));

    public string Package(string path) => Path.GetFullPath(Path.Combine(Root, "node_modules", path));

    /// <summary>The matching files of a folder under data/, in the same order on every OS.</summary>
    public IEnumerable<string> DataFiles(string folder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(Data(folder)) ? Directory.GetFiles(Data(folder), pattern, depth).Order(StringComparer.Ordinal) : [];

    /// <summary>Writes a generated text under data/.</summary>
    public void WriteData(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Data(path))!);
        File.WriteAllText(Data(path), text);
    }
}
