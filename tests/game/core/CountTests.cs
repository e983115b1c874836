/*
 * Starts the game from saves whose counts lie just under int.MaxValue or below zero, and checks
 * that additions stop at the largest value and that negative counts go on from 0. The upper-limit
 * tests compare after a relaunch, so they see what was stored and not only what was in memory.
 * Manager and Player look up the current instance on each access, so no reference from before a
 * relaunch is kept.
 */
using static Zarvo.Findgrid.GameManager;

namespace Findgrid.Tests.Core;

public sealed class CountTests
{
    private const int Largest = int.MaxValue;

    private static GameManager Manager => GameManager.Instance;

    private static Player Player => Manager.PlayerInfo;

    // The same play from a low balance is the measure of what it earns, which depends on the level's words.
    [Fact]
    public void APlayEndsAtTheLargestBalanceAndStaysThere()
    {
        // The measuring run has to earn at least 10, because the second run starts only 7 below
        // the largest value, 2147483647; a smaller gain might not reach the limit.
        int earned = PlayLevelTen(1000) - 1000;
        Assert.InRange(earned, 10, 1000);
        Assert.Equal(Largest, PlayLevelTen(2147483640));
    }

    private static int PlayLevelTen(int coins)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(10).WithCoins(coins).WithPlayer(nameof(Player.caratsBalance), 29));
        foreach (string word in game.BonusWords())
            game.DragWord(word);
        game.FinishLevel();
        game.WaitForBoard();
        int after = Player.hardCurrencyBalance;
        Assert.Equal(after, game.CoinsShown);

        game.KillAndRelaunch();
        Assert.Equal(after, Player.hardCurrencyBalance);
        return after;
    }

    [Theory]
    [InlineData(nameof(Player.hardCurrencyBalance), RewardType.coins)]
    [InlineData(nameof(Player.currentHints), RewardType.hint)]
    [InlineData(nameof(Player.currentHintsBoard), RewardType.hintBoard)]
    [InlineData(nameof(Player.currentHintsWord), RewardType.hintWord)]
    [InlineData(nameof(Player.hiddenCoinsPotHammersBalance), RewardType.hammers)]
    public void EveryKindOfRewardStopsAtTheLargestCount(string field, RewardType kind)
    {
        // From two below the limit, 5 more would wrap a plain int addition to a negative number;
        // the second award then meets a count that is already full.
        using var game = Playtest.Start(Saves.AtLevel(16).WithPlayer(field, Largest - 2));
        Manager.OnAwardAchievementReward(game.Stage.Canvas, kind, 5, 1, null);
        Manager.OnAwardAchievementReward(game.Stage.Canvas, kind, Largest, 1, null);
        game.Wait(3);

        game.KillAndRelaunch();
        Assert.Equal(Largest, StoredCount(field));
    }

    [Fact]
    public void CaratsAndTheCoinPotStopAtTheLargestCountToo()
    {
        // The capacity has to be at the limit as well, or it would stop the pot first. Only one of
        // the three coins found below fits.
        using var game = Playtest.StartInLevel(Saves.AtLevel(16)
            .WithPlayer(nameof(Player.caratsBalance), Largest - 1)
            .WithPlayer(nameof(Player.hiddenCoinsPotCapacity), Largest)
            .WithPlayer(nameof(Player.hiddenCoinsPotAmount), Largest - 1));
        Manager.OnHiddenCoinFound(null, 3, 1, null);
        game.FinishLevel();
        game.WaitForBoard();

        game.KillAndRelaunch();
        Assert.Equal((Largest, Largest, Largest),
            (Player.caratsBalance, Player.hiddenCoinsPotAmount, Manager.GetHiddenCoinsPotCapacity()));
    }

    [Theory]
    [InlineData(nameof(Player.hardCurrencyBalance))]
    [InlineData(nameof(Player.currentHints))]
    [InlineData(nameof(Player.currentHintsBoard))]
    [InlineData(nameof(Player.currentHintsWord))]
    [InlineData(nameof(Player.hiddenCoinsPotHammersBalance))]
    [InlineData(nameof(Player.caratsBalance))]
    [InlineData(nameof(Player.hiddenCoinsPotAmount))]
    [InlineData(nameof(Player.numOfBoardsPlayed))]
    public void ANegativeCountLoadsAsNothingAndIsToldOnce(string field)
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithPlayer(field, -40));
        Assert.Equal(0, StoredCount(field));
        Assert.Contains($"player_{field} was stored as -40, and counts on from 0.", game.Log);

        // Only lines logged after this point are searched, which shows that the second start no
        // longer meets the -40.
        int told = game.Log.Count();
        game.KillAndRelaunch();
        Assert.Equal(0, StoredCount(field));
        Assert.DoesNotContain(game.Log.Skip(told), line => line.Contains("stored as"));
    }

    [Fact]
    public void ANegativeAchievementCountsOnFromNothing()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(16)
            .WithAchievements(new AchievementManager.AchievementProgress { achievementID = "words", progress = -7, goal = 10 }));
        game.FindWords();

        // Counting on from 0 gives 1; adding to the stored -7 would give -6.
        Assert.Equal(1, AchievementManager.Instance.GetAchievementProgressByID("words")!.progress);
        Assert.Contains("words was stored as -7, and counts on from 0.", game.Log);
    }

    [Fact]
    public void ANegativeCountOnASavedBoardCountsOnFromNothing()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(16));
        (game.Board.comboCoinsGiven, game.Board.hiddenCoinsFound) = (-30, -2);
        // Hands the board to the progression, which gets the negative counts into the save that
        // the relaunch reads.
        Manager.GameProgression.OnBoardStateChanged(game.Board, potWordFound: false, wordFound: false);

        game.KillAndRelaunch();
        game.OpenLevel();
        Assert.Equal((0, 0), (game.Board.comboCoinsGiven, game.Board.hiddenCoinsFound));
        Assert.Contains($"{game.Board.wordBoardId}.comboCoinsGiven was stored as -30, and counts on from 0.", game.Log);
    }

    /// <summary>
    /// Finds the count by reflection, so the name must be that of a public int field of Player; for
    /// a property or a misspelt name GetField returns null and the call throws.
    /// </summary>
    private static int StoredCount(string field) => (int)typeof(Player).GetField(field)!.GetValue(Player)!;
}
