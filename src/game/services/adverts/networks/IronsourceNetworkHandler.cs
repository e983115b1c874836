/*
 * Connects the rules of the base class to the advert service in Services.Adverts. DoInitialize
 * subscribes to the enabled formats, starts the service and preloads a banner and an interstitial.
 * From then on requests travel through Post, and the events of the slots come back through the
 * Notify methods, which move the states that the next request is judged by. When an interstitial
 * or a video ends, by closing or by failing to show, its state is settled first and the next one
 * is then asked for.
 */
namespace Zarvo.Findgrid;

/// <summary>The adapter of the mediation service. Requests reach the service a frame later; its answers are handled at once.</summary>
public sealed partial class IronsourceNetworkHandler : AdNetworkHandler
{
    /// <summary>
    /// The two placement names serve only to ask whether a placement is capped; the show requests
    /// carry no name.
    /// </summary>
    private const string InterstitialPlacement = "DefaultInterstitial";
    private const string RewardPlacement = "DefaultRewardedVideo";

    /// <summary>
    /// The three flags keep a format from being subscribed to twice, which would report each of its
    /// events twice.
    /// </summary>
    private bool hearsBanners;
    private bool hearsInterstitials;
    private bool hearsVideos;

    public override string LogTag => "Ironsource";

    public string AppKey => Config.AppKey;

    private static IronsourceConfig Config => MobileAdsSettings.Instance.ironsourceConfig;

    private static IAdvertService Network => Services.Adverts;

    public override void OnFormatAssigned()
    {
        // Nothing is lost by returning here, as DoInitialize subscribes and preloads by the
        // switches it finds.
        if (!isInitialized)
            return;

        ListenToFormats();
        PreLoadBannerAd();
        PreLoadInterstitialAd();
    }

    protected override void DoInitialize()
    {
        InvokeOnMainThread.CreateInstance();
        // With no GameManager or no player yet, the service starts without this identification.
        if (GameManager.IfExists?.PlayerInfo is { } player)
            Network.Identify(Services.Analytics.UserId, AudienceOf(player));

        // The listeners are attached before Start, so that an answer given during the start is
        // heard.
        Network.ImpressionRecorded += ReportRevenue;
        ListenToFormats();
        Network.ReportRewardsToGame();
        Network.SetConsent(true);
        Network.CheckSetUp();
        Network.Start(AppKey);
        // Has to come before the preloads, which the guards of the base class would otherwise
        // refuse.
        isInitialized = true;

        showBannerAd = bannerAdsEnabled && Config.ShowBannerOnStart;
        PreLoadBannerAd();
        PreLoadInterstitialAd();
    }

    protected override void DoOnApplicationPause(bool isPaused) => Network.SetPaused(isPaused);

    /// <summary>
    /// Calls the hook directly, because HideBannerAd is refused once adsRemoved is set.
    /// </summary>
    protected override void DoAdsRemoved() => DoHideBannerAd();

    protected override void ConsentStatusUpdated()
    {
    }

    protected override void DoLoadInterstitialAd() => Post(Network.Interstitial.Load, NotifyInterstitialAdLoading);

    protected override void DoShowInterstitialAd() => Post(Network.Interstitial.Show, NotifyInterstitialAdShowing);

    protected override bool DoGetInterstitialAdReady() => IsOnOffer(Network.Interstitial, InterstitialPlacement);

    // The service loads videos by itself.
    protected override void DoLoadRewardAd() => NotifyRewardAdLoading();

    protected override void DoShowRewardAd() => Post(Network.Video.Show, NotifyRewardAdShowing);

    protected override bool DoGetRewardAdReady() => IsOnOffer(Network.Video, RewardPlacement);

    /// <summary>
    /// A ready advert whose placement is capped counts as not ready.
    /// </summary>
    private static bool IsOnOffer(IFullScreenSlot slot, string placement) => slot.IsReady && !slot.IsCapped(placement);

    /// <summary>
    /// The follow-up runs in the same posted call, right after the request, so the game hears of
    /// Loading or Showing only once the request has been made. If the request throws, the follow-up
    /// is skipped.
    /// </summary>
    private static void Post(Action request, Action? then = null) => InvokeOnMainThread.Action(_ =>
    {
        request();
        then?.Invoke();
    });

    /// <summary>
    /// Of the purchases, only whether there were any is passed on, not how many.
    /// </summary>
    private static Audience AudienceOf(Player player) => new(player.numOfBoardsPlayed, player.numOfPurchases != 0,
        ("session", $"{player.numOfSession}"),
        ("interstitialsWatched", $"{player.staticAdsWatched}"),
        ("rewardedWatched", $"{player.videoAdsWatched}"));

    /// <summary>
    /// An impression without data, or one that arrives while no AnalyticsManager exists, goes
    /// unreported.
    /// </summary>
    private static void ReportRevenue(Impression? data)
    {
        if (data is not null)
            AnalyticsManager.IfExists?.submitAdRevenue("ironSource", data.Network, data.AdUnit, data.InstanceId, "USD", data.Revenue);
    }

    /// <summary>Subscribes to each assigned format, once. A format that nobody listened to would open and never close.</summary>
    private void ListenToFormats()
    {
        if (bannerAdsEnabled && !hearsBanners)
            ListenToBanners(Network.Banner);
        if (interstitialAdsEnabled && !hearsInterstitials)
            ListenToInterstitials(Network.Interstitial);
        if (rewardAdsEnabled && !hearsVideos)
            ListenToVideos(Network.Video);
    }

    private void ListenToInterstitials(IFullScreenSlot slot)
    {
        hearsInterstitials = true;
        slot.Loaded += NotifyInterstitialAdLoaded;
        slot.LoadFailed += NotifyInterstitialAdFailedToLoad;
        slot.Opened += NotifyInterstitialAdShown;
        slot.Followed += NotifyInterstitialAdLeavingApplication;
        slot.Closed += End;
        slot.ShowFailed += _ => End();

        // The order matters: the close sets the state to None, and Load refuses any other state.
        void End()
        {
            NotifyInterstitialAdClosed();
            PreLoadInterstitialAd();
        }
    }

    private void ListenToVideos(IFullScreenSlot slot)
    {
        hearsVideos = true;
        slot.Loaded += NotifyRewardAdLoaded;
        slot.LoadFailed += _ => NotifyRewardAdFailedToLoad("");
        slot.Opened += NotifyRewardAdShown;
        slot.Rewarded += (name, amount) => NotifyRewardAdGranted(name, amount);
        slot.Followed += NotifyRewardAdLeavingApplication;
        slot.Closed += End;
        slot.ShowFailed += _ => End();

        // A format that is switched on late has missed the announcement of the first video.
        if (slot.IsReady)
            NotifyRewardAdLoaded();

        // If the next video was announced before the close, the state is still Loaded and the
        // preload does nothing. Otherwise it is None, and the preload turns it to Loaded when a
        // video is ready, or to Loading.
        void End()
        {
            NotifyRewardAdClosed();
            PreLoadRewardAd();
        }
    }
}
