using System.Runtime;

namespace Findgrid;

/// <summary>Puts the game together with this machine's folder, clock and window, and reports how it ended.</summary>
internal static class Launcher
{
    private const int Failed = 1;

    public static int Play(LaunchOptions options)
    {
        try
        {
            using var folder = new SaveFolder(options.SaveFolder);
            CompileAhead(folder);
            using var log = new LogFile(Path.Combine(folder.FullPath, "Logs"), TimeProvider.System);
            return Run(options, folder, log) is { } failure ? Fail(failure, showBox: true) : 0;
        }
        catch (LaunchException exception)
        {
            // Whoever names a folder is at a terminal or is a script, which a box would only hold up.
            return Fail(exception.Message, showBox: options.SaveFolder is null);
        }
    }

    /// <summary>Plays until the game ends, and answers with the reason when that was a failure.</summary>
    private static string? Run(LaunchOptions options, SaveFolder folder, LogFile log)
    {
        try
        {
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

    private static unsafe int Fail(string sentence, bool showBox)
    {
        Console.Error.WriteLine(sentence);
        if (showBox)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        return Failed;
    }
}
