namespace Findgrid.Content;

/// <summary>Plays a recipe into samples between -1 and 1.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    /// <summary>The last share of every note, over which it fades to true silence.</summary>
    private const double Release = 0.3;

    private const double HighestHertz = 16000;
    private const double NoiseDamping = 0.7;
    private const double HighestNoiseHertz = 6000;

    public static double[] Play(SoundRecipe recipe)
    {
        float seconds = recipe.LoopLength ?? recipe.Notes.Max(note => note.Start + note.Length);
        var mix = new double[Samples(seconds)];
        foreach (var (seed, note) in recipe.Notes.Index())
        {
            var wave = note.Voice.NoiseDecay is { } decay ? Noise(note, decay, seed) : Tone(note);

            // In a loop, what rings past the end sounds at the start, so the join cannot be heard.
            foreach (var (at, sample) in wave.Index())
                mix[(Samples(note.Start) + at) % mix.Length] += sample * note.Level * Envelope(note, at);
        }

        double gain = recipe.Peak / mix.Max(Math.Abs);
        return [.. mix.Select(sample => sample * gain)];
    }

    private static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static IEnumerable<double> Progress(Note note) =>
        Enumerable.Range(0, Samples(note.Length)).Select(at => (double)at / Samples(note.Length));

    private static double Envelope(Note note, int at)
    {
        static double Ease(double share) => (1 - Math.Cos(Math.PI * Math.Clamp(share, 0, 1))) / 2;

        double time = (double)at / SampleRate;
        return Ease(time / note.Voice.Attack) * Ease((1 - time / note.Length) / Release);
    }

    private static IEnumerable<double> Tone(Note note)
    {
        float topNote = Math.Max(note.FromHertz, note.ToHertz);
        var audible = note.Voice.Overtones.Where(tone => tone.Ratio * topNote < HighestHertz).ToList();
        double phase = 0;
        foreach (double progress in Progress(note))
        {
            phase += Math.Tau * note.HertzAt(progress) / SampleRate;
            yield return audible.Sum(tone => tone.Level * Math.Sin(phase * tone.Ratio) * Math.Exp(-tone.Decay * progress));
        }
    }

    // White noise through a state-variable band-pass filter that follows the note.
    private static IEnumerable<double> Noise(Note note, float decay, int seed)
    {
        var random = new Random(seed);
        double low = 0, band = 0;
        foreach (double progress in Progress(note))
        {
            double tuning = 2 * Math.Sin(Math.PI * Math.Min(note.HertzAt(progress), HighestNoiseHertz) / SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - NoiseDamping * band);
            yield return band / Math.Sqrt(tuning) * Math.Exp(-decay * progress);
        }
    }
}
