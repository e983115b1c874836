using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Findgrid.Playtesting;

/// <summary>The shipped executable in a process of its own on the current X display, with xdotool for a hand.</summary>
internal sealed class RealGame : IDisposable
{
    private readonly Process process;
    private readonly string journal;
    private readonly ConcurrentQueue<string> terminal = [];
    private string? window;

    /// <param name="recording">Where SDL's disk driver writes what the game plays; without it, the game has no sound.</param>
    public RealGame(string executable, string saveFolder, (int Width, int Height) size, string? recording = null)
    {
        SaveFolder = saveFolder;
        journal = Path.Combine(saveFolder, "Services", "analytics.jsonl");
        if (File.Exists(journal))
            File.Delete(journal);

        var start = new ProcessStartInfo(executable, ["--save-dir", saveFolder, "--size", $"{size.Width}x{size.Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["LC_ALL"] = "en_US.UTF-8",
                ["FINDGRID_RENDERER"] = "cpu",
                ["SDL_AUDIO_DRIVER"] = recording is null ? "dummy" : "disk",
                ["SDL_VIDEO_DRIVER"] = HasDisplay ? "x11" : "dummy",
            },
        };
        if (recording is not null)
            start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.ErrorDataReceived += (_, line) => Hear(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The executable that was built with this tool.</summary>
    public static string Built { get; } = typeof(RealGame).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "Game").Value!;

    public static bool HasDisplay => Environment.GetEnvironmentVariable("DISPLAY") is not (null or "");

    public string SaveFolder { get; }

    public bool IsRunning => !process.HasExited;

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public long PeakResidentBytes => Refreshed.PeakWorkingSet64;

    public long ResidentBytes => Refreshed.WorkingSet64;

    /// <summary>What this run has told analytics so far, short of a line that is still being written.</summary>
    public IEnumerable<JournalEntry> Journal => (File.Exists(journal) ? File.ReadAllText(journal) : "").Split('\n').SkipLast(1)
        .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, JsonSerializerOptions.Web)!);

    /// <summary>
    /// A failure that the game reported, or the first line that it wrote to its terminal: with a display and a sound
    /// device to hand, a game that plays as it should says nothing there.
    /// </summary>
    public string? Complaint => Journal.FirstOrDefault(entry => entry.IsFailure) is { } failure ? $"reported {failure.Name}"
        : terminal.TryPeek(out string? line) ? $"wrote \"{line}\" to its terminal"
        : null;

    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    /// <summary>Returns whether the window went out of sight.</summary>
    public bool Minimise() => Xdotool($"windowminimize {window} sleep 1 search --onlyvisible --pid {process.Id}") == "";

    /// <summary>Presses at the first pixel, passes over the others and lets go. Nothing happens before the window is open.</summary>
    public void Stroke(params IReadOnlyList<Vector2> pixels)
    {
        if (string.IsNullOrEmpty(window))
            window = Xdotool($"search --onlyvisible --pid {process.Id}");
        if (window == "")
            return;

        string[] moves = [.. pixels.Select(pixel => $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} sleep 0.03")];
        Xdotool($"mouseup 1 {moves[0]} mousedown 1 sleep 0.05 {string.Join(' ', moves[1..])} mouseup 1");
    }

    /// <summary>SIGKILL: the game gets no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Hear(string? line)
    {
        if (!string.IsNullOrWhiteSpace(line))
            terminal.Enqueue(line);
    }

    private static string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(start)!;
        string answer = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return answer;
    }
}
