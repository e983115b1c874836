/*
 * Plays one constant clip on channels of a mixer and checks the rendered samples, or feeds clip
 * bytes to the WAV reader. Sound is pulled: Render fills a buffer by hand, so the audio clock
 * moves by exactly the samples asked for. xUnit builds a new instance per case, so each starts
 * with its own mixer.
 */
namespace Findgrid.Tests.Engine;

public sealed class MixerTests
{
    private const int Second = Mixer.SampleRate;

    /// <summary>
    /// 8192 of 32768 is 0.25 of full scale, and the clip lasts a tenth of a second, so a loop of it
    /// has to wrap many times.
    /// </summary>
    private static readonly AudioClip Quarter = new("quarter", [.. Enumerable.Repeat<short>(8192, Second / 10)]);

    private readonly Mixer mixer = new();

    /// <summary>
    /// Three shots add up to 0.75, whereas twenty would reach 5 and have to be held at 1. Index
    /// Second / 10 is the first sample after the clip, so it must be silent.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, 0.25f)]
    [InlineData(3, 0.75f, 0.75f)]
    [InlineData(20, 0.9f, 1f)]
    public void OneShotsAddUpWithoutPassingFullScale(int shots, float least, float most)
    {
        var channel = new AudioChannel(mixer);
        for (var i = 0; i < shots; i++)
            channel.PlayOneShot(Quarter);

        var mix = Render(Second);
        Assert.InRange(mix[100], least, most);
        Assert.Equal(0, mix[Second / 10]);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void ALoopEndsOnTheAudioClockAndALaterOneReplacesIt()
    {
        var channel = new AudioChannel(mixer);
        channel.Loop(Quarter, seconds: 5);
        Render(Second);
        channel.Loop(Quarter, seconds: 1);

        // The old loop had four seconds left. A value of 0.25 rather than 0.5 shows that it no
        // longer sounds, and the last sound at Second - 1 shows that the new second counts from
        // the replacement.
        var mix = Render(2 * Second);
        Assert.Equal(0.25f, mix[Second / 2]);
        Assert.Equal(Second - 1, Array.FindLastIndex(mix, sample => sample != 0));
    }

    [Fact]
    public void StoppingAChannelFadesItOutAndLeavesTheOthers()
    {
        var (stopped, other) = (new AudioChannel(mixer), new AudioChannel(mixer));
        stopped.PlayOneShot(Quarter);
        other.PlayOneShot(Quarter);
        stopped.Stop();
        Assert.Equal((false, true), (stopped.IsPlaying, other.IsPlaying));

        var mix = Render(1000);
        Assert.Equal((0.5f, 0.25f), (mix[0], mix[^1]));
        // Neighbouring samples may differ by 0.01 at most, while a plain cut would drop by 0.25 at
        // once.
        Assert.All(mix.Zip(mix[1..]), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FramesKeepTheClockOnlyWithoutADevice(bool hasDevice)
    {
        mixer.HasDevice = hasDevice;
        var channel = new AudioChannel(mixer);
        channel.Loop(Quarter, seconds: 1);
        // Nothing is rendered here. The two steps make 1.1 seconds, past the loop's end, but with
        // a device they must not count.
        mixer.Advance(0.9);
        Assert.True(channel.IsPlaying);
        mixer.Advance(0.2);
        Assert.Equal(hasDevice, channel.IsPlaying);
    }

    [Fact]
    public void OnlyWholeWavFilesInTheMixersFormatLoad()
    {
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0x88, 0x58, 1, 0, 2, 0, 16, 0,
            .. "note"u8, 1, 0, 0, 0, 7, 0,
            .. "data"u8, 4, 0, 0, 0, 1, 0, 0xFF, 0xFF,
        ];
        // Index 22 is the low byte of the channel count.
        byte[] stereo = [.. wav[..22], 2, .. wav[23..]];

        Assert.Equal([1, -1], AudioClip.FromWav("beep", wav).Samples.ToArray());
        Assert.All([stereo, wav[..^1], []], bad => Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("beep", bad)));
    }

    private float[] Render(int samples)
    {
        var mix = new float[samples];
        mixer.Render(mix);
        return mix;
    }
}
