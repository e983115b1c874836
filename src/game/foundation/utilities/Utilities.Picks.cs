namespace Zarvo.Findgrid;

// Picks from the level's generator. A seed reproduces a board only while the number and order of these draws stay as they are.
public static partial class Utilities
{
    public static T RandomElement<T>(IReadOnlyList<T> list) => list[Game.LevelRnd.Next(list.Count)];

    /// <summary>Distinct elements in the order drawn, and never all of them: at most one fewer than the list holds.</summary>
    public static List<T> RandomNElements<T>(IReadOnlyList<T> list, int num_values)
    {
        // Where the list repeats itself, asking for more than it has would draw for ever.
        var wanted = Math.Min(Math.Min(num_values, list.Count - 1), list.Distinct().Count());
        var picked = new List<T>();
        while (picked.Count < wanted)
        {
            var element = RandomElement(list);
            if (!picked.Contains(element))
                picked.Add(element);
        }

        return picked;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        if (Game.LevelRnd == null)
            Game.SeedLevelGenerator(Game.LevelRndSeed);

        for (var last = list.Count - 1; last > 0; last--)
            Swap(list, Game.LevelRnd!.Next(last + 1), last);
    }

    public static IList<T> Swap<T>(IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }
}
