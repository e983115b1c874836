/*
 * Checks the daily reward calendar: which day is special, that a day is paid once however the
 * popup ends, the countdown on its shortcut, and the drawing of gifts from a pool text. Most tests
 * open the map with a reward due, unwrap the day, and compare Purse.Now with the balance taken
 * beforehand. The number of claimed entries in the save decides which day comes next.
 */
using static Findgrid.Tests.Rewards.RewardPlay;
using static Zarvo.Findgrid.GameManager;
using static Zarvo.Findgrid.UIScreenController;

namespace Findgrid.Tests.Rewards;

public sealed class CalendarTests
{
    /// <summary>
    /// Both pools hold a single gift, which fixes the draw: one hammer means an ordinary day and
    /// three mean a special one.
    /// </summary>
    private static Saves Due(params string[] claimed) => Saves.AtLevel(5).WithGiftsDue()
        .WithPlayer(nameof(Player.dailyRewardGivenRewards), claimed)
        .WithSetting(nameof(Settings.dailyRewardConfigNormal), "hammers_1")
        .WithSetting(nameof(Settings.dailyRewardConfigSpecial), "hammers_3");

    /// <summary>
    /// Three days claimed make this the fourth and seven the eighth, both special; the fifth and
    /// seventh are ordinary. Doubling is logged as the doubled amount, so 3 becomes hammers_6.
    /// </summary>
    [Theory]
    [InlineData(3, false, "hammers_3")]
    [InlineData(3, true, "hammers_6")]
    [InlineData(4, false, "hammers_1")]
    [InlineData(6, false, "hammers_1")]
    [InlineData(7, false, "hammers_3")]
    public void EveryFourthDayIsSpecialAndPaysOnce(int daysClaimed, bool doubled, string logged)
    {
        // Unreadable entries still count as days and are shown as x25. These three are always
        // present, so daysClaimed must not be below 3.
        string[] claimed = ["hint_2", "garbage", "coins_-5", .. Enumerable.Repeat("hammers_1", daysClaimed - 3)];
        using var game = OnMap(Due(claimed));
        game.OpenShortcut("daily reward", dailyRewardPopUp);
        Assert.Equal(["x2", "x25", "x25"], game.VisibleTexts.Where(text => text.StartsWith('x')).Take(3));

        var before = Purse.Now;
        var gift = game.UnwrapDay();
        game.Take(doubled);
        // The handlers are called directly, past any disabled button, to show that neither pays
        // again once the gift is taken.
        game.Find<DailyRewardPopUp>().OnClaimClicked();
        game.Find<DailyRewardPopUp>().OnDobuleReward();

        Assert.Equal(before.Plus(gift, doubled ? 2 : 1), Purse.Now);
        // The old entries must come through unchanged, damaged ones included, with just the new
        // day added.
        Assert.Equal([.. claimed, logged], Purse.Player.dailyRewardGivenRewards);
        Assert.False(game.CanClick("daily reward"));
    }

    [Fact]
    public void ClosingTheCalendarStopsItsRevealAndKeepsTheDayDue()
    {
        using var game = OnMap(Due());
        var before = Purse.Now;
        game.OpenShortcut("daily reward", dailyRewardPopUp);
        game.Click("txt_open");
        game.ClosePopup();
        game.OpenShortcut("daily reward", dailyRewardPopUp);
        // Long enough for a reveal left running by the closed popup to show itself, which would
        // put "Collect" in place of "Open".
        game.Wait(3);

        Assert.Equal((true, false, before), (game.CanClick("txt_open"), game.CanClick("txt_collect"), Purse.Now));
    }

    // Once unwrapped, the day's gift is the player's: no ending of the calendar draws another, and it is paid once.
    [Theory]
    [InlineData("close", "hammers_1")]
    [InlineData("quit", "hammers_1")]
    [InlineData("kill", "hammers_1")]
    [InlineData("pause, then double", "hammers_2")]
    public void ADayUnwrappedIsPaidOnceHoweverTheCalendarEnds(string ending, string logged)
    {
        using var game = OnMap(Due("hint_2"));
        game.OpenShortcut("daily reward", dailyRewardPopUp);
        var before = Purse.Now;
        var gift = game.UnwrapDay();

        // The gift is already paid in full during the pause, so doubling afterwards may add only
        // one more share.
        game.EndTheShow(ending, whilePaused: () => Assert.Equal(before.Plus(gift), Purse.Now));
        Assert.Equal(before.Plus(gift, logged == "hammers_2" ? 2 : 1), Purse.Now);
        Assert.Equal(["hint_2", logged], Purse.Player.dailyRewardGivenRewards);
        Assert.Equal((Clock.UtcNow.Date.AddDays(1), 0), (Purse.Player.nextDailyRewardAt, GameManager.Instance.PrizesDue.Count));
    }

    [Fact]
    public void TheShortcutCountsDownToMidnightInThePlayersLanguage()
    {
        using var game = OnMap(Saves.AtLevel(5).InLanguage("de"));
        // Fractions are cut off: 3903.5 seconds is 1 hour, 5 minutes and 3 seconds. Below an hour
        // the hours vanish, and at 0 the label returns. The values must fall, as each skip moves
        // forward.
        foreach (var (left, tag) in new[] { (3903.5, "01:05:03"), (3000.5, "50:00"), (0, "Täglich") })
        {
            game.Skip(Purse.Player.nextDailyRewardAt - Clock.UtcNow - TimeSpan.FromSeconds(left));
            Assert.Equal((tag, left == 0), (game.TagOf("daily reward"), game.CanClick("daily reward")));
        }
    }

    [Fact]
    public void EveryDrawEndsWithSomethingThatCanBePaid()
    {
        using var game = Playtest.Start(Saves.AtLevel(1).WithCoins(5000));
        // At level 1 the three hint gifts are passed over, so hammers are the only possible
        // result. A pool with nothing else ends in the fallback.
        Assert.All(Draws("hint_1;hintBoard_1;hintWord_1;hammers_2"), gift => Assert.Equal(new Gift(RewardType.hammers, 2), gift));
        Assert.All(Draws("hintWord_1").Concat(Draws("")), gift => Assert.Equal(Gift.Fallback, gift));
        // The 900 is ignored: a default entry gets an amount from 5 to 25.
        Assert.All(Draws("default_900"), gift => Assert.InRange(gift.Amount, 5, 25));
        // Up to here no draw may have reported a failure; the broken pools that follow are
        // expected to.
        game.ThrowOnFailures();

        game.ExpectFailure("Draw", "ConvertReward");
        Assert.All(
            Draws("pearls_3;none_1;coins_many;coins_-40;hammers_0;coins_99999999999"), gift => Assert.Equal(Gift.Fallback, gift));
        Assert.All(Draws("hammers"), gift => Assert.Equal(RewardType.coins, gift.Type));

        // Forty draws per pool, since one alone could miss an entry that is picked by chance.
        static List<Gift> Draws(string pool) => [.. Enumerable.Range(0, 40).Select(_ => Gift.Draw(pool, "daily", "Draw"))];
    }
}
