namespace Findgrid.Playtesting;

/// <summary>The real executable from outside, drawing on the CPU. All but its start need an X display and xdotool.</summary>
internal sealed class ProcessBenchmark : IBenchmark
{
    private const string FirstScreenShown = "Initial:Loading:ScreenControllerShowUIScene";

    private static readonly (int, int) Size = (540, 960), Wide = (1280, 720);

    // Idle means left alone for long enough that the scenery has come to rest.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(Stage.RestsAfter + 3), Watching = TimeSpan.FromSeconds(10);

    public string Name => "process";

    public IEnumerable<Figure> Measure()
    {
        yield return new("start_ms", Languages.All.Max(StartMilliseconds), "ms");
        if (!RealGame.HasDisplay)
            yield break;

        foreach (var figure in InLevel(Wide, "_wide").Concat(InLevel(Size, "", everything: true)))
            yield return figure;
    }

    /// <summary>The real game in a window of that size, left alone in the largest level that the pointer took it to.</summary>
    private static List<Figure> InLevel((int, int) size, string suffix, bool everything = false)
    {
        using var folder = Prepared(Saves.AtLevel(Saves.LargestLevel));
        var wayToLevel = Rehearsal.Play(folder.Path, size, levels: 1).TakeWhile(gesture => gesture.Cells is null).ToList();
        using var game = new RealGame(RealGame.Built, folder.Path, size);
        new WindowPlayer(game).Perform(wayToLevel);
        List<Figure> figures = [new("idle_cpu_percent" + suffix, CpuPercent(game), "%")];
        if (!everything)
            return figures;

        figures.Add(new("resident_mb", game.PeakResidentBytes / 1e6, "MB"));

        // Only a window manager can minimise a window.
        if (game.Minimise())
            figures.Add(new("minimised_cpu_percent", CpuPercent(game), "%"));
        return figures;
    }

    private static double StartMilliseconds(string language)
    {
        using var folder = Prepared(Saves.AtLevel(100).InLanguage(language));
        var launched = TimeProvider.System.GetUtcNow().UtcDateTime;
        using var game = new RealGame(RealGame.Built, folder.Path, Size);
        while (game.IsRunning)
        {
            if (game.Journal.FirstOrDefault(entry => entry.Name == FirstScreenShown) is { } shown)
                return (shown.Time - launched).TotalMilliseconds;
            Thread.Sleep(200);
        }

        throw new PlaytestException("The game ended before its first screen.");
    }

    private static double CpuPercent(RealGame game)
    {
        Thread.Sleep(Settling);
        var before = game.ProcessorTime;
        Thread.Sleep(Watching);
        return 100 * (game.ProcessorTime - before) / Watching;
    }

    private static ScratchFolder Prepared(Saves saves)
    {
        var folder = new ScratchFolder();
        saves.WriteTo(folder.Path, TimeProvider.System.GetUtcNow().UtcDateTime);
        return folder;
    }
}
