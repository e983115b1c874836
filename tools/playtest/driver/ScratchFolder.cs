/*
 * Makes an empty temporary folder on construction, fills it with another folder's whole tree if
 * made through CopyOf, and deletes it with all its content on disposal, so whoever holds the
 * instance must dispose of it.
 */
namespace Findgrid.Playtesting;

/// <summary>A temporary folder that is deleted when disposed of.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("findgrid-").FullName;

    public static ScratchFolder CopyOf(string folder)
    {
        var copy = new ScratchFolder();
        // Directories get a pass of their own because the file pass would leave out empty ones.
        foreach (string inner in Directory.EnumerateDirectories(folder, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(System.IO.Path.Combine(copy.Path, System.IO.Path.GetRelativePath(folder, inner)));
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(System.IO.Path.Combine(copy.Path, System.IO.Path.GetRelativePath(folder, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
