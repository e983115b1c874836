using System.Text.Json.Nodes;
using static Findgrid.Tests.Rewards.RewardPlay;

namespace Findgrid.Tests.Rewards;

/// <summary>A prize that play has won is the player's, however the game ends while it is on show.</summary>
public sealed class PrizeOnShowTests
{
    /// <summary>The last level of the first pack, one carat short of the first milestone: a pot, a milestone and a chest.</summary>
    private static readonly Saves LastLevelOfAPack =
        Saves.AtLevel(10).WithCoins(1000).WithPlayer(nameof(Player.caratsBalance), 29);

    private static List<Prize> Due => GameManager.Instance.PrizesDue;

    public static MatrixTheoryData<bool, int> EndingsAndPrizesLeft => new([true, false], [3, 2, 1]);

    // The measure is a twin that watched the whole show: whatever ends the game, the player has what the twin has, once.
    [Theory]
    [MemberData(nameof(EndingsAndPrizesLeft))]
    public void ClosingOrKillingTheLevelCompleteScreenPaysWhatTheShowWouldHave(bool killed, int prizesLeft)
    {
        Purse watched;
        using (var twin = Playtest.StartInLevel(LastLevelOfAPack))
        {
            twin.SkipToComplete(potWords: 3);
            twin.WaitForBoard();
            watched = Purse.Now;
        }

        using var game = Playtest.StartInLevel(LastLevelOfAPack);
        game.SkipToComplete(potWords: 3);
        Assert.Equal([GameManager.PotPrize, GameManager.MilestonePrize, GameManager.PackPrize], Due.Select(prize => prize.reason));
        game.WaitUntil(() => Due.Count == prizesLeft);

        EndAndCheckTheDisk(game, killed);
        Assert.Equal((watched, 11), (Purse.Now, game.LevelNumber));
        game.Relaunch();
        Assert.Equal((watched, 0), (Purse.Now, Due.Count));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ClosingOrKillingTheScratchCardsPaysTheirPrizeWithoutAnUnwatchedDoubling(bool killed, bool scratched)
    {
        using var game = OnMap(Saves.AtLevel(5).WithSetting(nameof(Settings.minBoardsForAds), 1000));
        game.WaitUntil(() => MobileAdsManager.Instance.RewardAdReady);
        var before = Purse.Now;
        game.Click("hourly puzzle");
        game.WinScratchCards();
        var card = game.Cards[0];
        var prize = card.Prize();
        if (scratched)
        {
            game.ClickAt(card.Node.WorldCentre);
            game.WaitUntil(() => game.CanClick("txt_double_it"));
        }

        EndAndCheckTheDisk(game, killed);
        Assert.Equal(before.Plus(prize), Purse.Now);
        game.Relaunch();
        Assert.Equal((before.Plus(prize), 0), (Purse.Now, Due.Count));
    }

    // Back from the background, the show goes on and pays only what the player adds to it there.
    [Theory]
    [InlineData("txt_continue", 6)]
    [InlineData("txt_double_it", 12)]
    public void APauseUnderADoublingOfferPaysThePotOnceAndTheVideoAfterwardsOnlyTheRest(string choice, int paid)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(16).WithCoins(1000).WithPlayer(nameof(Player.caratsBalance), 0)
            .WithSetting(nameof(Settings.minBoardsForAds), 1000));
        game.WaitUntil(() => MobileAdsManager.Instance.RewardAdReady);
        game.SkipToComplete(potWords: 6);
        game.WaitUntil(() => game.CanClick("txt_double_it"));

        game.Stage.SetPaused(true);
        Assert.Equal((1006, 0), (Purse.Now.Coins, Due.Count));
        game.Stage.SetPaused(false);
        game.Click(choice);
        if (choice == "txt_double_it")
            game.WatchVideo();
        game.WaitForBoard();
        game.Wait(2);

        Assert.Equal((1000 + paid, 17), (Purse.Now.Coins, game.LevelNumber));
    }

    [Theory]
    [InlineData("""[{"reason":"levelPot","type":"coins","amount":6,"levelID":1004},{"reason":"Reward","type":"hint","amount":2}]""",
        1006, 5)]
    [InlineData("""[{"reason":"levelPot","type":"coins","amount":-6,"levelID":1004}]""", 1000, 3)]
    [InlineData("""[{"reason":"levelPot","type":"gold","amount":6,"levelID":1004}]""", 1000, 3)]
    [InlineData("""{"reason":"levelPot","type":"coins","amount":6}""", 1000, 3)]
    public void AStartPaysTheRecordsThatItCanReadOnceAndNeverTakes(string record, int coins, int hints)
    {
        using var game = Playtest.Start(Saves.AtLevel(5).WithCoins(1000).WithHints(3).With("prizesDue", JsonNode.Parse(record)));
        Assert.Equal((coins, hints), (Purse.Now.Coins, Purse.Now.Hints));
        game.Relaunch();
        Assert.Equal((coins, hints, false), (Purse.Now.Coins, Purse.Now.Hints, game.Stage.Saves.KeyExists("prizesDue")));
    }

    /// <summary>Closing pays at once, and a kill leaves the record; either way the next start finds the prizes paid.</summary>
    private static void EndAndCheckTheDisk(Playtest game, bool killed)
    {
        int recorded = Due.Count;
        if (killed)
            game.Kill();
        else
            game.Quit();

        var profile = JsonNode.Parse(File.ReadAllText(game.PathOf(SaveStore.DefaultFile)))!.AsObject();
        Assert.Equal(killed ? recorded : 0, profile["prizesDue"]?.AsArray().Count ?? 0);
        game.Launch();
        game.WaitForFirstScreen();
    }
}
