namespace Findgrid.Playtesting;

/// <summary>
/// The real executable's resident memory as it plays on from level 1 in its window, drawn on the CPU. It needs an X display
/// and xdotool, and plays in real time, for a quarter of an hour or so.
/// </summary>
internal sealed class WindowMemoryBenchmark : IBenchmark
{
    private const int Levels = 80;

    private static readonly int[] Reported = [1, 10, 20, 40, Levels];
    private static readonly (int, int) Size = (540, 960);

    public string Name => "window_memory";

    public IEnumerable<Figure> Measure()
    {
        if (!RealGame.HasDisplay)
            return [];

        using var folder = new ScratchFolder();
        Saves.AtLevel(1).WriteTo(folder.Path, TimeProvider.System.GetUtcNow().UtcDateTime);
        var gestures = Rehearsal.Play(folder.Path, Size, levels: Levels);
        using var game = new RealGame(RealGame.Built, folder.Path, Size);
        var playing = Task.Run(() => new WindowPlayer(game).Perform(gestures));

        // Each level's figure is taken as the next one begins, from the same screen.
        var residentAfter = new Dictionary<int, double>();
        while (!playing.IsCompleted)
        {
            Thread.Sleep(500);
            int completed = new SavedPlay(folder.Path).LevelsCompleted;
            if (completed > 0 && residentAfter.TryAdd(completed, game.ResidentBytes / 1e6))
                Console.Error.WriteLine($"level {completed}: {residentAfter[completed]:0} MB");
        }

        playing.GetAwaiter().GetResult();
        if (game.Complaint is { } complaint)
            throw new PlaytestException($"The game in the window {complaint}.");
        return Reported.Where(residentAfter.ContainsKey)
            .Select(level => new Figure($"window_resident_level_{level}_mb", residentAfter[level], "MB"));
    }
}
