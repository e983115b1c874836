namespace Findgrid.Tests.Foundation;

/// <summary>A copy of the shipped content that a test may damage.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("findgrid-");

    public ContentCopy()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var source in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
            File.Copy(source, PathOf(Path.GetRelativePath(shipped, source)));
    }

    public PlaytestOptions Options => new() { ContentFolder = PathOf("") };

    /// <summary>Where a file of the copy lies, in a folder that exists.</summary>
    public string PathOf(string file)
    {
        var path = Path.GetFullPath(Path.Combine(root.FullName, "content", file));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Replaces a file, or for null deletes it.</summary>
    public void Replace(string file, string? text)
    {
        File.Delete(PathOf(file));
        if (text != null)
            File.WriteAllText(PathOf(file), text);
    }

    public void Dispose() => root.Delete(recursive: true);
}
