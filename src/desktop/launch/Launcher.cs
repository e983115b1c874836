using System.Runtime;
using System.Runtime.InteropServices;

namespace Findgrid;

/// <summary>Puts the game together with this machine's folder, clock and window, and reports how it ended.</summary>
internal static class Launcher
{
    private const int Failed = 1;

    /// <summary>The signal of a write past the system's limit on file size, on Linux and on macOS alike.</summary>
    private const int FileSizeExceeded = 25;

    public static int Play(LaunchOptions options)
    {
        // Past that limit a write fails as any refused write does, and the saves say so, rather than ending the game.
        using var sizeLimit = OperatingSystem.IsWindows() ? null
            : PosixSignalRegistration.Create((PosixSignal)FileSizeExceeded, signal => signal.Cancel = true);
        try
        {
            using var folder = new SaveFolder(options.SaveFolder);
            CompileAhead(folder);
            using var log = new LogFile(Path.Combine(folder.FullPath, "Logs"), TimeProvider.System);
            folder.Notes.ForEach(note => log.Write($"Warning {note}"));
            return Run(options, folder, log) is { } failure ? Fail(failure, SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR) : 0;
        }
        catch (LaunchException exception)
        {
            return Fail(exception.Message, BoxFor(exception, options));
        }
    }

    /// <summary>
    /// Whoever names a folder is at a terminal or is a script, which a box would only hold up. What is no fault, such as a
    /// second copy, is said in a plain box, and only where there is no terminal to read the line on.
    /// </summary>
    private static SDL_MessageBoxFlags? BoxFor(LaunchException exception, LaunchOptions options) =>
        options.SaveFolder is not null ? null
        : exception.IsFault ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR
        : Terminal.IsPresent ? null
        : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;

    /// <summary>Plays until the game ends, and answers with the reason when that was a failure.</summary>
    private static string? Run(LaunchOptions options, SaveFolder folder, LogFile log)
    {
        try
        {
            using var sdlLog = new SdlLog(log);
            using var window = new GameWindow(options.WindowSize);
            using var stage = Boot(folder, log);
            new GameLoop(window, stage).Run();
            log.Write(stage.Failure is null ? "Info Quit." : $"Error {stage.Failure}");
            return stage.Failure;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            log.Write($"Error {exception}");
            return $"Findgrid had to stop: {exception.Message}";
        }
    }

    /// <summary>Has a spare core compile the code that the last start needed, before this one reaches it.</summary>
    private static void CompileAhead(SaveFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.FullPath);
        ProfileOptimization.StartProfile(".startup");
    }

    private static Stage Boot(SaveFolder folder, LogFile log)
    {
        var options = new StageOptions
        {
            SaveFolder = folder.FullPath,
            Seed = Guid.NewGuid().GetHashCode(),
            Log = (severity, line) => log.Write($"{severity} {line}"),
        };
        return FindgridGame.Boot(options, PlatformServices.Local(options.SaveFolder, options.Time));
    }

    private static unsafe int Fail(string sentence, SDL_MessageBoxFlags? box)
    {
        Console.Error.WriteLine(sentence);
        if (box is { } kind)
            SDL_ShowSimpleMessageBox(kind, GameWindow.Title, sentence, null);
        return Failed;
    }
}
