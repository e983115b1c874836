namespace Zarvo.Platform;

/// <summary>A push service that no server feeds. What it is told goes to the journal.</summary>
public sealed class LocalPush(Stage stage, AnalyticsJournal journal) : IPushService
{
    public event Action<IReadOnlyDictionary<string, object?>?>? Opened;

    /// <summary>Set to make the permission prompt throw.</summary>
    public bool IsBroken { get; set; }

    public void Start(string appId, string logLevel, string alertLevel) =>
        journal.Write("push", new AnalyticsEvent("start", appId, null, ("logLevel", logLevel), ("alertLevel", alertLevel)));

    public Task<bool> AskPermission()
    {
        if (IsBroken)
            throw new IOException("The push service is down.");

        journal.Write("push", new AnalyticsEvent("permission", "granted"));
        var answer = new TaskCompletionSource<bool>();
        stage.Post(() => answer.SetResult(true));
        return answer.Task;
    }

    /// <summary>Acts as if the player had opened a message with this data.</summary>
    public void Open(IReadOnlyDictionary<string, object?>? data) => stage.Post(() => Opened?.Invoke(data));
}
