namespace Zarvo.Engine;

/// <summary>A SplitMix64 generator: one seed gives the same numbers on every OS and .NET version.</summary>
/// <remarks>Every draw advances the generator by exactly one step, also a draw over an empty range.</remarks>
public sealed class SeededRandom(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A whole number from 0 up to, not including, <paramref name="bound"/>.</summary>
    public int Next(int bound) => Next(0, bound);

    /// <summary>A whole number from <paramref name="start"/> up to, not including, <paramref name="bound"/>.</summary>
    public int Next(int start, int bound)
    {
        ulong span = (ulong)Math.Max(0, (long)bound - start);
        return (int)(start + (long)((Step() >> 32) * span >> 32));
    }

    /// <summary>A number from 0 up to, not including, 1.</summary>
    public float NextFraction() => (Step() >> 40) / (float)(1 << 24);

    public float Between(float low, float high) => low + (high - low) * NextFraction();

    private ulong Step()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
