/*
 * Checks the static helpers in Utilities: fixed text forms, fallbacks for meaningless texts,
 * shuffling, mail and store links. The first test needs no game. The others start one, because the
 * helpers report through its journal or use its random generator, player and services. Mail and
 * links are checked by what reaches the outbox folder and the Opened event.
 */
using MimeKit;
using static Findgrid.Tests.Foundation.FoundationPlay;

namespace Findgrid.Tests.Foundation;

public class UtilitiesTests
{
    [Fact]
    public void IdsTimersAndRoundingHaveTheirFixedForms()
    {
        // Five digits is the least width, not a limit: 1000 is padded and 999012 keeps all six.
        Assert.Equal(["01000", "99999", "999012"], new[] { 1000, 99999, 999012 }.Select(Utilities.LevelIDToString));
        // 1999 belongs to pack 1, so the id is cut, not rounded.
        Assert.Equal(1, Utilities.LevelIDToPackID("01999"));
        // Fractions of a second are cut off, and minutes run on past 59 with no hours.
        Assert.Equal(["01:15", "100:00"], new[] { 75.9f, 6000 }.Select(Utilities.FormatTimer));
        // Halves go to the even multiple: 12.5 is 2.5 fives and gives 10, 17.5 is 3.5 fives and
        // gives 20.
        Assert.Equal([10, 20, 15], new[] { 12.5, 17.5, 13 }.Select(number => Utilities.RoundNumberToMultiple(number, 5)));
    }

    [Fact]
    public void TextsThatMeanNothingAreReportedAndFallBack()
    {
        using var game = StartGame();

        Assert.Equal(GameManager.RewardType.none, Utilities.ConvertStringToRewardType(""));
        Assert.Equal(Clock.LocalNow, Utilities.ConvertStringToDate("", isUTCNow: true));
        // Empty texts fall back without a report, unlike the ones below.
        game.AssertFailures();

        Assert.False(Utilities.ConvertToBoolean("yes"));
        // A number is refused although it is plain text for an enum value, and the date below is
        // one digit short of the fourteen.
        Assert.Equal(GameManager.RewardType.none, Utilities.ConvertStringToRewardType("7"));
        Assert.Equal(DateTime.MinValue, Utilities.ConvertStringToDate("2030050607080"));
        game.AssertFailures("Exception:ConvertToBool:yes", "Exception:ConvertReward", "Error:DateToString:Error");
    }

    [Fact]
    public void AShuffleDrawsFromTheEndWithAGeneratorMadeOnDemand()
    {
        using var game = StartGame();
        (GameManager.Instance.LevelRnd, GameManager.Instance.LevelRndSeed) = (null!, 7);
        // Same seed as the missing generator, so both must draw the same numbers.
        var twin = new SeededRandom(7);
        List<int> shuffled = [0, 1, 2, 3], byHand = [0, 1, 2, 3];

        Utilities.Shuffle(shuffled);

        // Each draw picks a place below the bound and swaps it with the last place still open, so
        // four elements take three draws.
        foreach (var bound in new[] { 4, 3, 2 })
            Utilities.Swap(byHand, twin.Next(bound), bound - 1);
        Assert.Equal(byHand, shuffled);
        // Equal next draws prove that the shuffle used exactly those three.
        Assert.Equal(twin.Next(1000), GameManager.Instance.LevelRnd.Next(1000));
        // Asking for more than the list can give does not fail: ten from four numbers yield three
        // different ones, and two from three fives yield a single 5.
        Assert.Equal(3, Utilities.RandomNElements(shuffled, 10).Distinct().Count());
        Assert.Equal([5], Utilities.RandomNElements([5, 5, 5], 2));
    }

    [Fact]
    public void WithoutAServerSupportMailIsReportedAndKeptForTheRightMailbox()
    {
        var build = new BuildValues { SupportMailbox = "help@example.com", FeedbackMailbox = "ideas@example.com" };
        using var game = StartGame(options: new() { Build = build });

        Utilities.SendEmailFromApp("Findgrid support", "hi", "");
        Utilities.SendEmailFromApp("Findgrid feedback", "Lovely", "me@example.com");
        game.Wait(0.1f);

        // The two calls together give one report and leave one mail, the feedback one.
        game.AssertFailures("Exception:SendEmail");
        var mail = MimeMessage.Load(Assert.Single(Directory.GetFiles(game.PathOf("Services/outbox"))));
        Assert.Equal("ideas@example.com", mail.To.ToString());
        // Only the beginning is compared, with line endings made equal first, so what follows the
        // user ID is left open.
        Assert.StartsWith(
            "Lovely\n---------- Message is above this line ----------\nemail: me@example.com\n" +
            $"User ID: {GameManager.Instance.PlayerInfo.playerID}\n",
            mail.TextBody?.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void AStorePageLinkNamesTheGameThatSentThePlayer()
    {
        var build = new BuildValues { Products = { ["fg"] = "com.zarvo.findgrid", ["sw"] = "com.zarvo.swirl" } };
        using var game = StartGame(options: new() { Build = build });
        var opened = "";
        ((SystemWeb)game.Services.Web).Opened += link => opened = link;

        Utilities.OpenAppStorePage(Utilities.GetExternalGameIdentifier("sw"), Utilities.GetInternalGameIdentifier());

        // The referrer is percent-encoded, so its own = and & stay inside one parameter. "fg" is
        // the sending game, the id is the target's.
        Assert.EndsWith(
            "?id=com.zarvo.swirl&referrer=utm_source%3Dfg%26utm_medium%3Dcrosspromo%26utm_campaign%3Dfg_crosspromo", opened);
    }
}
