namespace Zarvo.Engine;

/// <summary>The general-purpose random generator of the current run.</summary>
public static class Dice
{
    private static SeededRandom Random => Stage.Current.Random;

    /// <inheritdoc cref="SeededRandom.Next(int, int)"/>
    public static int Next(int start, int bound) => Random.Next(start, bound);

    /// <inheritdoc cref="SeededRandom.NextFraction"/>
    public static float NextFraction() => Random.NextFraction();

    public static float Between(float low, float high) => Random.Between(low, high);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];
}
