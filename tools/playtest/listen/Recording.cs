using System.Numerics;

namespace Findgrid.Playtesting;

/// <summary>Mono samples at the mixer's rate, from -1 to 1, and where in them a clip can be heard.</summary>
public sealed class Recording(float[] samples)
{
    private const int LoudnessWindow = Mixer.SampleRate / 20;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Mixer.SampleRate;

    /// <summary>
    /// What SDL's disk driver writes: 32-bit floats in as many channels as the device has, each a copy of the mono mix.
    /// </summary>
    public static Recording FromRaw(string path)
    {
        const int MostChannels = 8;
        byte[] bytes = File.ReadAllBytes(path);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        int channels = Enumerable.Range(1, MostChannels).Last(count => samples.Length % count == 0
            && samples.Chunk(count).All(frame => Array.TrueForAll(frame, sample => sample == frame[0])));
        return new Recording([.. samples.Where((_, at) => at % channels == 0)]);
    }

    public static Recording FromClip(AudioClip clip) =>
        new([.. clip.Samples.ToArray().Select(sample => sample / (float)short.MaxValue)]);

    /// <summary>The loudest 50 ms, in decibels below full scale: what the ear takes for a sound's level.</summary>
    public static double Loudness(ReadOnlySpan<float> samples)
    {
        double sum = 0, loudest = 0;
        for (int at = 0; at < samples.Length; at++)
        {
            sum += samples[at] * (double)samples[at];
            if (at >= LoudnessWindow)
                sum -= samples[at - LoudnessWindow] * (double)samples[at - LoudnessWindow];
            loudest = Math.Max(loudest, sum);
        }

        return 10 * Math.Log10(Math.Max(loudest, 1e-12) / LoudnessWindow);
    }

    /// <summary>
    /// Where the clip sounds most clearly, and how alike the two are there: 1 for the clip alone, near 0 for none of it.
    /// Other sounds over the clip lower the likeness but do not move the place.
    /// </summary>
    public (double Seconds, double Likeness) Find(Recording clip)
    {
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)(Samples.Length + clip.Samples.Length));
        var heard = Spectrum(Samples, size);
        var sought = Spectrum(clip.Samples, size);
        for (int bin = 0; bin < size; bin++)
            heard[bin] *= Complex.Conjugate(sought[bin]);
        Transform(heard, inverse: true);

        double clipEnergy = clip.Samples.Sum(sample => sample * (double)sample);
        var energyFrom = new double[Samples.Length + 1];
        for (int at = 0; at < Samples.Length; at++)
            energyFrom[at + 1] = energyFrom[at] + Samples[at] * (double)Samples[at];

        var (best, likeness) = (0, 0.0);
        for (int start = 0; start + clip.Samples.Length <= Samples.Length; start++)
        {
            double energy = energyFrom[start + clip.Samples.Length] - energyFrom[start];
            double alike = heard[start].Real / size / Math.Sqrt(Math.Max(energy * clipEnergy, 1e-12));
            if (alike > likeness)
                (best, likeness) = (start, alike);
        }

        return ((double)best / Mixer.SampleRate, likeness);
    }

    private static Complex[] Spectrum(float[] samples, int size)
    {
        var values = new Complex[size];
        for (int at = 0; at < samples.Length; at++)
            values[at] = samples[at];
        Transform(values, inverse: false);
        return values;
    }

    // An in-place radix-2 transform; the inverse is left unscaled.
    private static void Transform(Complex[] values, bool inverse)
    {
        int size = values.Length;
        for (int at = 1, mirror = 0; at < size; at++)
        {
            int bit = size >> 1;
            for (; (mirror & bit) != 0; bit >>= 1)
                mirror ^= bit;
            mirror |= bit;
            if (at < mirror)
                (values[at], values[mirror]) = (values[mirror], values[at]);
        }

        for (int length = 2; length <= size; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, (inverse ? 2 : -2) * Math.PI / length);
            for (int start = 0; start < size; start += length)
            {
                var turn = Complex.One;
                for (int at = 0; at < length / 2; at++)
                {
                    var (even, odd) = (values[start + at], values[start + at + length / 2] * turn);
                    (values[start + at], values[start + at + length / 2]) = (even + odd, even - odd);
                    turn *= step;
                }
            }
        }
    }
}
