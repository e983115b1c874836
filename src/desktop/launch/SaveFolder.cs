namespace Findgrid;

/// <summary>The save folder, held against other copies of the game until disposed or until the process dies.</summary>
internal sealed class SaveFolder : IDisposable
{
    // What opening a held file fails with: a sharing violation on Windows, EWOULDBLOCK on macOS and on Linux.
    private static readonly int HeldCode =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream? hold;

    /// <summary>Takes the given folder, or the one in the user's data folder, creating it when it is new.</summary>
    public SaveFolder(string? path)
    {
        path ??= Path.Combine(UserDataFolder, "Findgrid");
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(FullPath, ".lock");
            SetAsideFolder(lockPath);
            hold = Hold(lockPath);
        }
        catch (IOException exception) when (exception.HResult == HeldCode)
        {
            throw new LaunchException("Another copy of Findgrid is already open with this save folder.", isFault: false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The save folder '{path}' cannot be used ({exception.Message.TrimEnd('.')}).");
        }
    }

    public string FullPath { get; }

    /// <summary>What was mended on the way in, for the log, which can only be opened once the folder is held.</summary>
    public List<string> Notes { get; } = [];

    private static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public void Dispose() => hold?.Dispose();

    /// <summary>
    /// A read-only lock holds as well when it is opened for reading. One that may not even be read, as a run under sudo
    /// with a strict umask leaves it, is kept aside for a new one. A folder where even the lock cannot be made is played
    /// from unheld: nothing can be saved there anyway, and the saves tell the player so.
    /// </summary>
    private FileStream? Hold(string path)
    {
        try
        {
            return OpenLock(path);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            SetAsideUnopened(path);
        }
        catch (UnauthorizedAccessException exception)
        {
            return Unheld(exception);
        }

        try
        {
            return OpenLock(path);
        }
        catch (UnauthorizedAccessException exception)
        {
            return Unheld(exception);
        }
    }

    private static FileStream OpenLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    private FileStream? Unheld(Exception exception)
    {
        Notes.Add($"The save folder is not held against other copies of the game: {exception.Message}");
        return null;
    }

    // Should another copy have moved it first, the lock that it made is held against this one.
    private void SetAsideUnopened(string path)
    {
        var aside = Disk.AsideName(path);
        try
        {
            File.Move(path, aside);
            Notes.Add($".lock could not be opened; it has been kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    // A folder of the lock's name would stop every start. It is kept, as the saves keep whatever stands in their way.
    private void SetAsideFolder(string path)
    {
        if (!Directory.Exists(path))
            return;
        var aside = Disk.AsideName(path);
        Directory.Move(path, aside);
        Notes.Add($".lock was a folder; it has been kept as {Path.GetFileName(aside)}.");
    }
}
