using System.Collections.Concurrent;

namespace Findgrid.Tests.Data;

/// <summary>The game's own loaders and generator, on every level (hourly ones too) of every language at every difficulty.</summary>
public sealed class EveryBoardTests
{
    private const int Difficulties = 3;

    // Twenty seeds make over 200,000 boards, which only optimised code builds in reasonable time. CI tests the Release build.
#if DEBUG
    private const int Seeds = 1;
#else
    private const int Seeds = 20;
#endif

    [Fact]
    public async Task EveryLevelGivesABoard()
    {
        ConcurrentBag<string> failures = [];

        // A thread of its own for each language: the shared pool's threads would be held for minutes and starve the tests beside these.
        await Task.WhenAll(Languages.All.Select(language => Task.Factory.StartNew(() =>
        {
            using var game = Playtest.Boot(options: new PlaytestOptions { Language = language }).PassConsent();
            game.WaitUntil(() => GameManager.IfExists?.GameVocabulary is not null);
            GameManager manager = GameManager.Instance;
            Assert.Equal((language, Shipped.Levels.Length), (manager.GameSettings.language, manager.Levels.Count));

            // Easiest first: a harder game rewrites the levels' directions for the rest of the run.
            for (int difficulty = 0; difficulty < Difficulties; difficulty++)
            {
                manager.PlayerInfo.difficultyLevel = difficulty;
                foreach (Level level in manager.Levels.Values)
                {
                    int firstSeed = (level.levelGlobalPosition * Difficulties + difficulty) * Seeds;
                    foreach (int seed in Enumerable.Range(firstSeed, Seeds).Where(seed => !Builds(manager, level, seed)))
                        failures.Add($"{language}, level {level.levelGlobalPosition}, difficulty {difficulty}, seed {seed}");
                }
            }
        }, TaskCreationOptions.LongRunning)));

        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }

    private static bool Builds(GameManager manager, Level level, int seed)
    {
        manager.LevelRnd = new SeededRandom(seed);
        var words = manager.IsLevelHourly(level.levelID)
            ? null
            : manager.GameVocabulary.getListOfWordsForGivenIDs(level.levelID, level.levelWordsIDs!);
        return FindgridBoardCreator.Generate(level, words, onlyAvailableWords: true) is { } board
            && board.words.Length == level.numberOfWords
            && board.isSolveable();
    }
}
