namespace Findgrid.Playtesting;

/// <summary>This process's resident memory after 10 and after 100 levels, drawn on the CPU.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    public string Name => "memory";

    public IEnumerable<Figure> Measure()
    {
        using var game = Playtest.Start();
        game.DrawsEvery = 5;
        double early = MegabytesAfter(game, levels: 10), late = MegabytesAfter(game, levels: 90);
        return [new("memory_10_levels_mb", early, "MB"), new("memory_100_levels_mb", late, "MB")];
    }

    private static double MegabytesAfter(Playtest game, int levels)
    {
        for (int played = 0; played < levels; played++)
        {
            game.Journal.Clear(); // The driver keeps it; the game does not.
            new AutoPlayer(game).PlayLevel();
        }

        return Environment.WorkingSet / 1e6;
    }
}
