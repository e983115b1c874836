namespace Zarvo.Platform;

/// <summary>An advert service with house adverts only. It earns nothing, and what it is told goes to the journal.</summary>
public sealed class LocalAdverts(Stage stage, AnalyticsJournal journal) : IAdvertService
{
    /// <summary>The game's column counts as a phone 480 points wide, which keeps a banner to about 120 canvas units.</summary>
    private const float DpiAtFullSize = 360;

    /// <summary>Keeps a banner high enough to read in a small window.</summary>
    private const float LeastDpi = 240;

    public event Action<Impression?>? ImpressionRecorded;

    /// <summary>Without one there is nothing to load.</summary>
    public IAdvertDisplay? Display { get; set; }

    /// <summary>Set to make every load fail.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Set to make every full-screen advert fail when it is shown.</summary>
    public bool FailsToShow { get; set; }

    public IBannerSlot Banner => field ??= new LocalBannerSlot(this);

    public IFullScreenSlot Interstitial => field ??= new LocalFullScreenSlot(this, isVideo: false);

    public IFullScreenSlot Video => field ??= new LocalFullScreenSlot(this, isVideo: true);

    public float ScreenDpi => Math.Max(LeastDpi, DpiAtFullSize * stage.PixelsPerUnit);

    internal bool ReportsRewards { get; private set; }

    internal bool CanLoad => Display is not null && !FailsToLoad;

    public void Identify(string userId, Audience audience) => Record(new AnalyticsEvent("audience", userId, null,
        [("level", audience.Level), ("paying", audience.IsPaying ? 1 : 0), .. audience.Details]));

    public void ReportRewardsToGame() => ReportsRewards = true;

    public void SetConsent(bool isGiven) => Record(new AnalyticsEvent("consent", isGiven ? "given" : "refused"));

    public void CheckSetUp()
    {
        if (Display is null)
            Log.Warning("Nothing draws the house adverts, so none will load.");
    }

    public void Start(string appKey)
    {
        Record(new AnalyticsEvent("start", appKey));
        Video.Load();
    }

    public void SetPaused(bool paused) => Record(new AnalyticsEvent("state", paused ? "paused" : "resumed"));

    internal void Later(Action answer) => stage.Post(answer);

    internal void CountImpression(string adUnit) =>
        Later(() => ImpressionRecorded?.Invoke(new Impression("house", adUnit, "tips", Revenue: 0)));

    private void Record(AnalyticsEvent fact) => journal.Write("adverts", fact);
}
