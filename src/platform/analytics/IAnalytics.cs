namespace Zarvo.Platform;

/// <summary>The analytics back-ends, and the identity that they know this installation by.</summary>
public interface IAnalytics
{
    string UserId { get; }

    /// <summary>How many times the game was started here, this run included.</summary>
    int SessionCount { get; }

    void Start(Backend backend, string key = "", string secret = "");

    bool IsStarted(Backend backend);

    void Send(Backend backend, AnalyticsEvent fact);
}
