namespace Zarvo.Platform;

/// <summary>The values that come from the environment alone. Not a record, so that printing one gives nothing away.</summary>
public sealed class Secrets
{
    public string MailHost { get; init; } = "";

    /// <summary>The address that support mail is sent from, which is also the login.</summary>
    public string MailAccount { get; init; } = "";

    public string MailPassword { get; init; } = "";

    public string AnalyticsSecret { get; init; } = "";
}
