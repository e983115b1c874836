/*
 * Rewards are taken under clocks that are ahead or at the end of the calendar, and the waits they
 * leave are checked. The main test plays two sessions on one save folder, the first with the clock
 * ahead and the second with it right. Shortcut names run through all of it: Take plays the
 * matching reward, Field names the Player field that holds its due time, DueAt reads that field
 * and IsWaiting reads the label on the map. The last test starts the game on saves whose waits
 * have extreme lengths.
 */
using System.Text.RegularExpressions;
using static Findgrid.Tests.Rewards.RewardPlay;
using static Zarvo.Findgrid.UIScreenController;

namespace Findgrid.Tests.Rewards;

/// <summary>A clock that was ahead when a reward was taken makes the next wait one wait at most, once it is right again.</summary>
public sealed partial class WrongClockTests
{
    private const string BroughtBack = "more than a whole wait ahead of the clock";

    /// <summary>
    /// Zero days ahead is the control, where the wait must be kept as it was. One day ahead is the
    /// closest case for the calendar: taken on the 11th it is due on the 12th, but by the right
    /// clock it should be due on the 11th.
    /// </summary>
    [Theory]
    [InlineData("daily reward", 365)]
    [InlineData("daily reward", 1)]
    [InlineData("daily reward", 0)]
    [InlineData("hourly gift", 365)]
    [InlineData("hourly gift", 0)]
    [InlineData("hourly puzzle", 365)]
    [InlineData("hourly puzzle", 0)]
    public void AWaitBegunWithTheClockAheadEndsAtMostOneWaitAfterTheClockIsRight(string shortcut, int daysAhead)
    {
        // The folder outlives both games, which is how the first session's due time reaches the
        // second.
        using var folder = new ScratchFolder();
        var ahead = new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero).AddDays(daysAhead);
        DateTime taken, right;
        var saves = shortcut == "hourly puzzle" ? Saves.AtLevel(5) : Saves.AtLevel(5).WithGiftsDue();
        using (var game = OnMap(saves, new() { SaveFolder = folder.Path, Now = ahead }))
        {
            // Both times are read while the first game is still running. The right time is its
            // clock less the days ahead, so the minutes spent playing still count.
            Take(game, shortcut);
            (taken, right) = (DueAt(shortcut), Clock.UtcNow.AddDays(-daysAhead));
            game.Quit();
        }

        using var again = Playtest.Start(options: new() { SaveFolder = folder.Path, Now = right }).ToMap();
        // The daily reward waits for the next midnight, the other two for one hour.
        var wholeWait = shortcut == "daily reward" ? right.Date.AddDays(1) : right.AddHours(1);
        Assert.Equal(daysAhead == 0 ? taken : wholeWait, DueAt(shortcut), TimeSpan.FromSeconds(2));
        Assert.True(IsWaiting(again, shortcut));

