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

    // Counts cycles in a fifth of a second, once the overtones of the strike have died down.
    private static int Semitones(short[] samples)
    {
        var steady = samples.Skip(Mixer.SampleRate / 10).Take(Mixer.SampleRate / 5).ToList();
        int hertz = 5 * steady.Zip(steady.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        return (int)Math.Round(12 * Math.Log2(hertz / 440.0));
    }
}
