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
        var mended = File.Exists(folder) ? SetAside("was a file") : null;
        try
        {
            return OpenWith(mended);
        }
        catch (UnauthorizedAccessException) when (mended is null && Directory.Exists(folder))
        {
            // A run with more rights leaves a log that this user cannot write, but can move within a folder of its own.
            return OpenWith(SetAside("could not be written to"));
        }
    }

    private string SetAside(string problem)
    {
        var aside = Disk.AsideName(folder);
        if (File.Exists(folder))
            File.Move(folder, aside);
        else
            Directory.Move(folder, aside);
        return $"Warning {Path.GetFileName(folder)} {problem}; it has been kept as {Path.GetFileName(aside)}.";
    }

    private FileStream OpenWith(string? mended)
    {
        Directory.CreateDirectory(folder);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        if (mended is not null)
            stream.Write(Line(mended));
        return stream;
    }
}