        // The skip is exactly what remains, so a wait even slightly longer than promised would
        // still be counting.
        again.Skip(DueAt(shortcut) - Clock.UtcNow);
        Assert.False(IsWaiting(again, shortcut));
        again.Relaunch();
        // The log is counted after one more launch, so a wait that was brought back twice would
        // show as 2.
        Assert.Equal(daysAhead == 0 ? 0 : 1, again.Log.Count(line => line.StartsWith(Field(shortcut) + " was") && line.Contains(BroughtBack)));
    }

    // The stepped clock never goes back, so the gift's wait is stretched as the clock set back a day while away would.
    [Fact]
    public void AReturnToTheGameBringsBackAWaitThatTheClockStretchedMeanwhile()
    {
        using var game = OnMap(Saves.AtLevel(5));
        Purse.Player.NextHourlyDailyRewardAt = Clock.UtcNow.AddDays(1).AddHours(1);
        // Going to the background and back is what makes the game look at its waits again, without
        // a relaunch.
        game.Stage.SetPaused(true);
        game.Stage.SetPaused(false);

        Assert.Equal(Clock.UtcNow.AddHours(1), Purse.Player.nextHourlyDailyRewardAt, TimeSpan.FromSeconds(1));
        game.Skip(TimeSpan.FromHours(1));
        Assert.False(IsWaiting(game, "hourly gift"));
    }

    // Each wait that would end beyond the calendar never ends, and none of them stops the game.
    [Fact]
    public void AClockAtTheCalendarsLastHourStartsTheGameAndTakesTheGifts()
    {
        // One hour after 23:00 on this day is already past DateTime.MaxValue, and so is the next
        // midnight; both due times must stop at that value.
        var lastHour = new DateTimeOffset(9999, 12, 31, 23, 0, 0, TimeSpan.Zero);
        using var game = OnMap(Saves.AtLevel(5).WithGiftsDue(), new() { Now = lastHour });
        Take(game, "daily reward");
        Take(game, "hourly gift");
        new AutoPlayer(game).PlayLevel();
        game.Relaunch();
        Assert.Equal((DateTime.MaxValue, DateTime.MaxValue), (DueAt("daily reward"), DueAt("hourly gift")));
    }

    private static void Take(Playtest game, string shortcut)
    {
        switch (shortcut)
        {
            case "daily reward":
                game.OpenShortcut(shortcut, dailyRewardPopUp);
                game.UnwrapDay();
                game.Take();
                break;
            case "hourly gift":
                game.WatchForGems();
                game.Click("gem 2");
                game.WaitUntil(() => game.CanClick("txt_collect"));
                game.Take();
                break;
            default:
                game.Click(shortcut);
                // Winning the puzzle is enough to begin its wait, so no card is picked.
                game.WinScratchCards();
                break;
        }
    }

    private static string Field(string shortcut) => shortcut switch
    {
        "daily reward" => nameof(Player.nextDailyRewardAt),
        "hourly gift" => nameof(Player.nextHourlyDailyRewardAt),
        _ => nameof(Player.nextHourlyPuzzleAt),
    };

    /// <summary>
    /// GetField finds public fields only, so turning one of these into a property would make this
    /// fail on null.
    /// </summary>
    private static DateTime DueAt(string shortcut) => (DateTime)typeof(Player).GetField(Field(shortcut))!.GetValue(Purse.Player)!;

    /// <summary>The shortcut counts down, rather than naming what is due.</summary>
    private static bool IsWaiting(Playtest game, string shortcut) => Countdown().IsMatch(game.TagOf(shortcut));

    /// <summary>
    /// Two or three pairs of digits count as a countdown, such as 05:59 or 23:59:59; a name such as
    /// "Puzzle" does not.
    /// </summary>
    [GeneratedRegex(@"^\d\d(:\d\d){1,2}$")]
    private static partial Regex Countdown();

    public static TheoryData<string, Saves> FarWaits => new()
    {
        { "a timed offer from the year 1 to 9999", Saves.AtLevel(16).WithFile("sto.dat", TimedOffer("00010101000000", "99991231000000")) },
        { "a timed offer from 2026 to 9999", Saves.AtLevel(16).WithFile("sto.dat", TimedOffer("20260101000000", "99991231000000")) },
        { "a rating gap of 3,000,000 days", Saves.AtLevel(16).WithSetting(nameof(Settings.rateUsPopUpGap), 3_000_000) },
        { "a rating gap of int.MaxValue days", Saves.AtLevel(16).WithSetting(nameof(Settings.rateUsPopUpGap), int.MaxValue) },
    };

    // Such lengths come from a damaged save or the remote settings; a wait beyond the calendar never ends rather than throws.
    [Theory]
    [MemberData(nameof(FarWaits))]
    public void AWaitBeyondTheCalendarStartsCleanly(string wait, Saves saves)
    {
        // The second launch also reads back whatever the first one saved from the extreme value.
        using var game = Playtest.Start(saves);
        game.Relaunch();
        Assert.True(game.Stage.Scene is not null, wait);
    }

    /// <summary>
    /// Replace changes nothing when it finds no match, so these strings must agree with the text of
    /// Offers to the letter, spaces included.
    /// </summary>
    private static string TimedOffer(string start, string end) => Core.OlderSaveTests.Offers
        .Replace("\"timedOffer\": false", "\"timedOffer\": true")
        .Replace("\"storeTimedOfferStartDate\": \"00010101000000\"", $"\"storeTimedOfferStartDate\": \"{start}\"")
        .Replace("\"storeTimedOfferExpirityDate\": \"00010101000000\"", $"\"storeTimedOfferExpirityDate\": \"{end}\"");
}
