namespace Findgrid.Tests.Desktop;

public sealed class SaveFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("findgrid-folder-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AFolderWhereTheLockBelongsIsKeptAsideAndTheFolderIsStillHeld()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, ".lock", "inside"));

        using (new SaveFolder(folder.FullName))
        {
            Assert.True(File.Exists(Path.Combine(folder.FullName, ".lock")));
            Assert.True(Directory.Exists(Path.Combine(folder.FullName, ".lock.damaged", "inside")));
            var second = Assert.Throws<LaunchException>(() => new SaveFolder(folder.FullName));
            Assert.Contains("Another copy", second.Message);
        }

        using var again = new SaveFolder(folder.FullName);
    }
}
