/*
 * Shows reminders through the desktop's notification service and runs an action when the player
 * clicks one. The first Show opens the connection and later ones share it; the id in each reply
 * files the action in openers, where the click signal finds it. Any failure sends that reminder to
 * the log and drops the connection, so the next Show connects afresh.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Zarvo.Platform;

/// <summary>Desktop notifications over a D-Bus session bus. Where nothing answers there, the log takes them.</summary>
public sealed class BusNotifier(string busAddress, string appName) : INotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int DesktopsOwnTimeout = -1;

    /// <summary>What to do when a notification is opened, by the id that the desktop gave it.</summary>
    private readonly ConcurrentDictionary<uint, Action> openers = [];

    private DBusConnection? connection;
    private Task? connecting;

    public void Show(Reminder reminder, Action onOpened) => _ = Send(reminder, Assets.Locate("Sprites/img_app_icon.png"), onOpened);

    public void Dispose() => connection?.Dispose();

    private async Task Send(Reminder reminder, string? icon, Action onOpened)
    {
        try
        {
            // Awaiting the stored task lets overlapping calls share one connection attempt, and
            // its failure.
            await (connecting ??= Connect());
            uint id = await connection!.CallMethodAsync(Notify(reminder, icon), ReadId);
            openers[id] = onOpened;
        }
        catch (Exception failure)
        {
            Log.Warning($"The desktop took no notification: {failure.Message}");
            new LogNotifier().Show(reminder, onOpened);
            Dispose();
            connecting = null;
        }
    }

    private async Task Connect()
    {
        // Stored before connecting, so that Dispose can also close an attempt that failed.
        connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        await connection.WatchSignalAsync(Service, ServicePath, Service, "ActionInvoked", ReadId, OnActionInvoked,
            ObserverFlags.None, emitOnCapturedContext: false);
    }

    // The desktop tells everybody of every application's notifications.
    private void OnActionInvoked(Notification<uint> signal)
    {
        // An id without an entry belongs to another application; removal makes each action run at
        // most once.
        if (signal.HasValue && openers.TryRemove(signal.Value, out var open))
            open();
    }

    private MessageBuffer Notify(Reminder reminder, string? icon)
    {
        using var writer = connection!.GetMessageWriter();
        // The signature fixes the number, order and types of the writes below; change them
        // together.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, nameof(Notify), "susssasa{sv}i");
        writer.WriteString(appName);
        writer.WriteUInt32(0); // It replaces no other.
        writer.WriteString(icon is null ? "" : new Uri(icon).AbsoluteUri);
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Text);
        writer.WriteArray(new[] { "default", appName }); // The action of a click on the notification itself.
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DesktopsOwnTimeout);
        return writer.CreateMessage();
    }

    /// <summary>
    /// Serves both the reply and the click signal, since each begins with the id.
    /// </summary>
    private static uint ReadId(Message message, object? state) => message.GetBodyReader().ReadUInt32();
}
