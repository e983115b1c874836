// TODO surface
namespace Zarvo.Findgrid;

public static partial class NotificationsManager
{
    public static void NotificationsInitialize() { }
    public static void NotificationsSetup(bool setupAllNotifications, bool setupRemoteNotifications) { }
    public static void NotificationsChanged(int enabled) { }

    /// <summary>Asks the platform for leave to notify; the game manager waits for the answer.</summary>
    public static Task<bool> RequestPermission() => Task.FromResult(true);
}
