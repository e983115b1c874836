using System.Runtime.InteropServices;

namespace Zarvo.Engine;

/// <summary>The few file operations that saving is made of. Tests override them to make the disk fail.</summary>
public class Disk
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>A name beside the path, ending in <see cref="DamagedSuffix"/>, that nothing has yet: where a thing in the way is kept.</summary>
    public static string AsideName(string path)
    {
        var candidate = path + DamagedSuffix;
        for (var number = 2; Path.Exists(candidate); number++)
            candidate = $"{path}.{number}{DamagedSuffix}";
        return candidate;
    }

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Returns once the bytes are on the medium, not merely in the system's cache.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolderOf(path);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            file.Write(bytes);
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            // What a write past the system's limit on file size fails with: a refusal like any other.
            throw new IOException($"'{path}' would be larger than the system allows a file to be.", tooLarge);
        }

        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to)
    {
        CreateFolderOf(to);
        File.Move(from, to, overwrite: true);
    }

    public virtual void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Renames a file or a whole folder to a name that nothing has yet.</summary>
    public virtual void MoveAside(string path, string to)
    {
        if (Directory.Exists(path))
            Directory.Move(path, to);
        else
            File.Move(path, to, overwrite: false);
    }

    /// <summary>Lets the owner write to a file again.</summary>
    public virtual void MakeWritable(string path) =>
        File.SetAttributes(path, File.GetAttributes(path) & ~FileAttributes.ReadOnly);

    /// <summary>Makes a folder's renames outlast a power cut, on the systems that let a folder be flushed.</summary>
    public virtual void FlushFolder(string path)
    {
        if (OperatingSystem.IsWindows() || Open(path, flags: 0) is not (>= 0 and var folder))
            return;
        _ = Sync(folder);
        _ = Close(folder);
    }

    internal static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>False, with nothing read, when the disk refuses the read.</summary>
    internal static bool TryReading(Func<byte[]?> read, out byte[]? content)
    {
        try
        {
            content = read();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            content = null;
            return false;
        }
    }

    /// <summary>Whether the disk refused for want of space rather than of access.</summary>
    internal static bool IsFull(Exception exception) => exception is IOException { HResult: var code } &&
        (OperatingSystem.IsWindows() ? (code & 0xFFFF) is 0x27 or 0x70 : code == 28);

    private static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
