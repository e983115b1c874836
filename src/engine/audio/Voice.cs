namespace Zarvo.Engine;

/// <summary>One clip sounding for a number of samples, wrapping round when that is more than the clip has.</summary>
internal sealed class Voice(AudioChannel channel, AudioClip clip, long length)
{
    // A wave cut in mid-swing clicks, so every ending is a ramp of five milliseconds.
    private const int FadeSamples = Mixer.SampleRate / 200;

    private long position;

    public AudioChannel Channel => channel;

    /// <summary>Whether it has been told to stop and is only fading out.</summary>
    public bool IsStopped { get; private set; }

    public bool IsOver => position >= length;

    public void Stop()
    {
        length = Math.Min(length, position + FadeSamples);
        IsStopped = true;
    }

    public void Skip(int samples) => position += samples;

    public void AddTo(Span<float> mix)
    {
        var samples = clip.Samples;
        for (var i = 0; i < mix.Length && !IsOver; i++, position++)
        {
            var fade = Math.Min(1f, (float)(length - position) / FadeSamples);
            mix[i] += samples[(int)(position % samples.Length)] * fade / -(float)short.MinValue;
        }
    }
}
