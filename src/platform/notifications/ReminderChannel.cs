namespace Zarvo.Platform;

/// <summary>A kind of reminder, and the ways in which it may draw attention.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description)
{
    public bool IsImportant { get; init; }

    public bool BypassesDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool UsesLights { get; init; }

    public bool Vibrates { get; init; }

    public bool ShowsOnLockScreen { get; init; }
}
