/*
 * Sets up a GameManager on a test stage with settings, player, English localization and a seeded
 * random source, so that core logic runs without a launched game. Tests write tables through Table
 * before the game reads them, and failures gather in the journal until TakeFailures or Dispose
 * collects them.
 */
using Findgrid.Tests.Platform;

namespace Findgrid.Tests.Core;

/// <summary>The game manager without its screens, on tables of the test's own. An unexpected report fails the test.</summary>
internal sealed class CoreBench : IDisposable
{
    private readonly ServiceBench bench = new();

    public CoreBench(int seed = 1)
    {
        Stage.Enter();
        Stage.Canvas.Add(Views.Box(new AnalyticsManager()));
        bench.Step();
        Stage.Canvas.Add(Views.Box(Game));
        Table("Locale/Localization_en.json", """{"Info":[{"key":"alphabet","value":"abcdefghijklmnopqrstuvwxyz"}]}""");
        Game.GameSettings = new Settings();
        Game.PlayerInfo = new Player();
        Game.GameLocalization = Localization.LoadLocalization("en")!;
        Game.LevelRnd = new SeededRandom(seed);
    }

    public GameManager Game { get; } = new();

    public Stage Stage => bench.Stage;

    public IEnumerable<string> Events => bench.Journal.Select(entry => entry.Name);

    public void Table(string path, string text) => bench.Write("content/" + path, text);

    /// <summary>The failures reported since the last call.</summary>
    public List<string> TakeFailures()
    {
        var failures = bench.Journal.Where(entry => entry.IsFailure).Select(entry => entry.Name).ToList();
        bench.Journal.RemoveAll(entry => entry.IsFailure);
        return failures;
    }

    public void Dispose()
    {
        // Failures are taken before the bench with its journal goes, and asserted on only
        // afterwards, so a failing test still releases the bench.
        var unexpected = TakeFailures();
        bench.Dispose();
        Assert.Empty(unexpected);
    }
}
