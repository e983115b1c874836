/*
 * Builds the reminder and push services on first read, unless others were set.
 */
using Tmds.DBus.Protocol;

namespace Zarvo.Platform;

public sealed partial class PlatformServices
{
    public IReminderService Reminders { get => field ??= new LocalReminders(Stage.Current, FindNotifier()); set; }

    public IPushService Push { get => field ??= new LocalPush(Stage.Current, Journal); set; }

    /// <summary>
    /// Without a session bus address, even Linux falls back to the log.
    /// </summary>
    private INotifier FindNotifier() => !IsSandboxed && OperatingSystem.IsLinux() && DBusAddress.Session is { } address
        ? Own(new BusNotifier(address, Build.ProductName))
        : new LogNotifier();
}
