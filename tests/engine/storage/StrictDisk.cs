using System.Runtime.InteropServices;

namespace Findgrid.Tests.Engine;

/// <summary>
/// A real disk that keeps to file permissions as they hold for a player without special rights, even where the tests run
/// with them: a folder without write permission takes no new, moved or deleted entry, and a read-only file is neither
/// replaced nor deleted, as on Windows. What belongs to another user stays as it is, whoever asks.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class StrictDisk : Disk
{
    private const uint Nobody = 65534;

    /// <summary>
    /// Leaves a file, or a folder and all in it, as a run with more rights does: another user's, and a file read-only too.
    /// </summary>
    public static void GiveToAnotherUser(string path)
    {
        var entries = Directory.Exists(path) ? Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories) : [];
        foreach (var entry in entries.Append(path))
        {
            if (Chown(entry, Nobody, Nobody) != 0)
                throw new IOException($"{entry} cannot be given away: error {Marshal.GetLastPInvokeError()}.");
        }

        if (File.Exists(path))
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
    }

    /// <summary>
    /// Runs the action on a thread whose file access is that of a player without special rights, who owns the given
    /// folders, so that what the test made there before, as root, is refused by the system itself, as after a run under sudo.
    /// </summary>
    /// <param name="own">The folders that are the player's, each without what is in it.</param>
    public static void AsAPlayer(Action action, params string[] own)
    {
        Assert.True(Environment.IsPrivilegedProcess, "only a run with every right can act as another user");
        foreach (var folder in own)
        {
            if (Chown(folder, Nobody, Nobody) != 0)
                throw new IOException($"{folder} cannot be given away: error {Marshal.GetLastPInvokeError()}.");
        }

        Exception? failure = null;

        // The file system's user is the calling thread's alone, so the rest of the run keeps its rights.
        var player = new Thread(() =>
        {
            SetFsGid(Nobody);
            SetFsUid(Nobody);
            try
            {
                Assert.Equal(Nobody, (uint)SetFsUid(uint.MaxValue));
                action();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            finally
            {
                SetFsUid(0);
                SetFsGid(0);
            }
        });
        player.Start();
        player.Join();
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFsUid(uint user);

    [DllImport("libc", EntryPoint = "setfsgid")]
    private static extern int SetFsGid(uint group);

    [DllImport("libc", EntryPoint = "chown", SetLastError = true)]
    private static extern int Chown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint owner, uint group);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        RequireFolders(path);
        if (File.Exists(path))
            RequireWritable(path);
        else
            RequireWritable(Path.GetDirectoryName(path)!);
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        RequireWritable(Path.GetDirectoryName(from)!);
        RequireFolders(to);
        RequireWritable(Path.GetDirectoryName(to)!);
        if (File.Exists(to))
            RequireWritable(to);
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        RequireWritable(Path.GetDirectoryName(path)!);
        RequireWritable(path);
        base.Delete(path);
    }

    public override void MoveAside(string path, string to)
    {
        RequireWritable(Path.GetDirectoryName(path)!);
        base.MoveAside(path, to);
    }

    /// <summary>Only the owner may change a mode: the system's read-only flag tells one of another user's apart.</summary>
    public override void MakeWritable(string path)
    {
        var mode = File.GetUnixFileMode(path);
        base.MakeWritable(path);
        if (IsReadOnly(path))
        {
            File.SetUnixFileMode(path, mode);
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }
    }

    /// <summary>A folder that must be made on the way needs its parent writable.</summary>
    private static void RequireFolders(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (!Directory.Exists(folder) && !File.Exists(folder))
        {
            RequireFolders(folder);
            RequireWritable(Path.GetDirectoryName(folder)!);
        }
    }

    private static void RequireWritable(string path)
    {
        if (Path.Exists(path) && IsReadOnly(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    // The flag weighs the owner's, the group's or the others' bits, whichever apply to this process.
    private static bool IsReadOnly(string path) => File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);
}
