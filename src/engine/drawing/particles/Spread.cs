namespace Zarvo.Engine;

/// <summary>A range to draw a random value from. Write it as a pair, or as one number for no spread.</summary>
public readonly record struct Spread(float Low, float High)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Low, float High) range) => new(range.Low, range.High);

    internal float Draw(SeededRandom random) => random.Between(Low, High);
}
