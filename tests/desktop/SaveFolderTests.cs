/*
 * Checks that a SaveFolder holds its folder against a second copy, whatever stands where the
 * ".lock" file belongs. Each test prepares an awkward lock, opens the folder and expects a second
 * opening in the same process to throw a LaunchException. Notes tells whether the old lock was
 * used as it was or kept aside as ".lock.damaged".
 */
namespace Findgrid.Tests.Desktop;

public sealed class SaveFolderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("findgrid-folder-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AFolderWhereTheLockBelongsIsKeptAsideAndTheFolderIsStillHeld()
    {
        // The inner folder shows that the whole tree was moved aside, not replaced by an empty
        // one.
        Directory.CreateDirectory(Path.Combine(folder.FullName, ".lock", "inside"));

        using (var held = new SaveFolder(folder.FullName))
        {
            Assert.Equal([".lock was a folder; it has been kept as .lock.damaged."], held.Notes);
            Assert.True(File.Exists(Path.Combine(folder.FullName, ".lock")));
            Assert.True(Directory.Exists(Path.Combine(folder.FullName, ".lock.damaged", "inside")));
            var second = Assert.Throws<LaunchException>(() => new SaveFolder(folder.FullName));
            Assert.Contains("Another copy", second.Message);
        }

        // Opening it once more succeeds only if disposing the first holder let go of the lock.
        using var again = new SaveFolder(folder.FullName);
    }

    // As a folder made read-only with all in it leaves it, and so that not even a run with every right may write it.
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AReadOnlyLockStillHoldsTheFolder()
    {
        var lockPath = Path.Combine(folder.FullName, ".lock");
        File.WriteAllText(lockPath, "");
        File.SetUnixFileMode(lockPath, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // Root passes over permission bits, so a run as root needs the immutable flag as well to
        // make the file unwritable.
        SetImmutable(lockPath, true);
        try
        {
            using var held = new SaveFolder(folder.FullName);
            // An empty list shows that a read-only lock is used where it is and not kept aside.
            Assert.Empty(held.Notes);
            var second = Assert.Throws<LaunchException>(() => new SaveFolder(folder.FullName));
            Assert.Contains("Another copy", second.Message);
        }
        finally
        {
            // The flag must go even after a failure, or Dispose could not delete the folder.
            SetImmutable(lockPath, false);
        }
    }

    // What a run under sudo with a strict umask leaves: a lock of root's that the player may neither write nor read.
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ALockThatCannotBeOpenedIsKeptAsideAndANewOneHoldsTheFolder()
    {
        var lockPath = Path.Combine(folder.FullName, ".lock");
        File.WriteAllText(lockPath, "");
        File.SetUnixFileMode(lockPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        // Only the folder is handed over; the lock stays with the user who made it. On Unix,
        // renaming a file takes rights on its folder, not on the file, so it can still be set
        // aside.
        Findgrid.Tests.Engine.StrictDisk.AsAPlayer(
            () =>
            {
                using var held = new SaveFolder(folder.FullName);
                Assert.Equal([".lock could not be opened; it has been kept as .lock.damaged."], held.Notes);
                var second = Assert.Throws<LaunchException>(() => new SaveFolder(folder.FullName));
                Assert.Contains("Another copy", second.Message);
            },
            folder.FullName);
        Assert.True(File.Exists(lockPath + ".damaged"));
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void SetImmutable(string path, bool immutable)
    {
        // Only root needs the flag, and an ordinary user may not set it; for them the mode bits
        // are enough.
        if (Environment.UserName != "root")
            return;
        using var chattr = System.Diagnostics.Process.Start("chattr", [immutable ? "+i" : "-i", path])!;
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
