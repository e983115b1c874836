namespace Zarvo.Platform;

/// <summary>A social service without a network or windows. Starting it opens the social back-end of the analytics.</summary>
public sealed class LocalSocial(Stage stage, IAnalytics analytics) : ISocialService
{
    /// <summary>Set to make the start end without success.</summary>
    public bool FailsToStart { get; set; }

    public bool IsStarted => analytics.IsStarted(Backend.Social);

    public void Start(Action onDone, Action<bool> onGameShown) => stage.Post(() =>
    {
        if (!FailsToStart)
            analytics.Start(Backend.Social);
        onDone();
    });

    public void Activate() => analytics.Send(Backend.Social, new AnalyticsEvent("state", "activated"));

    public void LogActivation() => analytics.Send(Backend.Social, new AnalyticsEvent("event", "activate_app"));
}
