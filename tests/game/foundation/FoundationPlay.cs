using System.Text.Json.Nodes;

namespace Findgrid.Tests.Foundation;

/// <summary>What the foundation's tests ask of a running game.</summary>
internal static class FoundationPlay
{
    /// <summary>A first start, past the privacy question.</summary>
    public static Saves NewPlayer => Saves.None.With("GDPR_CONSENT", 1, Preferences.FileName);

    public static Playtest StartGame(Saves? saves = null, PlaytestOptions? options = null) =>
        Playtest.Boot(saves ?? Saves.AtLevel(2), options).Loaded();

    public static Saves WithRemote(this Saves saves, string json) => saves.WithFile("Services/remote-config.json", json);

    extension(Playtest game)
    {
        public Settings Settings => GameManager.Instance.GameSettings;

        /// <summary>Runs for as long as a start takes, whether or not that ends on a screen.</summary>
        public Playtest Loaded()
        {
            game.Wait(2);
            return game;
        }

        public void Restart()
        {
            game.Quit();
            game.Launch();
            game.Loaded();
        }

        /// <summary>What the profile on disk holds under a key.</summary>
        public string? Stored(string key)
        {
            game.Stage.Saves.Flush();
            return JsonNode.Parse(File.ReadAllText(game.PathOf(SaveStore.DefaultFile)))![key]?.ToString();
        }

        /// <summary>What the action sends, each as "backend name value parameter=value...".</summary>
        public string[] Sent(Action action)
        {
            var before = game.Journal.Count;
            action();
            return [.. game.Journal.Skip(before).Select(Describe)];
        }

        /// <summary>The failures of the whole playtest must be exactly these, by the start of their names.</summary>
        public void AssertFailures(params string[] starts)
        {
            var failures = game.Journal.Where(entry => entry.IsFailure).Select(entry => entry.Name);
            Assert.Equal(starts, failures, (start, name) => name.StartsWith(start, StringComparison.Ordinal));
            game.ExpectFailure([.. game.Failures]);
        }
    }

    private static string Describe(JournalEntry entry) => string.Join(' ',
        new object?[] { entry.Backend, entry.Name, entry.Value }.OfType<object>()
            .Concat(entry.Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}")));
}
