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
        ["rewarded on a second board"] = DueToRate(Farm.Player, earlierBoardsToday: 1),
        ["rewarded on a third board"] = DueToRate(Poor, earlierBoardsToday: 2),
    };

    private static Saves Poor => Farm.Player.WithCoins(10).WithPlayer(nameof(Player.freeCoinsPopUpCompleted), false);

    private static Saves DueToRate(Saves player, int earlierBoardsToday) => player
        .WithPlayer(nameof(Player.rateUsPopUpCompleted), false)
        .WithPlayer(nameof(Player.nextTimeForRateUsPopUp), DateTime.MinValue)
        .WithPlayer(nameof(Player.numOfBoardsPlayedToday), earlierBoardsToday);

    [Theory]
    [InlineData("at the difficulty level", null)]
    [InlineData("past the difficulty level", "difficultyLevel")]
    [InlineData("poor", "freeCoins")]
    [InlineData("poor, with gifts due", "dailyReward")]
    [InlineData("with the hourly gift due", "hourlyDailyReward")]
    [InlineData("rewarded on a second board", null)]
    [InlineData("rewarded on a third board", "rate")]
    public void ALevelOpensWithTheFirstPopupThatIsDue(string player, string? popup)
    {
        using var game = Playtest.Start(Players[player]);
        game.WaitUntil(() => MobileAdsManager.Instance.RewardAdReady);
        GameManager.Instance.IsLastLevelWithReward = player.StartsWith("rewarded");
        Assert.Equal(popup, game.OpenLevel().Popup);
    }
}
