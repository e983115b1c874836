namespace Findgrid.Content;

/// <summary>An instrument: a few sine overtones that die away, or a band of noise around the note.</summary>
/// <param name="Attack">Seconds to full strength; never zero, which would click.</param>
public sealed record Voice(float Attack, params Voice.Overtone[] Overtones)
{
    /// <param name="Ratio">Its frequency as a multiple of the note's.</param>
    /// <param name="Decay">How many times it falls to 1/e during the note.</param>
    public readonly record struct Overtone(float Ratio, float Level, float Decay);

    public static readonly IReadOnlyDictionary<string, Voice> ByName = new Dictionary<string, Voice>
    {
        ["marimba"] = new(0.003f, new(1, 1, 5), new(4, 0.28f, 16), new(9.9f, 0.05f, 40)),
        ["bell"] = new(0.002f, new(1, 1, 4.5f), new(2, 0.3f, 6), new(2.76f, 0.16f, 10), new(5.4f, 0.06f, 18)),
        ["pop"] = new(0.004f, new(1, 1, 4), new(2, 0.12f, 8)),
        ["pad"] = new(0.06f, new(1, 1, 3), new(2, 0.3f, 4), new(3, 0.1f, 5)),
        ["whoosh"] = new(0.12f) { NoiseDecay = 1.5f },
        ["burst"] = new(0.003f) { NoiseDecay = 6 },
    };

    /// <summary>Set for the voices that are noise.</summary>
    public float? NoiseDecay { get; init; }
}
