namespace Zarvo.Engine;

/// <summary>Sums the playing sounds for an audio device. Without a device they run their course in silence.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;
    private const int HistoryLength = 256;

    // Up to this level the sum is left alone; above it, it bends towards full scale instead of cracking.
    private const float Knee = 0.8f;

    private readonly Lock voicesLock = new();
    private readonly List<Voice> voices = [];

    /// <summary>Whether a device keeps the audio clock by calling <see cref="Render"/>; otherwise the frames do.</summary>
    public bool HasDevice { get; set; }

    public bool IsSilent
    {
        get
        {
            lock (voicesLock)
                return voices.Count == 0;
        }
    }

    /// <summary>The names of the clips started most recently, oldest first.</summary>
    public List<string> Played { get; } = [];

    /// <summary>Fills the buffer with the next samples, from -1 to 1. Safe to call from the device's thread.</summary>
    public void Render(Span<float> mix)
    {
        mix.Clear();
        lock (voicesLock)
        {
            foreach (var voice in voices)
                voice.AddTo(mix);
            voices.RemoveAll(voice => voice.IsOver);
        }

        foreach (ref var sample in mix)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>Lets a frame's real time pass, unless a device keeps the clock.</summary>
    public void Advance(double seconds)
    {
        if (HasDevice)
            return;
        lock (voicesLock)
        {
            foreach (var voice in voices)
                voice.Skip((int)Math.Round(seconds * SampleRate));
            voices.RemoveAll(voice => voice.IsOver);
        }
    }

    internal void Start(AudioChannel channel, AudioClip clip, long length)
    {
        if (Played.Count == HistoryLength)
            Played.RemoveAt(0);
        Played.Add(clip.Name);

        lock (voicesLock)
        {
            if (voices.Count == MaxVoices)
                voices.RemoveAt(0);
            voices.Add(new Voice(channel, clip, length));
        }
    }

    internal void Stop(AudioChannel channel)
    {
        lock (voicesLock)
        {
            foreach (var voice in voices.Where(voice => voice.Channel == channel))
                voice.Stop();
        }
    }

    internal bool IsPlaying(AudioChannel channel)
    {
        lock (voicesLock)
            return voices.Exists(voice => voice.Channel == channel && !voice.IsStopped && !voice.IsOver);
    }
}
