/*
 * Plays the mixer through an SDL stream that pulls: SDL calls Feed when it wants samples, and Feed
 * finds the mixer through a handle passed as user data. The game loop starts and pauses the stream
 * through SetRunning. Where no device opens, the stream stays null and SetRunning does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Findgrid;

/// <summary>Feeds the mixer's output to the sound card.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;
    private const string Silence = "Findgrid plays without sound: no sound device could be opened.";

    private readonly GCHandle<Mixer> mixer;
    private readonly SDL_AudioStream* stream;

    /// <summary>Opens the default device. When there is none, the game plays on in silence.</summary>
    public AudioDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        var userData = GCHandle<Mixer>.ToIntPtr(mixer);
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        if (stream is null)
        {
            Log.Info($"No sound: {SDL_GetError()}");
            Console.Error.WriteLine(Silence);
        }
    }

    /// <summary>A device at rest costs no processor time, and leaves the audio clock to the frames.</summary>
    public void SetRunning(bool running)
    {
        // HasDevice holds the last state asked for, so the loop can call this every frame and
        // reach SDL only on a change.
        if (stream is null || running == mixer.Target.HasDevice)
            return;
        mixer.Target.HasDevice = running;
        _ = running ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks that still follow the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 4,800 bytes is 1,200 samples, rendered as 512, 512 and 176.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
