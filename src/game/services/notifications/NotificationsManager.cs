/*
 * Schedules, cancels and reports reminders through Services.Reminders and decides when the push
 * service may start. Scheduling, cancelling and push go through OncePlayedEnough, so below the
 * required number of boards they do nothing. NotificationsInitialize starts push and reports an
 * opened reminder, NotificationsSetup rebuilds the schedule while the setting is on, and
 * NotificationsChanged follows the switch. listOfProcessedNotifications remembers which reminders
 * were reported.
 */
using System.Text.RegularExpressions;

namespace Zarvo.Findgrid;

/// <summary>The reminders that call a player back, and the push service. Neither acts before enough boards were played.</summary>
public static partial class NotificationsManager
{
    private const string Category = "Notification";
    private const int FirstApiLevelWithEmoji = 26;

    private static readonly RunLocal<List<int>> listOfProcessedNotifications = new(() => []);

    private static bool HasPlayedEnough => Game.PlayerInfo.numOfBoardsPlayed >= GameManager.BOARDS_FOR_NOTIFICATIONS;

    /// <summary>
    /// Falls back to default values when the build lists none for this game, so the getters need no
    /// null check.
    /// </summary>
    private static NotificationValues Values =>
        Services.Build.Notifications.GetValueOrDefault(Utilities.GetExternalGameIdentifier()) ?? new NotificationValues();

    /// <summary>
    /// Cs covers the surrogate halves of UTF-16. An emoji such as U+1F600 is stored as two of them
    /// and vanishes whole, while a sign such as U+2764 is a single ordinary character and stays.
    /// </summary>
    [GeneratedRegex(@"\p{Cs}")]
    private static partial Regex Surrogates { get; }

    public static int NotificationsLocalGetHourDaily() => Values.DailyHour;

    public static int NotificationsLocalGetMinuteDaily() => Values.DailyMinute;

    public static int NotificationsLocalGetHourNextDayHourly() => Values.PuzzleHour;

    public static int NotificationsLocalGetMinuteNextDayHourly() => Values.PuzzleMinute;

    public static string NotificationsLocalGetColor() => Values.Color;

    /// <summary>Asks the platform for leave to notify; the game manager waits for the answer.</summary>
    public static Task<bool> RequestPermission() => Services.Reminders.AskPermission();

    public static void NotificationsInitialize()
    {
        OneSignalSetup();
        NotificationsCheckOpenLocalNotification();
    }

    public static void NotificationsSetup(bool setupAllNotifications, bool setupRemoteNotifications)
    {
        // Also stops when the manager or its settings do not exist yet. Any value but 0 counts as
        // on here, whereas NotificationsChanged takes only 1 for on.
        if (GameManager.IfExists?.GameSettings is not { notification: not 0 })
            return;

        NotificationsSetupLocalNotifications(setupAllNotifications);
        if (setupRemoteNotifications)
            NotificationsPushNotificationsRegister();
    }

    public static void NotificationsChanged(int enabled)
    {
        if (enabled == 1)
        {
            // NotificationsSetup reads the setting itself, so the new value must be in
            // GameSettings before this call, or nothing is scheduled.
            NotificationsSetup(true, true);
            return;
        }

        NotificationsCancelLocalNotifications();
        NotificationsPushNotificationsUnregister();
    }

    public static void NotificationsCancelLocalNotifications() => OncePlayedEnough("NotificationsCancelLocal",
        () => Services.Reminders.CancelAll());

    /// <summary>Schedules one reminder. None repeats, whatever the last two arguments say.</summary>
    public static void NotificationsComposeLocalNotification(
        string title, string body, string channel, DateTime fireTime, string callbackDataID, bool repeated,
        int repetitionFrequencyInSeconds) => OncePlayedEnough("NotificationsComposeLocal", () =>
    {
        // Level 25 gets the texts without surrogates, level 26 gets them unchanged.
        if (Utilities.GetSDKLevelUsingEngine() < FirstApiLevelWithEmoji)
            (title, body) = (Surrogates.Replace(title, ""), Surrogates.Replace(body, ""));

        // The channel has to exist before a reminder names it. One that is already there is left
        // alone, so this can run for each reminder.
        NotificationsCreateAndroidChannel(channel);
        Services.Reminders.Schedule(new Reminder(title, body, channel, fireTime, callbackDataID)
        {
            SmallIcon = "notification_icon",
            LargeIcon = "notification_icon_large",
            Color = NotificationsLocalGetColor(),
            HasBigText = true,
            Number = 1,
            Group = Utilities.GetInternalGameIdentifier(),
            SumsUpGroup = true,
            AlertsWholeGroup = true,
        });
    });

    public static void NotificationsCreateAndroidChannel(string channelID) => Guard("NotificationsCreateAndroidChannel", () =>
    {
        if (Services.Reminders.HasChannel(channelID))
            return;

        Services.Reminders.AddChannel(new ReminderChannel(channelID, channelID, "Generic notifications")
        {
            IsImportant = true,
            BypassesDoNotDisturb = false,
            ShowsBadge = true,
            UsesLights = true,
            Vibrates = true,
            ShowsOnLockScreen = true,
        });
    });

    /// <summary>Reports the reminder that the player opened last, once.</summary>
    public static void NotificationsCheckOpenLocalNotification() => OncePlayedEnough("NotificationsCheckOpen", () =>
    {
        // Runs at the start and again on each Opened event, so the same reminder can turn up
        // twice. Its ID is noted before the report, which keeps a report that fails from being
        // tried again.
        if (Services.Reminders.LastOpened is not { } reminder || listOfProcessedNotifications.Value.Contains(reminder.Id))
            return;

        listOfProcessedNotifications.Value.Add(reminder.Id);
        ReportOpened(reminder.Intent);
    });

    private static void ReportOpened(string intent) =>
        AnalyticsManager.IfExists?.submitAnalyticsEventAsString(Category, "Open", [intent]);

    /// <summary>
    /// The board count is read inside the guarded action rather than before it, so a failure to
    /// reach the player's data falls under Guard, just like an error in the action.
    /// </summary>
    private static void OncePlayedEnough(string tag, Action action) => Guard(tag, () =>
    {
        if (HasPlayedEnough)
            action();
    });
}
