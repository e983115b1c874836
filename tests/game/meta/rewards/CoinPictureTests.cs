/*
 * Checks that coins given as a gift are drawn with the full pile in five places, however small the
 * amount. ShowingCoinsIn starts a game and plays it to the point where the gift is visible, and
 * Piles then reads the sprite names on screen. The caller owns the returned game and disposes of
 * it.
 */
using static Findgrid.Tests.Rewards.RewardPlay;
using static Zarvo.Findgrid.UIScreenController;

namespace Findgrid.Tests.Rewards;

public sealed class CoinPictureTests
{
    private const string FullPile = "img_coins_many_5";

    // A few coins as a gift look as many as a fortune would: the number beside them tells how many.
    [Theory]
    [InlineData("calendar")]
    [InlineData("hourly gems")]
    [InlineData("scratch cards")]
    [InlineData("milestone")]
    [InlineData("achievements")]
    public void CoinsAsAGiftShowTheFullPileHoweverFew(string place)
    {
        using var game = ShowingCoinsIn(place);
        // Needed because the next check would also pass on an empty list, that is, if no coins
        // were shown.
        Assert.NotEmpty(Piles(game));
        Assert.All(Piles(game), pile => Assert.Equal(FullPile, pile));
    }

    private static Playtest ShowingCoinsIn(string place)
    {
        // All amounts are small, from 10 to 100, so a picture chosen by amount would have reason
        // to differ from the full pile.
        var gifts = Saves.AtLevel(5).WithCoins(1000).WithGiftsDue()
            .WithPlayer(nameof(Player.dailyRewardGivenRewards), new[] { "coins_10", "coins_40", "coins_100" })
            .WithSetting(nameof(Settings.dailyRewardConfigNormal), "coins_10")
            .WithSetting(nameof(Settings.hourlyDailyRewardConfig), "coins_20");
        switch (place)
        {
            case "calendar":
                var calendar = OnMap(gifts);
                calendar.OpenShortcut("daily reward", dailyRewardPopUp);
                calendar.UnwrapDay();
                return calendar;
            case "hourly gems":
                var gems = OnMap(gifts);
                gems.WatchForGems();
                gems.PickGem("gem 1");
                gems.WaitUntil(() => gems.CanClick("txt_collect"));
                return gems;
            case "scratch cards":
                var cards = OnMap(Saves.AtLevel(5));
                cards.Click("hourly puzzle");
                cards.WinScratchCards();
                return cards;
            case "milestone":
                // The balance of 29 lets the carats from this one level reach the milestone.
                var complete = Playtest.StartInLevel(Saves.AtLevel(5).WithCoins(1000).WithPlayer(nameof(Player.caratsBalance), 29));
                complete.SkipToComplete();
                complete.WaitUntil(() => Piles(complete).Any(), "the milestone's gift");
                return complete;
            // Serves "achievements", but any unknown place name would land here too, so a new
            // place needs its own case above.
            default:
                var achievements = Playtest.Start(Saves.AtLevel(16));
                achievements.OpenAchievements();
                return achievements;
        }
    }

    /// <summary>
    /// Matches the prefix without the final number, so a smaller pile is collected as well and
    /// fails the comparison. Images without a sprite become an empty name and drop out.
    /// </summary>
    private static List<string> Piles(Playtest game) => [.. game.Visible<Image>()
        .Select(image => image.Sprite?.Name ?? "")
        .Where(name => name.StartsWith("img_coins_many_", StringComparison.Ordinal))];
}
