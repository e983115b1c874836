/*
 * Times the game in process at 540 x 960 and at 1080 x 1920, with a separate game for each size.
 * Play opens the largest level and has PlayRound drag words round after round, then times frames
 * with no input and bare copies of one picture. Measure turns the two sets of samples into
 * percentiles, a median allocation and a ratio.
 */
using SkiaSharp;

namespace Findgrid.Playtesting;

/// <summary>Frames of the largest level, drawn on the CPU, while words are dragged, a combo runs and letters fly.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int FramesPerLetter = 6;
    private const int MeasuredRounds = 4;

    public string Name => "frame";

    public IEnumerable<Figure> Measure()
    {
        var (small, large) = (Play((540, 960)), Play((1080, 1920)));
        // Also the numerator of the ratio, which sets a large frame against merely copying that
        // many pixels: 6 ms over a 2 ms copy gives 3.
        var median = large.Frames.Percentile("frame_large", 50);
        return
        [
            small.Frames.Percentile("frame", 50),
            small.Frames.Percentile("frame", 99),
            median,
            large.Frames.Percentile("frame_large", 99),
            new("frame_alloc_bytes", small.Allocations.Order().ElementAt(small.Allocations.Count / 2), "bytes"),
            new("frame_floor_ratio", median.Value / large.Copies.Percentile("copy", 50).Value, "x"),
            small.IdleFrames.Percentile("frame_idle", 50),
        ];
    }

    private static Samples Play((int Width, int Height) size)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(Saves.LargestLevel), new PlaytestOptions { Size = size });
        var samples = new Samples();
        for (int round = 0; round <= MeasuredRounds; round++)
        {
            PlayRound(game, round == 0 ? new Samples() : samples); // The first round warms up the compiler and the caches.
            game.RestartLevel();
            game.WaitForBoard();
        }

        game.Wait(3);
        using var copy = game.Draw().Snapshot();
        using var target = SKSurface.Create(copy.Info);
        // Src overwrites the target without blending, so the time is that of a plain copy.
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        for (int i = 0; i < 200; i++)
        {
            samples.Copies.Time(() => target.Canvas.DrawImage(copy, 0, 0, SKSamplingOptions.Default, replace));
            samples.IdleFrames.Time(() => Frame(game));
        }

        return samples;
    }

    /// <summary>Two words start the combo. Each of the others but the last is dragged while the one before it flies.</summary>
    private static void PlayRound(Playtest game, Samples samples)
    {
        game.FindWords(2);
        game.Draw();
        // Input goes to the stage directly, because the driver's own Press and Move each step the
        // game and would add frames that are not timed.
        var input = game.Stage.Input;
        var frame = () => Frame(game);
        // The last word stays hidden, since finding it would end the level before Play can restart
        // it.
        foreach (var tiles in game.MissingWords.SkipLast(1).Select(game.TilesOf))
        {
            var (from, to) = (game.Stage.ToPixels(tiles[0].Node.WorldCentre), game.Stage.ToPixels(tiles[^1].Node.WorldCentre));
            // A word of 5 tiles takes 30 steps and, as both ends count, 31 timed frames.
            int steps = tiles.Count * FramesPerLetter;
            input.Press(Pointer.Mouse, from);
            for (int step = 0; step <= steps; step++)
            {
                input.Move(Pointer.Mouse, Vector2.Lerp(from, to, (float)step / steps));
                if (step == steps)
                    input.Release(Pointer.Mouse, to);

                // Counts this thread alone, and includes what Timings allocates when its list
                // grows.
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                samples.Frames.Time(frame);
                samples.Allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            }
        }

        game.WaitForLetters();
    }

    private static void Frame(Playtest game)
    {
        game.Step();
        game.Draw();
    }

    private sealed class Samples
    {
        public Timings Frames { get; } = new();

        public Timings IdleFrames { get; } = new();

        public Timings Copies { get; } = new();

        public List<long> Allocations { get; } = [];
    }
}
