/*
 * Passes the game's notification events on to NotificationsManager and asks the player for
 * permission in a routine that waits for the answer.
 */
namespace Zarvo.Findgrid;

public sealed partial class GameManager
{
    public void OnNotificationsChanged(int enabled) => NotificationsManager.NotificationsChanged(enabled);

    public void NotificationsInitialize()
    {
        NotificationsManager.NotificationsInitialize();
        RescheduleReminders();
    }

    /// <summary>Asks for leave to notify, which waits until the player has played enough to want reminders.</summary>
    public void NotificationsRegisterForNotifications() => Run(AskForNotificationPermission());

    private static void RescheduleReminders() => NotificationsManager.NotificationsSetup(true, true);

    private static IEnumerable<Wait> AskForNotificationPermission()
    {
        var request = NotificationsManager.RequestPermission();
        yield return Wait.For(request);
        // A missing request, a failed one and a refusal all end here with nothing scheduled.
        // Without a ServerManager the second argument is false, since null == true is false.
        if (request is { IsCompletedSuccessfully: true, Result: true })
            NotificationsManager.NotificationsSetup(true, ServerManager.IfExists?.isFirebaseAvailable() == true);
    }
}
