/*
 * Checks the reminders that the game schedules, when they fall due, how they are shown and how
 * opening one is reported. Most tests start at Regular and read the plan through Scheduled, which
 * keys the reminders by their intent. Time is moved with Skip, and SetPaused puts the game in the
 * background, where due reminders go to the notifier or the log. Opened reads from the journal
 * what was reported as opened. The tests on summer time run in a hand-made Berlin zone, with all
 * times written in UTC.
 */
namespace Findgrid.Tests.GameServices;

public class ReminderTests
{
    /// <summary>
    /// Level 11 lies past the tenth board, so reminders are scheduled right at the start.
    /// </summary>
    private static readonly Saves Regular = Saves.AtLevel(11);

    [Fact]
    public void RemindersBeginWithTheTenthBoardAndFollowTheSwitch()
    {
        using var game = Playtest.Start(Saves.AtLevel(10));
        Assert.Contains("Notification:Schedule:Local", game.Events);
        // At level 10 the scheduling is logged at the start but leaves no reminder. Opening the
        // level brings the first ones and the request for push permission.
        Assert.Empty(Scheduled(game));

        game.OpenLevel();
        Assert.Contains("1day", Scheduled(game).Keys);
        Assert.Contains(game.Journal, entry => entry is { Backend: "push", Kind: "permission" });

        GameManager.Instance.GameSettings.Notification = 0;
        game.Relaunch();
        Assert.Empty(Scheduled(game));
        // The switch is turned on again in the relaunched game, and the file is read only after
        // Quit, by which time the reminders must have been written.
        GameManager.Instance.GameSettings.Notification = 1;
        game.Quit();
        Assert.Contains("KZDailyReminder30Days", File.ReadAllText(game.PathOf("Services/notifications.json")));
    }

    // Berlin goes over to summer time on 29 March 2026, and back on 25 October.
    [Theory]
    [InlineData("03-27 22:50", "03-28 17:30", "03-30 16:30", "03-28 09:00")]
    [InlineData("03-27 23:10", "03-29 16:30", "03-31 16:30", "03-29 08:00")]
    [InlineData("10-23 12:00", "10-24 16:30", "10-26 17:30", "10-24 08:00")]
    public void DailyRemindersKeepToThePlayersClock(string utcNow, string oneDay, string threeDays, string puzzles)
    {
        using var game = Playtest.Start(Regular, InBerlinAt(utcNow));

        // Fire times are in UTC. In the first row it is 23:50 in Berlin; 17:30 UTC on the 28th and
        // 16:30 UTC on the 30th are both 18:30 there, before and after the change. In the second
        // row it is already 00:10 on the 28th in Berlin, so the one-day reminder falls on the
        // 29th.
        var times = Scheduled(game).ToDictionary(each => each.Key, each => $"{each.Value.FireTime:MM-dd HH:mm}");
        Assert.Equal((oneDay, threeDays, puzzles), (times["1day"], times["3days"], times["HourlyNewDay"]));
    }

    [Fact]
    public void AnHourlyReminderKeepsItsMomentInTheHourThatHappensTwice()
    {
        // Berlin's clocks go back at 01:00 UTC, so 00:30 UTC is the first 02:30 of that night and
        // 01:30 UTC the second. A trip through local time could come back an hour late.
        var due = new DateTime(2026, 10, 25, 0, 30, 0, DateTimeKind.Utc);
        using var game = Playtest.Start(
            Regular.WithPlayer(nameof(Player.nextHourlyPuzzleAt), due).WithPlayer(nameof(Player.activeHourlyPuzzleIndex), 2),
            InBerlinAt("10-25 00:05"));

        var reminder = Scheduled(game)["HourlyIndex2"];
        Assert.Equal(due, reminder.FireTime);
        // The index counts from zero, so index 2 is announced as puzzle 3.
        Assert.StartsWith("Puzzle 3 is ready! ", reminder.Text);
    }

    // Neither waits more than an hour, unless the puzzles come more often.
    [Theory]
    [InlineData("09:00", 60, 30, 45, "HourlyIndex1")]
    [InlineData("09:00", 20, 10, 45, "HourlyIndex1 HourlyRewardReminder")]
    [InlineData("23:30", 60, 40, 20, "HourlyRewardReminder")]
    [InlineData("23:30", 60, -30, 40, "")]
    public void OnlyWhatOpensLaterTodayIsAnnouncedAndNotTwiceAtOnce(
        string utcNow, int puzzleGapMinutes, int puzzleMinutes, int giftMinutes, string expected)
    {
        // At 09:00 with a gap of 60 minutes, the puzzle at 09:30 and the gift at 09:45 give one
        // reminder; with a gap of 20, the puzzle at 09:10 and the gift both get theirs. At 23:30 a
        // puzzle 40 minutes away opens after midnight and is left out, while a gift at 23:50
        // stays. A puzzle already open is not announced.
        using var game = Playtest.Start(Regular
            .WithSetting(nameof(Settings.hourlyPuzzleGap), puzzleGapMinutes * 60)
            .WithPlayer(nameof(Player.activeHourlyPuzzleIndex), 1)
            .WithPlayerDate(nameof(Player.nextHourlyPuzzleAt), now => now.AddMinutes(puzzleMinutes))
            .WithPlayerDate(nameof(Player.nextHourlyDailyRewardAt), now => now.AddMinutes(giftMinutes)),
            new PlaytestOptions { Now = DateTimeOffset.Parse($"2026-03-10 {utcNow}Z") });

        // Picks the intents that start with H, leaving out HourlyNewDay, which announces the next
        // day's puzzles and not one of these two events.
        Assert.Equal(expected, string.Join(' ', Scheduled(game).Keys.Where(intent => intent is ['H', ..] and not "HourlyNewDay")));
    }

