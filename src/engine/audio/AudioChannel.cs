namespace Zarvo.Engine;

/// <summary>A group of sounds that share a volume and stop together.</summary>
public sealed class AudioChannel(Mixer mixer)
{
    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Plays the clip once, over whatever is sounding already.</summary>
    public void PlayOneShot(AudioClip clip) => mixer.Start(this, clip, clip.Samples.Length);

    /// <summary>Replaces what the channel plays with the clip, looped until the audio clock has run that long.</summary>
    public void Loop(AudioClip clip, double seconds)
    {
        Stop();
        mixer.Start(this, clip, (long)(seconds * Mixer.SampleRate));
    }

    public void Stop() => mixer.Stop(this);
}
