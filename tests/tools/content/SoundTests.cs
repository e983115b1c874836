using Findgrid.Content;

namespace Findgrid.Tests.Tools;

public sealed class SoundTests
{
    private const int Silence = short.MaxValue / 500;

    private static readonly Dictionary<string, short[]> Baked = SoundJobs.Plan(Repository.Find()).ToDictionary(
        job => Path.GetFileNameWithoutExtension(job.Path),
        job => AudioClip.FromWav(job.Path, job.Make()).Samples.ToArray());

    [Fact]
    public void EverySoundIsAudibleAndStartsAndEndsWithoutAClick() => Assert.All(Baked.Values, samples =>
    {
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 10, short.MaxValue - 1);
        Assert.All([samples[0], samples[1], samples[^2], samples[^1]], sample => Assert.InRange((int)sample, -Silence, Silence));
    });

    [Fact]
    public void TheCoinLoopComesRoundOnEveryWholeSecond() => Assert.Equal(0, Mixer.SampleRate % Baked["coin"].Length);

    [Fact]
    public void ADragClimbsThePentatonicScale()
    {
        int[] semitonesAboveA4 = [.. Enumerable.Range(0, 10).Select(step => Semitones(Baked[$"tile_select_{step}"]))];

        Assert.Equal([-2, 0, 3, 5, 7, 10, 12, 15, 17, 19], semitonesAboveA4);
    }

    /// <summary>Each pair: the quieter sound, the louder one, and by how many decibels at least.</summary>
    public static TheoryData<string, string, double> LouderThan => new()
    {
        { "tile_select_0", "word_found_pot", 4 }, { "word_found_pot", "word_found", 2 }, { "word_found", "level_complete", 3 },
        { "word_pot_full", "level_complete", 3 }, { "tile_select_0", "word_pot_full", 6 }, { "tile_select_0", "word_found", 6 },
        { "tile_select_0", "hint", 4 }, { "tile_select_0", "hint_board", 4 }, { "tile_select_0", "hint_word", 4 },
        { "tile_select_0", "board_reset", 3 }, { "tile_fail", "word_found_pot", 4 }, { "tile_select_9", "tile_select_0", 1 },
    };

    [Theory]
    [MemberData(nameof(LouderThan))]
    public void EverySuccessStandsClearlyAboveTheLetterTicks(string quieter, string louder, double decibels) =>
        Assert.True(Loudness(louder) - Loudness(quieter) >= decibels,
            $"{louder} at {Loudness(louder):0.0} dB, {quieter} at {Loudness(quieter):0.0} dB");

    private static double Loudness(string sound) =>
        Recording.Loudness([.. Baked[sound].Select(sample => sample / (float)short.MaxValue)]);

    // Counts cycles in a fifth of a second, once the overtones of the strike have died down.
    private static int Semitones(short[] samples)
    {
        var steady = samples.Skip(Mixer.SampleRate / 10).Take(Mixer.SampleRate / 5).ToList();
        int hertz = 5 * steady.Zip(steady.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        return (int)Math.Round(12 * Math.Log2(hertz / 440.0));
    }
}
