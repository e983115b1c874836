/*
 * Plans the local reminders afresh from the player's timers and installation date.
 * NotificationsSetupLocalNotifications cancels the old schedule and, if enough boards were played,
 * adds the hourly reminders when asked to and then the daily ones. Both helpers work out their
 * moments and send them through Remind to NotificationsComposeLocalNotification. The timers'
 * moments are marked as UTC, while those made by At carry no kind and stand for the player's
 * clock, so the two must not be compared with each other.
 */
namespace Zarvo.Findgrid;

public static partial class NotificationsManager
{
    /// <summary>
    /// Bounds the draw of the number in txt_notification_1_days_N_title, so a higher value needs
    /// texts to match.
    /// </summary>
    private const int TextVariants = 3;

    /// <summary>Counted from today. Each set-up moves them on, so only a player who stays away ever sees one.</summary>
    private static readonly (int Days, string Channel, string Intent, string Key)[] ComeBackReminders =
    [
        (1, "KZDailyReminder1Day", "1day", "txt_notification_1_days_title"),
        (3, "KZDailyReminder3Days", "3days", "txt_notification_3_days_title"),
        (7, "KZDailyReminder7Days", "7days", "txt_notification_7_days_title"),
        (28, "KZDailyReminder28Days", "28days", "txt_notification_15_days_title"),
        (30, "KZDailyReminder30Days", "30days", "txt_notification_7_days_title"),
    ];

    /// <summary>Counted from the installation, and left out when they lie one of the listed numbers of days ahead.</summary>
    private static readonly (int Days, int[] Unless, string Channel, string Intent, string Key)[] InstallReminders =
    [
        (7, [1, 3, 7], "KZDailyReminder7Days", "7DaysSinceInstall", "txt_notification_7_days_title"),
        (15, [1, 3, 7, 15], "KZDailyReminder15Days", "15DaysSinceInstall", "txt_notification_15_days_title"),
        (30, [1, 3, 7, 28, 30], "KZDailyReminder30Days", "30DaysSinceInstall", "txt_notification_3_days_title"),
    ];

    /// <summary>Replaces the whole schedule with one that follows the player's present timers.</summary>
    /// <param name="setupAllLocal">Includes the hourly puzzles and the hourly gift.</param>
    public static void NotificationsSetupLocalNotifications(bool setupAllLocal)
    {
        const string tag = "NotificationsSetupLocal";
        bool succeeded = Guard(tag, () =>
        {
            Report.Event(Category, "Schedule", "Local");
            NotificationsCancelLocalNotifications();
            if (!HasPlayedEnough)
                return;

            // On a desktop a reminder is opened while the game still runs, and no new start would notice it.
            Services.Reminders.Opened -= NotificationsCheckOpenLocalNotification;
            // Removing the handler first keeps a single subscription however often the schedule is
            // rebuilt; removing one that is not there does nothing.
            Services.Reminders.Opened += NotificationsCheckOpenLocalNotification;

            string encouragement = Texts.Get($"txt_notification_1_days_{Dice.Next(0, TextVariants)}_title");
            if (setupAllLocal)
                ScheduleHourly(Game.PlayerInfo, encouragement);
            ScheduleDaily(Game.PlayerInfo);
        });

        if (!succeeded && MissingPart() is { } part)
            Report.Exception(part, tag);
    }

    /// <summary>
    /// Names the first missing piece after a failed set-up, looking at the manager before the parts
    /// that hang on it. Null means that all three are there, and no extra report is sent.
    /// </summary>
    private static string? MissingPart() => GameManager.IfExists switch
    {
        null => "GameManagerNull",
        { PlayerInfo: null } => "PlayerInfoNull",
        { GameLocalization: null } => "GameLocalizationNull",
        _ => null,
    };

    private static void ScheduleHourly(Player player, string encouragement)
    {
        // SpecifyKind only sets the label and does not shift the time, so the stored values must
        // already be in UTC.
        var puzzle = DateTime.SpecifyKind(player.nextHourlyPuzzleAt, DateTimeKind.Utc);
        var gift = DateTime.SpecifyKind(player.nextHourlyDailyRewardAt, DateTimeKind.Utc);
        int index = player.activeHourlyPuzzleIndex;
        // The text counts from one: index 2 announces puzzle 3 under the intent HourlyIndex2.
        // Index 0 gets no reminder here.
        if (IsLaterToday(puzzle) && index >= 1)
            Remind(PuzzleText(index + 1), "KZRewardedPuzzleIntraReminder", puzzle, "HourlyIndex" + index);

        // Keeps two reminders from coming close together. If the gap were 3600, a puzzle at 14:00
        // and a gift at 14:40 lie 2400 seconds apart, so the gift's reminder is left out. Only the
        // times are compared, not whether the puzzle's reminder was set.
        bool isNearPuzzle = puzzle.Date == gift.Date && (puzzle - gift).Duration().TotalSeconds <= Game.GameSettings.hourlyPuzzleGap;
        if (IsLaterToday(gift) && !isNearPuzzle)
            Remind(Texts.Get("txt_notification_hourly_reward_title"), "KZHourlyRewardReminder", gift, "HourlyRewardReminder");

        var morning =
            At(Clock.LocalNow.AddDays(1), NotificationsLocalGetHourNextDayHourly(), NotificationsLocalGetMinuteNextDayHourly());
        if (player.hourlyPuzzleTutorialCompleted)
            Remind(PuzzleText(1), "KZRewardedPuzzleNewReminder", morning, "HourlyNewDay");

        string PuzzleText(int number) => $"{Texts.Get("txt_notification_hourly_title").Replace("%s", $"{number}")} {encouragement}";

        static bool IsLaterToday(DateTime moment) => moment > Clock.UtcNow && moment.Date == Clock.UtcNow.Date;
    }

    private static void ScheduleDaily(Player player)
    {
        foreach (var (days, channel, intent, key) in ComeBackReminders)
            Remind(Texts.Get(key), channel, AtDailyTime(Clock.LocalNow.AddDays(days)), intent);

        // The least date stands for an unknown installation day, which leaves nothing to count
        // from, so only the come-back reminders remain.
        if (player.installDate == DateTime.MinValue)
            return;

        // Ten days after installation, the 15-day mark lies 5 days ahead and is scheduled. Eight
        // days after, it lies 7 ahead, where a come-back reminder already falls, so it is left
        // out. Marks that are today or past are dropped.
        foreach (var (days, unless, channel, intent, key) in InstallReminders)
        {
            var day = player.installDate.Date.AddDays(days);
            int daysAhead = (day - Clock.UtcNow.Date).Days;
            if (daysAhead > 0 && !unless.Contains(daysAhead))
                Remind(Texts.Get(key), channel, AtDailyTime(day), intent);
        }

        static DateTime AtDailyTime(DateTime day) => At(day, NotificationsLocalGetHourDaily(), NotificationsLocalGetMinuteDaily());
    }

    /// <summary>A reading of the player's clock on that day, whatever its distance from UTC will be by then.</summary>
    private static DateTime At(DateTime day, int hour, int minute) => new(day.Year, day.Month, day.Day, hour, minute, 0);

    private static void Remind(string body, string channel, DateTime fireTime, string intent) =>
        NotificationsComposeLocalNotification(Texts.Get("txt_notification_title"), body, channel, fireTime, intent, false, 0);
}
