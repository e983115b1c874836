using System.Collections.Concurrent;
using System.Reflection;

namespace Findgrid.Playtesting;

/// <summary>
/// A walk past every screen and popup, which takes their pictures and checks their texts. Each area adds legs in its own file.
/// </summary>
/// <param name="folder">Where the pictures go; with null they are drawn and dropped.</param>
public sealed partial class Tour(PlaytestOptions options, string? folder)
{
    private readonly ConcurrentQueue<string> problems = [], pictures = [];

    /// <summary>The names of the pictures taken: a screen's or popup's id, with a further state after a dash.</summary>
    public IReadOnlyCollection<string> Pictures => pictures;

    public static IEnumerable<string> LegNames => Legs.Select(leg => leg.Name);

    private static IEnumerable<MethodInfo> Legs => typeof(Tour).GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(LegAttribute)));

    /// <summary>Walks the legs whose names contain <paramref name="only"/>, and returns what was wrong.</summary>
    public IReadOnlyList<string> Walk(string only = "")
    {
        Parallel.ForEach(Legs.Where(leg => leg.Name.Contains(only, StringComparison.OrdinalIgnoreCase)), leg =>
        {
            try
            {
                leg.CreateDelegate<Action>(this)();
            }
            catch (PlaytestException failure)
            {
                problems.Enqueue($"{leg.Name}: {failure.Message}");
            }
        });
        return [.. problems.Distinct().Order()];
    }

    [Leg]
    private void Loading()
    {
        using var game = Playtest.Boot(Saves.AtLevel(1), options);
        game.WaitUntil(() => game.Stage.Scene?.Name == Scenes.FirstName);
        game.Wait(0.4f);
        Shoot(game, "loading");
    }

    private Playtest Start(Action<SaveStore>? saves = null, Func<PlaytestOptions, PlaytestOptions>? adjust = null) =>
        Playtest.Start(saves, adjust?.Invoke(options) ?? options);

    private void Shoot(Playtest game, string name)
    {
        if (folder is null)
            game.Draw();
        else
            game.TakePicture(Path.Combine(folder, name + ".png"));

        pictures.Enqueue(name);
        foreach (string flaw in Legibility.FlawsOf(game))
            problems.Enqueue($"{name}: {flaw}");
    }
}
