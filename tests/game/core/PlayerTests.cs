/*
 * Runs the player record through launches, kills and clean exits, and checks what is loaded,
 * saved, counted and restored. Tests that need a real start go through Playtest, while those that
 * only set properties use the lighter CoreBench. Both reach the same player through
 * GameManager.Instance, which is read anew on each access because a relaunch may replace it.
 * Upper-case members are the properties that save, and lower-case ones the fields behind them.
 */
namespace Findgrid.Tests.Core;

public sealed class PlayerTests
{
    private static Player Player => GameManager.Instance.PlayerInfo;

    [Fact]
    public void ANewPlayerIsLoadedStepByStepAndIsNewOnlyOnce()
    {
        using var game = Playtest.Start();
        string[] steps = ["Settings", "Player", "Store", "Packs", "Progression", "Localization", "Screen", "StoreSetup",
            "Notifications", "Everything"];
        // The order counts as well: a step that loads earlier, later or twice breaks the equality.
        Assert.Equal(steps.Select(step => $"Initial:Loading:{step}Loaded"), game.Events.Where(name => name.EndsWith("Loaded")));
        // A first launch already reads session 2, and the relaunch below reads 3.
        Assert.Equal((true, 2, 0, false),
            (GameManager.Instance.IsNewPlayer, Player.numOfSession, Player.sessionSincePaid, Player.isNewDay));
        Assert.Equal(19, Player.PropiertiesToString().Split(" - ").Length);

        game.KillAndRelaunch();
        Assert.Equal((false, 3, 500), (GameManager.Instance.IsNewPlayer, Player.numOfSession, Player.hardCurrencyBalance));
    }

    [Fact]
    public void EveryPropertyWritesItsOwnFieldThroughToItsOwnKey()
    {
        using var core = new CoreBench();
        foreach (var property in typeof(Player).GetProperties().Where(property => property.CanWrite))
        {
            // Flags are inverted rather than set to a constant, so the write shows whatever the
            // flag held before.
            object value = property.GetValue(Player) switch
            {
                bool flag => !flag,
                int => 77,
                long => 77L,
                string => "text",
                _ => new DateTime(2031, 1, 2)
            };
            property.SetValue(Player, value);

            // Field and save key both derive from the property name: NumOfSession gives
            // numOfSession and player_numOfSession. A property that breaks this pattern fails
            // here.
            string field = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];
            // A long property is backed by an int field, so the expected 77L is narrowed before
            // the boxed values are compared; a boxed long never equals a boxed int.
            Assert.Equal(value is long count ? (int)count : value, typeof(Player).GetField(field)!.GetValue(Player));
            Assert.Equal(value, property.GetValue(Player));
            Assert.True(core.Stage.Saves.KeyExists("player_" + field), field);
        }
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    public void TheDailyCountersStartOverWithTheDay(int daysAway, bool isNewDay, bool daysInRow)
    {
        using var game =
            Playtest.Start(Saves.AtLevel(16).WithPlayer("dailyRewardGivenRewards", Enumerable.Repeat("coins_25", 16).ToList()));
        (Player.VideoAdsHardCurrencyShownToday, Player.NumOfBoardsPlayedToday) = (3, 3);
        Player.NextHourlyPuzzleAt = Clock.UtcNow.AddHours(1);

        game.KillAndRelaunch(() => game.Time.Advance(TimeSpan.FromDays(daysAway)));

        // Two days away is a new day but breaks the row. The boards played are 0 in all three
        // cases, even after a relaunch on the same day.
        Assert.Equal((isNewDay, daysInRow, 0), (Player.IsNewDay, Player.DaysInRow, Player.numOfBoardsPlayedToday));
        // On the same day the ads (3), the puzzle index (1) and the 16 given rewards survive; a
        // new day clears all three.
        Assert.Equal(isNewDay ? (0, 0, 0) : (3, 1, 16),
            (Player.videoAdsHardCurrencyShownToday, Player.activeHourlyPuzzleIndex, Player.dailyRewardGivenRewards.Count));
    }

    [Fact]
    public void OnlyRoundCountsAreAnnounced()
    {
        using var core = new CoreBench();
        for (int count = 1; count <= 1000; count++)
            Player.VideoAdsWatched = count;
        // Only the name before the first colon is compared, and Distinct folds repeats of one
        // announcement. Counts such as 11 or 200 must yield nothing.
        Assert.Equal(new[] { 10, 25, 50, 100, 500, 1000 }.Select(count => $"VideoAdsWatchedNew{count}"),
            core.Events.Select(name => name.Split(':')[0]).Where(name => name.StartsWith("VideoAdsWatchedNew")).Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheGameRefreshesTheBackup(bool byTwoEscapes)
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        Player.HardCurrencyBalance = 4321;
        if (byTwoEscapes)
        {
            game.WaitForScreen(UIScreenController.MainScreenId);
            game.Back();
            game.Back();
            game.Step();
            Assert.Equal((true, null), (game.Stage.HasQuit, game.Stage.Failure));
        }

        // The main save is overwritten between exit and launch, so 4321 can only come back from a
        // copy refreshed on leaving.
        game.Relaunch(() => File.WriteAllText(game.PathOf(SaveStore.DefaultFile), "garbage"));
        Assert.Equal(4321, Player.hardCurrencyBalance);
    }
}
