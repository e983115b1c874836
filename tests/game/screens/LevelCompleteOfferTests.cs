/*
 * Plays a level to its end, makes or withholds a choice, and checks how many coins were paid and
 * how often. Complete starts the game and attaches a handler that adds each coin payment to the
 * payments list, Choose clicks the answer and watches the video if one is due, and AssertMovesOnTo
 * waits for the next level. The amounts are read only after that wait, so a late second payment
 * would show up.
 */
namespace Findgrid.Tests.Screens;

/// <summary>The level-complete screen's offers to double a reward for a video.</summary>
public sealed class LevelCompleteOfferTests
{
    private readonly List<int> payments = [];

    [Theory]
    [InlineData("txt_continue", 6)]
    [InlineData("back", 6)]
    [InlineData("txt_double_it", 12)]
    public void ThePotWaitsForAChoiceAndIsPaidOnce(string choice, int paid)
    {
        using var game = Complete(level: 16, potWords: 6);
        game.Wait(16);
        // Sixteen idle seconds must not settle the offer: the pot stays unpaid until the player
        // chooses.
        Assert.Empty(payments);

        Choose(game, choice);
        // The choice is already made, so neither Escape nor a late call of the doubling callback
        // may pay again. Six words pay 6, or 12 after the video.
        game.Back();
        VideoAdsButton.OnDoublePotLevelComplete?.Invoke();
        AssertMovesOnTo(game, 17);

        Assert.Equal([paid], payments);
        Assert.Single(game.Events, "Screen:LevelCompleteOvertimeNormal:02005:15");
        Assert.Single(game.Events, name => name.StartsWith("Screen:LevelCompleteOvertimeNormalContinue:02005:"));
    }

    [Theory]
    [InlineData(15, 6, false, 1)]
    [InlineData(16, 4, false, 1)]
    [InlineData(16, 6, true, 1)]
    [InlineData(20, 6, false, 2)]
    public void NothingIsOfferedTooEarlyForTooLittleOrTwice(int level, int potWords, bool potDoubled, int paymentCount)
    {
        using var game = Complete(level, potWords, potDoubled);
        // No choice is made in these cases, so reaching the next level shows that no offer is
        // holding the screen.
        AssertMovesOnTo(game, level + 1);
        Assert.Equal(paymentCount, payments.Count);
    }

    [Theory]
    [InlineData("txt_collect", 1)]
    [InlineData("txt_double_it", 2)]
    public void APackPrizeIsPaidOnlyWhileItsChoiceWaits(string choice, int factor)
    {
        using var game = Complete(level: 30, potWords: 0);
        var screen = game.Find<UIScreenCompleteOverlay>();
        game.Wait(2.2f);
        // At 2.2 seconds the choice is not yet open, so collecting has to do nothing, now or
        // during the following wait.
        screen.OnCollectRewardsClicked();
        game.Wait(20);
        Assert.Empty(payments);
        // The prize label has a space after the x, unlike the pot's label. Dropping two characters
        // turns "x 25" into 25.
        int offered = int.Parse(game.VisibleTexts.Single(text => text.StartsWith("x "))[2..]);

        Choose(game, choice);
        // Both handlers are called again after the choice, and the single entry in payments proves
        // that they no longer pay.
        screen.OnCollectRewardsClicked();
        screen.OnDoubleRewards();
        AssertMovesOnTo(game, 31);

        Assert.Equal([offered * factor], payments);
        Assert.DoesNotContain(game.Events, name => name.Contains("Overtime"));
    }

    private static void Choose(Playtest game, string choice)
    {
        if (choice == "back")
            game.Back();
        else
            game.Click(choice);
        if (choice == "txt_double_it")
            game.WatchVideo();
    }

    private static void AssertMovesOnTo(Playtest game, int level)
    {
        game.WaitForBoard();
        // Five more seconds give a stray payment or a second move to the next level time to happen
        // before the checks.
        game.Wait(5);
        Assert.Equal(level, game.LevelNumber);
    }

    /// <summary>A player who is far from the next milestone, and is shown videos but no other adverts.</summary>
    private Playtest Complete(int level, int potWords, bool potDoubled = false)
    {
        var game = Playtest.StartInLevel(Saves.AtLevel(level).WithCoins(1000).WithPlayer(nameof(Player.caratsBalance), 0)
            .WithSetting(nameof(Settings.minBoardsForAds), 1000));
        // A video must be ready first, or a missing offer could be due to the missing video rather
        // than to the rule under test.
        game.WaitUntil(() => MobileAdsManager.Instance.RewardAdReady);
        GameManager.Instance.OnHardCurrencyAdded += (_, amount, _, _, _, _) => payments.Add(amount);
        game.SkipToComplete(potWords, potDoubled);
        return game;
    }
}