    /// <summary>
    /// Two days after installing, the marks at 7 and 15 days are 5 and 13 days away and are kept,
    /// while the one at 30 is left out. After 20 days the mark at 30 is 10 days away and is kept.
    /// After 30 days no mark lies ahead.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "7DaysSinceInstall 15DaysSinceInstall")]
    [InlineData(20, "30DaysSinceInstall")]
    [InlineData(30, "")]
    public void InstallMilestonesGiveWayToTheDailyReminders(int daysSinceInstall, string expected)
    {
        using var game = Playtest.Start(Regular.WithPlayerDate(nameof(Player.installDate), now => now.AddDays(-daysSinceInstall)));

        Assert.Equal(expected, string.Join(' ', Scheduled(game).Keys.Where(intent => intent.EndsWith("SinceInstall"))));
    }

    [Fact]
    public void ADueReminderIsShownOnlyInTheBackground()
    {
        using var game = Playtest.Start(Regular);
        // Reminders that fall due in these 26 hours pass with the game in the foreground, and
        // pausing it afterwards must not bring them up late.
        game.Skip(TimeSpan.FromHours(26));
        game.Stage.SetPaused(true);
        game.Step();
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Reminder"));

        game.Skip(TimeSpan.FromDays(3));
        game.Step(5);

        // Three days pass in one jump, yet a single line may be logged, the one for the three-day
        // reminder.
        Assert.EndsWith(Texts.Get("txt_notification_3_days_title"), Assert.Single(game.Log, line => line.StartsWith("Reminder")));
    }

    [Fact]
    public void AReminderCrossesARealSessionBusAndOpeningItIsReported()
    {
        Assert.SkipUnless(File.Exists(NotificationDesktop.Daemon), "There is no D-Bus daemon here.");
        // Disposal runs in reverse order, so the game and the notifier are gone before the bus
        // they use is shut down.
        using var desktop = new NotificationDesktop();
        using var notifier = new BusNotifier(desktop.Address, "Findgrid");
        using var game = Playtest.Start(Regular);
        Reminders(game).Notifier = notifier;

        game.Stage.SetPaused(true);
        game.Skip(TimeSpan.FromHours(34));
        game.WaitForOutside(() => desktop.Shown is not null);
        Assert.Equal(("Findgrid", Texts.Get("txt_notification_1_days_title")), desktop.Shown);

        // The click is repeated until it is reported, since a single signal could be sent before
        // the notifier is ready for it.
        game.WaitForOutside(() =>
        {
            desktop.Click();
            return Opened(game).Any();
        });
        NotificationsManager.NotificationsCheckOpenLocalNotification();
        // One entry is expected although several clicks may have been sent and the check was
        // called once more, so an opening must be reported once.
        Assert.Equal(["1day"], Opened(game));
    }

    [Fact]
    public void WithoutABusAReminderGoesToTheLog()
    {
        using var game = Playtest.Start(Regular);
        // Nothing listens at this socket path, so connecting fails and the reminder has to take
        // the other way, into the log.
        using var notifier = new BusNotifier("unix:path=" + game.PathOf("no-bus"), "Findgrid");
        Reminders(game).Notifier = notifier;

        game.Stage.SetPaused(true);
        game.Skip(TimeSpan.FromHours(34));

        game.WaitForOutside(() => game.Log.Any(line => line.StartsWith("Reminder")));
    }

    [Fact]
    public void AnOpenedPushMessageIsReportedByItsCallbackId()
    {
        using var game = Playtest.Start(Regular);
        var push = (LocalPush)game.Services.Push;

        // A message without data, or without a callbackID, must be passed over, so only the third
        // one is reported.
        push.Open(null);
        push.Open(new Dictionary<string, object?> { ["other"] = 1 });
        push.Open(new Dictionary<string, object?> { ["callbackID"] = "spring" });
        game.Step();

        Assert.Equal(["spring"], Opened(game));
    }

    [Fact]
    public void BrokenServicesAreReportedAndTheStartGoesOn()
    {
        // Both services are broken before launch, because the calls that have to fail are made
        // during the start itself.
        using var game = Playtest.Start(Regular, new()
        {
            BeforeLaunch = run => Reminders(run).IsBroken = ((LocalPush)run.Services.Push).IsBroken = true,
        });

        Assert.Equal(["NotificationsCancelLocal", "NotificationsComposeLocal", "NotificationsPushRegister"],
            game.Failures.Select(failure => failure.Split(':')[1]).Distinct());
        Assert.NotNull(GameManager.Instance.GameSocial);
        game.ExpectFailure("Exception:Notifications");
    }

    /// <summary>Central European time under the EU's rule for summer time, made here so that no machine needs time zone data.</summary>
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.CreateCustomTimeZone("Europe/Berlin", TimeSpan.FromHours(1),
        "Berlin", "CET", "CEST",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// The text is month, day and time in UTC: "03-27 22:50" becomes 22:50Z on 27 March 2026, which
    /// the game sees as 23:50.
    /// </summary>
    private static PlaytestOptions InBerlinAt(string utc) => new()
    {
        Now = DateTimeOffset.Parse($"2026-{utc}Z"),
        TimeZone = Berlin,
    };

    private static LocalReminders Reminders(Playtest game) => (LocalReminders)game.Services.Reminders;

    /// <summary>
    /// ToDictionary throws on a repeated key, so these tests also fail if two reminders share an
    /// intent.
    /// </summary>
    private static Dictionary<string, Reminder> Scheduled(Playtest game) => Reminders(game).Scheduled.ToDictionary(each => each.Intent);

    private static IEnumerable<object?> Opened(Playtest game) =>
        game.Journal.Where(entry => entry is { Backend: "app", Name: "Notification" }).Select(entry => entry.Parameters["Open"]);
}
