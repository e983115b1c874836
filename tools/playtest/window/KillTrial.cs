using System.Text.Json;

namespace Findgrid.Playtesting;

/// <summary>Kills the real game again and again while it plays on in one save folder, and examines what each kill leaves.</summary>
internal sealed class KillTrial(string executable, string folder, (int, int) size, SeededRandom dice)
{
    private const float StartUpSeconds = 2, PlaySeconds = 6;

    private static readonly TimeSpan LongestWaitForWrite = TimeSpan.FromSeconds(3);

    /// <summary>How many kills fell between the first and the last file operation of a commit.</summary>
    public int CommitsInterrupted { get; private set; }

    private DirectoryInfo Staging => new(Path.Combine(folder, ".staging"));

    /// <summary>Returns what is saved afterwards.</summary>
    public SavedPlay PlayAndKill()
    {
        var gestures = Rehearsal.Play(folder, size, levels: 2);
        var launched = TimeProvider.System.GetUtcNow();
        using var game = new RealGame(executable, folder, size);
        var player = new WindowPlayer(game);
        var playing = Task.Run(() => player.Perform(gestures));

        bool duringStartUp = dice.OneIn(8);
        while (!duringStartUp && !player.IsPlaying && !playing.IsCompleted)
            Thread.Sleep(10);
        Thread.Sleep(TimeSpan.FromSeconds(dice.Between(0, duringStartUp ? StartUpSeconds : PlaySeconds)));

        var before = new SavedPlay(folder);
        if (dice.OneIn(2))
            WaitForWrite();
        Require(game.IsRunning, "The game ended by itself");
        game.Kill();
        playing.GetAwaiter().GetResult();

        if (Staging.Exists && Staging.GetFiles().Any(file => file.LastWriteTimeUtc > launched))
            CommitsInterrupted++;
        string? complaint = game.Complaint;
        Require(complaint is null, $"The game {complaint}");
        return Examine(before);
    }

    /// <summary>A commit takes milliseconds, so a kill at a random moment would hardly ever meet one.</summary>
    private void WaitForWrite()
    {
        var (lastChange, start) = (Staging.LastWriteTimeUtc, TimeProvider.System.GetTimestamp());
        while (Staging.LastWriteTimeUtc == lastChange && TimeProvider.System.GetElapsedTime(start) < LongestWaitForWrite)
            Thread.Yield();
        Thread.Sleep(dice.Pick(0, 0, 0, 1, 2));
    }

    // On a copy, so that the real game has to finish the interrupted commit itself at its next start.
    private SavedPlay Examine(SavedPlay before)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            Require(IsReadable(file), $"{file} is unreadable");

        using var copy = ScratchFolder.CopyOf(folder);
        new SaveStore(copy.Path, warning => Require(false, warning)).Abandon();
        var after = new SavedPlay(copy.Path);
        Require(after.Keeps(before), $"Before the kill there were {before}, and after it {after}");
        Require(after.IsInStep, $"Half a commit was kept: {after}");
        return after;
    }

    private static bool IsReadable(string file)
    {
        try
        {
            string[] documents = Path.GetExtension(file) switch
            {
                ".es3" or ".json" => [File.ReadAllText(file)],
                ".jsonl" => File.ReadAllLines(file),
                _ => [],
            };
            return !file.EndsWith(".damaged") && documents.All(text => JsonElement.Parse(text).ValueKind == JsonValueKind.Object);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlaytestException($"{otherwise}. The saves and the log are in {folder}.");
    }
}
