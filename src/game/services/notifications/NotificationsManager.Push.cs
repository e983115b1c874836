namespace Zarvo.Findgrid;

public static partial class NotificationsManager
{
    public static string OneSignalGetAppID() => Values.PushAppId;

    public static void OneSignalSetup() => OncePlayedEnough(nameof(OneSignalSetup), () =>
    {
        Services.Push.Opened += OneSignalHandleNotificationOpened;
        Services.Push.Start(OneSignalGetAppID(), logLevel: "info", alertLevel: "fatal");
    });

    public static void OneSignalHandleNotificationOpened(IReadOnlyDictionary<string, object?>? result)
    {
        if (result is not null && result.TryGetValue("callbackID", out object? intent))
            ReportOpened(Report.AsText(intent));
    }

    public static void NotificationsPushNotificationsRegister()
    {
        if (GameManager.Exists && ServerManager.IfExists?.isFirebaseAvailable() == true)
            OncePlayedEnough("NotificationsPushRegister", () => PromptForPush());
    }

    /// <summary>The service keeps the player's answer; the game has no use for it.</summary>
    public static Task PromptForPush() => Services.Push.AskPermission();

    /// <summary>Switching notifications off leaves the push registration as it is.</summary>
    public static void NotificationsPushNotificationsUnregister()
    {
    }
}
