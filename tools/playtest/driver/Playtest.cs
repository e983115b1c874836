using Microsoft.Extensions.Time.Testing;

namespace Findgrid.Playtesting;

/// <summary>The real game without a window: real files, real pointer input, and a clock that moves only when stepped.</summary>
/// <remarks>Disposing of it throws if the game reported a failure that was not expected.</remarks>
public sealed partial class Playtest : IDisposable
{
    private int launches;

    private Playtest(PlaytestOptions options)
    {
        Options = options;
        SaveFolder = options.SaveFolder ?? Directory.CreateTempSubdirectory("findgrid-").FullName;
        Time = new FakeTimeProvider(options.Now);
        Time.SetLocalTimeZone(options.TimeZone);
        size = options.Size;
    }

    public PlaytestOptions Options { get; }

    public string SaveFolder { get; }

    public FakeTimeProvider Time { get; }

    public Stage Stage { get; private set; } = null!;

    public PlatformServices Services { get; private set; } = null!;

    /// <summary>Launches the game and waits until its first screen takes input.</summary>
    /// <param name="saves">Writes what the player has saved before; without it the player is new.</param>
    public static Playtest Start(Action<SaveStore>? saves = null, PlaytestOptions? options = null) =>
        Boot(saves, options).WaitForFirstScreen();

    /// <summary>Launches the game and runs no frame yet.</summary>
    public static Playtest Boot(Action<SaveStore>? saves = null, PlaytestOptions? options = null)
    {
        var game = new Playtest(options ?? new PlaytestOptions());
        game.Launch(saves);
        return game;
    }

    public Playtest WaitForFirstScreen()
    {
        const float ServicesSetUpSeconds = 0.7f;
        PassConsent();
        WaitUntil(() => Screen is not null, "the first screen");
        Wait(ServicesSetUpSeconds);
        return this;
    }

    /// <summary>Closes the game as a player would: it pauses, and everything reaches the disk.</summary>
    public void Quit()
    {
        Stage.SetPaused(true);
        Stage.Dispose();
    }

    /// <summary>Ends the game between two frames without telling it, once the disk has caught up with the last one.</summary>
    public void Kill()
    {
        Stage.Saves.Flush();
        Stage.Saves.Abandon();
        Stage.Dispose();
    }

    /// <summary>Starts a new run on the same save folder and runs no frame yet.</summary>
    public void Launch(Action<SaveStore>? saves = null)
    {
        var device = Options.Device with { Language = Options.Language == "se" ? "sv" : Options.Language };
        var options =
            new StageOptions
            {
                SaveFolder = SaveFolder,
                Seed = Options.Seed + 7919 * launches++,
                Time = Time,
                Log = WriteLog,
                Disk = Options.Disk,
            };
        Services = PlatformServices.Sandboxed(SaveFolder, Time, Options.Build, device);
        Stage = FindgridGame.Boot(options with { ContentFolder = Options.ContentFolder ?? options.ContentFolder }, Services);
        Stage.Resize(size.Width, size.Height);
        Listen();
        saves?.Invoke(Stage.Saves);
        Options.BeforeLaunch?.Invoke(this);
    }

    /// <param name="meanwhile">What happens while the game is closed.</param>
    public void Relaunch(Action? meanwhile = null) => Restart(Quit, meanwhile);

    /// <inheritdoc cref="Relaunch"/>
    public void KillAndRelaunch(Action? meanwhile = null) => Restart(Kill, meanwhile);

    public string PathOf(string file) => Path.Combine(SaveFolder, file);

    /// <summary>Writes a file into the save folder.</summary>
    public void WriteFile(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    /// <summary>Replaces the remote values as an operator would, and waits until a running game has taken them.</summary>
    public void SetRemote(params (string Key, string Value)[] values)
    {
        WriteFile("Services/remote-config.json", System.Text.Json.JsonSerializer.Serialize(values.ToDictionary()));
        if (Stage.Frame > 0)
            Wait(0.7f);
    }

    public void Dispose()
    {
        Stage.Dispose();
        window?.Dispose();
        if (Options.SaveFolder is null)
            Directory.Delete(SaveFolder, recursive: true);
        ThrowOnFailures();
    }

    private void Restart(Action end, Action? meanwhile)
    {
        end();
        meanwhile?.Invoke();
        Launch();
        WaitForFirstScreen();
    }
}
