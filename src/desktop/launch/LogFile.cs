using System.Text;

namespace Findgrid;

/// <summary>The log on disk: the newest lines and one file of those before, so it never outgrows twice its limit.</summary>
internal sealed class LogFile(string folder, TimeProvider time) : IDisposable
{
    public const int MaxBytes = 512 * 1024;

    private readonly string path = Path.Combine(folder, "findgrid.log");
    private readonly Lock writing = new();
    private FileStream? file;

    public void Write(string message)
    {
        lock (writing)
        {
            try
            {
                Append(Line(message));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
            {
                // A full disk, or the system's limit on file size, must not stop the game, and there is nowhere left to say so.
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        file ??= Open();
        if (file.Length + line.Length > MaxBytes)
        {
            Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    private byte[] Line(string message)
    {
        var line = Encoding.UTF8.GetBytes($"{time.GetUtcNow().UtcDateTime:s}Z {message}\n");
        return line.Length <= MaxBytes ? line : line[..MaxBytes];
    }

    private FileStream Open()
    {
        // A file in the folder's place would silence every run; it is kept, as the saves keep what stands in their way.
        var aside = File.Exists(folder) ? Disk.AsideName(folder) : null;
        if (aside is not null)
            File.Move(folder, aside);
        Directory.CreateDirectory(folder);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        if (aside is not null)
            stream.Write(Line($"Warning {Path.GetFileName(folder)} was a file; it has been kept as {Path.GetFileName(aside)}."));
        return stream;
    }
}
