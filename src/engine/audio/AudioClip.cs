/*
 * Holds a sound's samples and reads them from the bytes of a WAV file. FromWav looks up the format
 * and data chunks through Chunk, and throws InvalidDataException when either is unusable, which
 * Assets turns into a silent clip.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zarvo.Engine;

/// <summary>A sound in memory, in the mixer's one format: 16-bit mono at 44100 Hz.</summary>
public sealed class AudioClip(string name, short[] samples)
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    public float Seconds => (float)samples.Length / Mixer.SampleRate;

    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav)
    {
        // A missing chunk comes back empty and fails the length test, so IsMixerFormat can index
        // up to byte 14.
        if (Chunk(wav, "fmt "u8) is not { Length: >= 16 } format || !IsMixerFormat(format))
            throw new InvalidDataException($"{name} is not a 16-bit mono WAV file at {Mixer.SampleRate} Hz.");
        if (Chunk(wav, "data"u8) is not { Length: >= sizeof(short) } data)
            throw new InvalidDataException($"{name} has no samples, or is cut short.");
        return new AudioClip(name, MemoryMarshal.Cast<byte, short>(data).ToArray());
    }

    public override string ToString() => name;

    private static bool IsMixerFormat(ReadOnlySpan<byte> format) =>
        (Encoding: format[0], Channels: format[2], Rate: BinaryPrimitives.ReadInt32LittleEndian(format[4..]), Bits: format[14])
        is (Encoding: 1, Channels: 1, Rate: Mixer.SampleRate, Bits: 16);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id)
    {
        for (var at = RiffHeaderSize; wav.StartsWith("RIFF"u8) && at + ChunkHeaderSize <= wav.Length;)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav[(at + id.Length)..]);
            var body = at + ChunkHeaderSize;
            // A size that is negative or runs past the end stops the search, so a truncated chunk
            // counts as missing.
            if (size < 0 || size > wav.Length - body)
                break;
            if (wav[at..].StartsWith(id))
                return wav.Slice(body, size);
            // Chunks start at even offsets: a 5-byte body at 20 ends at 25, and the next header is
            // at 26.
            at = body + size + size % 2;
        }

        return [];
    }
}
