/*
 * Adds random choices to SeededRandom, drawn from the generator's own sequence, so each call
 * shifts what later calls get.
 */
namespace Findgrid.Playtesting;

internal static class Chances
{
    extension(SeededRandom dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public Vector2 PointIn(Box2 box) => box.Min + new Vector2(dice.NextFraction() * box.Width, dice.NextFraction() * box.Height);
    }
}
