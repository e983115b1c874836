/*
 * Plays the desktop's side of D-Bus notifications, so that tests can send a reminder over a real
 * bus. The constructor starts a private daemon, connects to it and claims the notification
 * service's name. HandleMethodAsync then keeps the title and text of a Notify call in Shown, and
 * Click sends back the signal for a click on it. Calls arrive on the connection's own loop, so a
 * test has to poll Shown.
 */
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Findgrid.Tests.GameServices;

/// <summary>A session bus of its own, with the part of a desktop that takes notifications.</summary>
internal sealed class NotificationDesktop : IPathMethodHandler, IDisposable
{
    public const string Daemon = "/usr/bin/dbus-daemon";

    private const string Service = "org.freedesktop.Notifications";
    /// <summary>
    /// Given in the reply to Notify and again in the click signal, so that the sender can tell
    /// which notification was clicked.
    /// </summary>
    private const uint NotificationId = 7;

    private readonly Process bus;
    private readonly DBusConnection connection;

    public NotificationDesktop()
    {
        bus = Process.Start(new ProcessStartInfo(Daemon, "--session --nofork --print-address") { RedirectStandardOutput = true })!;
        // Waits for the daemon to print its address, without which nothing can connect.
        Address = bus.StandardOutput.ReadLine()!;
        connection = new DBusConnection(Address);

        // A test that awaited these would go on inside the connection's own loop, and hold it up.
        connection.ConnectAsync().AsTask().Wait();
        // The handler is added before the name is claimed, so that no call can reach the name
        // without one.
        connection.AddMethodHandler(this);
        connection.RequestNameAsync(Service, RequestNameOptions.None).Wait();
    }

    public string Address { get; }

    public (string Title, string Text)? Shown { get; private set; }

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var call = context.Request.GetBodyReader();
        // The body is read in order, so the application's name, the replaced id and the icon must
        // be passed over to reach the title and text.
        _ = (call.ReadString(), call.ReadUInt32(), call.ReadString());
        if (context.Request is { MemberAsString: "Notify", SignatureAsString: "susssasa{sv}i" })
            Shown = (call.ReadString(), call.ReadString());

        using var reply = context.CreateReplyWriter("u");
        reply.WriteUInt32(NotificationId);
        context.Reply(reply.CreateMessage());
        return default;
    }

    public void Click()
    {
        using var signal = connection.GetMessageWriter();
        signal.WriteSignalHeader(null, Path, Service, "ActionInvoked", "us");
        signal.WriteUInt32(NotificationId);
        signal.WriteString("default");
        connection.TrySendMessage(signal.CreateMessage());
    }

    public void Dispose()
    {
        // The connection closes while the bus still runs. The daemon is killed explicitly, since
        // disposing of a Process does not end it.
        connection.Dispose();
        bus.Kill();
        bus.Dispose();
    }
}
