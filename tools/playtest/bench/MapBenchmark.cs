namespace Findgrid.Playtesting;

/// <summary>Frames of the map, drawn on the CPU, while it is rolled from the first level to the last and back.</summary>
internal sealed class MapBenchmark : IBenchmark
{
    private const int FramesEachWay = 2000;
    private const float NotchesPerFrame = 0.3f;

    public string Name => "map";

    public IEnumerable<Figure> Measure()
    {
        using var game = Playtest.Start(Saves.AtLevel(1));
        game.OpenMap();
        var frames = new Timings();

        Roll(game, frames, NotchesPerFrame);
        long halfway = Environment.WorkingSet;
        Roll(game, frames, -NotchesPerFrame);
        return
        [
            frames.Percentile("map_frame", 50),
            frames.Percentile("map_frame", 99),
            new("map_memory_growth_mb", (Environment.WorkingSet - halfway) / 1e6, "MB"),
        ];
    }

    private static void Roll(Playtest game, Timings frames, float notches)
    {
        for (int frame = 0; frame < FramesEachWay; frame++)
        {
            frames.Time(() =>
            {
                game.Wheel(notches);
                game.Draw();
            });
        }
    }
}
