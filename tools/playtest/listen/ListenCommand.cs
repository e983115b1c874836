using System.CommandLine;

namespace Findgrid.Playtesting;

/// <summary>Plays a level's restart and hints in the real window, records them with SDL's disk driver, and finds each.</summary>
internal static class ListenCommand
{
    /// <summary>A clip counts as heard where the recording is at least this much like it.</summary>
    private const double Heard = 0.6;

    private const float Pause = 1.5f;

    /// <summary>The buttons pressed in the level, each with the sound that it should make.</summary>
    private static readonly (string Button, string Sound)[] Presses =
        [("restart", "board_reset"), ("hint", "hint"), ("hintBoard", "hint_board"), ("hintWord", "hint_word")];

    public static Command Create()
    {
        var executable =
            new Option<FileInfo>("--game") { Description = "The game's executable; by default the one built with this tool." }
                .AcceptExistingOnly();
        var folder = new Option<string>("--out") { Description = "Where the saves and the recording go.", Required = true };
        var size = CommonOptions.Size();
        var command = new Command("listen", "Records a restart, the hints and a word in the real window, and finds each sound.")
        {
            executable, folder, size,
        };

        command.SetAction(given =>
        {
            string game = given.GetValue(executable)?.FullName ?? RealGame.Built;
            string output = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            Listen(game, output, given.GetValue(size));
        });
        return command;
    }

    private static void Listen(string executable, string output, (int, int) size)
    {
        if (!RealGame.HasDisplay)
            throw new PlaytestException("listen needs an X display and xdotool, as under xvfb-run.");

        string saves = Path.Combine(output, "saves"), recordingFile = Path.Combine(output, "mix.raw");
        if (Directory.Exists(saves))
            Directory.Delete(saves, recursive: true);
        Saves.AtLevel(36).WithHints(1).WriteTo(saves, TimeProvider.System.GetUtcNow().UtcDateTime);
        var gestures = Rehearsal.Play(saves, size, Script);

        using (var game = new RealGame(executable, saves, size, recordingFile))
        {
            new WindowPlayer(game).Perform(gestures);
            Thread.Sleep(TimeSpan.FromSeconds(2 * Pause));
            if (game.Complaint is { } complaint)
                throw new PlaytestException($"The game in the window {complaint}.");
        }

        var recording = Recording.FromRaw(recordingFile);
        Console.WriteLine($"Recorded {recording.Seconds:0.0} s of sound into {recordingFile}.");
        string sounds = Path.Combine(Path.GetDirectoryName(executable)!, "content", "Sounds");
        var missing = new List<string>();
        foreach (string sound in Presses.Select(press => press.Sound).Append("word_found"))
        {
            var clip = Recording.FromClip(AudioClip.FromWav(sound, File.ReadAllBytes(Path.Combine(sounds, sound + ".wav"))));
            var (seconds, likeness) = recording.Find(clip);
            int from = (int)(seconds * Mixer.SampleRate);
            double level = Recording.Loudness(recording.Samples.AsSpan(from, clip.Samples.Length));
            Console.WriteLine($"{sound,-14} {(likeness >= Heard ? "heard" : "MISSING"),-7} at {seconds,5:0.00} s, "
                + $"likeness {likeness:0.00}, {level:0.0} dB there, {Recording.Loudness(clip.Samples):0.0} dB alone");
            if (likeness < Heard)
                missing.Add(sound);
        }

        if (missing.Count > 0)
            throw new PlaytestException($"Not heard in the recording: {string.Join(", ", missing)}.");
    }

    /// <summary>Into the level, then each press in turn with time to ring out, then one word.</summary>
    private static void Script(Playtest twin)
    {
        new AutoPlayer(twin).ReachBoard();
        foreach (var (button, _) in Presses)
        {
            twin.Click(button);
            if (button == "restart")
            {
                // The panel that restart opens is no popup, so the journal gives the window no cue for it: give it time.
                twin.Wait(Pause);
                twin.Click("txt_retry");
            }

            twin.Wait(Pause);
            twin.WaitForPopup(null);
        }

        twin.FindWords();
        twin.Wait(Pause);
    }
}
