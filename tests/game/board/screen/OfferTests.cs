namespace Findgrid.Tests.Board;

public class OfferTests
{
    private static readonly Dictionary<string, Saves> Players = new()
    {
        ["at the difficulty level"] = Saves.AtLevel(6),
        ["past the difficulty level"] = Saves.AtLevel(7).WithPlayer(nameof(Player.difficultySelectionPopUpCompleted), false),
        ["poor"] = Poor,
        ["poor, with gifts due"] = Poor.WithGiftsDue(),
        ["with the hourly gift due"] = Farm.Player.WithPlayer(nameof(Player.nextHourlyDailyRewardAt), DateTime.MinValue),
    };

    private static Saves Poor => Farm.Player.WithCoins(10).WithPlayer(nameof(Player.freeCoinsPopUpCompleted), false);

    [Theory]
    [InlineData("at the difficulty level", null)]
    [InlineData("past the difficulty level", "difficultyLevel")]
    [InlineData("poor", "freeCoins")]
    [InlineData("poor, with gifts due", "dailyReward")]
    [InlineData("with the hourly gift due", "hourlyDailyReward")]
    public void ALevelOpensWithTheFirstPopupThatIsDue(string player, string? popup)
    {
        using var game = Playtest.Start(Players[player]);
        game.WaitUntil(() => MobileAdsManager.Instance.RewardAdReady);
        Assert.Equal(popup, game.OpenLevel().Popup);
    }

    [Theory]
    [InlineData(1, true, "freeCoins")]
    [InlineData(2, false, "freeCoins")]
    [InlineData(2, true, "rate")]
    public void ARatingIsAskedForAfterARewardFromTheThirdBoardOn(int earlierBoards, bool rewarded, string popup)
    {
        using var game = Playtest.Start(Poor
            .WithPlayer(nameof(Player.rateUsPopUpCompleted), false)
            .WithPlayer(nameof(Player.nextTimeForRateUsPopUp), DateTime.MinValue));
        GameManager.Instance.PlayerInfo.NumOfBoardsPlayedToday = earlierBoards;
        GameManager.Instance.IsLastLevelWithReward = rewarded;
        Assert.Equal(popup, game.OpenLevel().Popup);
    }
}
