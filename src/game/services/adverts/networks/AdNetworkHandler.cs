/*
 * Guards the requests to an advert network and decides when a load or a show may reach it. The
 * public methods check initialisation, removal and the format's switch, then call the Do hooks of
 * the concrete adapter, whose answers come back through the Notify methods. Interstitials and
 * rewarded videos share one set of rules in FullScreenFormat, while banners pass the guards only
 * and leave the rest to the adapter. The PreLoad methods are there for the adapter to call, for
 * instance after its start or when an advert has closed.
 */
using static Zarvo.Findgrid.MobileAdsManager;

namespace Zarvo.Findgrid;

/// <summary>The base of an advert network's adapter: the guards and the load-before-show rules that all networks share.</summary>
public abstract partial class AdNetworkHandler
{
    /// <summary>
    /// Initialize does not set this; the adapter does so in DoInitialize, and until then loads and
    /// shows are turned away.
    /// </summary>
    public bool isInitialized;
    public bool bannerAdsEnabled;
    public bool interstitialAdsEnabled;
    public bool rewardAdsEnabled;
    public bool preLoadBannerAds = true;
    public bool preLoadInterstitialAds = true;
    public bool preLoadRewardAds = true;

    /// <summary>
    /// Nothing here sets it back to false, so a removal lasts as long as the handler.
    /// </summary>
    protected bool adsRemoved;
    protected ConsentType consentStatus;

    public enum AdState
    {
        None,
        Loading,
        Loaded,
        Showing,
        Shown,
        Wait,
    }

    /// <summary>Kept by the concrete adapter; the other two states are kept here.</summary>
    public AdState BannerAdState { get; set; }

    public AdState InterstitialAdState { get; set; }

    public AdState RewardAdState { get; set; }

    private bool IsLive => isInitialized && !adsRemoved;

    private bool ServesBanners => IsLive && bannerAdsEnabled;

    /// <summary>
    /// Made anew on each access: State is a copy taken at that moment, while MarkLoaded writes to
    /// the property itself.
    /// </summary>
    private FullScreenFormat Interstitial => new(IsLive && interstitialAdsEnabled, InterstitialAdState,
        DoGetInterstitialAdReady, () => InterstitialAdState = AdState.Loaded, DoLoadInterstitialAd, DoShowInterstitialAd);

    private FullScreenFormat Reward => new(IsLive && rewardAdsEnabled, RewardAdState,
        DoGetRewardAdReady, () => RewardAdState = AdState.Loaded, DoLoadRewardAd, DoShowRewardAd);

    public void Initialize()
    {
        if (!adsRemoved && !isInitialized)
            DoInitialize();
    }

    public void OnApplicationPaused(bool isPaused)
    {
        if (isInitialized)
            DoOnApplicationPause(isPaused);
    }

    /// <summary>
    /// True means that the guards let the request through. The adapter may still ignore it, as when
    /// a banner is already loading.
    /// </summary>
    public bool LoadBannerAd()
    {
        if (ServesBanners)
            DoLoadBannerAd();
        return ServesBanners;
    }

    public void ShowBannerAd()
    {
        if (ServesBanners)
            DoShowBannerAd();
    }

    public void HideBannerAd()
    {
        if (ServesBanners)
            DoHideBannerAd();
    }

    public float GetBannerHeightInPixels(Node? c) => isInitialized ? DoGetBannerHeightInPixels(c) : 0;

    public MobileAdsSettings.BannerPosition GetBannerPosition() => DoGetBannerPosition();

    public bool LoadInterstitialAd() => Interstitial.Load();

    /// <summary>True means that the network has the request; the outcome arrives through the events.</summary>
    public bool ShowInterstitialAd() => Interstitial.Show();

    /// <summary>
    /// Asks the network without the guards, so it can be true while ShowInterstitialAd returns
    /// false, for instance with the format switched off.
    /// </summary>
    public bool IsReadyInterstitialAd() => DoGetInterstitialAdReady();

    public bool LoadRewardAd() => Reward.Load();

    /// <inheritdoc cref="ShowInterstitialAd"/>
    public bool ShowRewardAd() => Reward.Show();

    public bool IsReadyRewardAd() => DoGetRewardAdReady();

    public void AdsRemoved()
    {
        if (!isInitialized)
            return;

        // Set before the hook, so that banner events raised by the clean-up are already held back.
        adsRemoved = true;
        DoAdsRemoved();
    }

    public void SetConsentStatus(ConsentType status)
    {
        if (status == consentStatus)
            return;

        // Kept before initialisation too, though the hook hears only of changes that come after
        // it.
        consentStatus = status;
        if (isInitialized)
            ConsentStatusUpdated();
    }

    protected void PreLoadBannerAd()
    {
        if (preLoadBannerAds)
            LoadBannerAd();
    }

    protected void PreLoadInterstitialAd()
    {
        if (preLoadInterstitialAds)
            LoadInterstitialAd();
    }

    protected void PreLoadRewardAd()
    {
        if (preLoadRewardAds)
            LoadRewardAd();
    }

    /// <summary>The interstitial or the rewarded video as it stands now. Both follow the same rules.</summary>
    private readonly record struct FullScreenFormat(
        bool IsServed, AdState State, Func<bool> IsReady, Action MarkLoaded, Action StartLoad, Action StartShow)
    {
        public bool Load()
        {
            if (!IsServed || State != AdState.None)
                return false;

            // An advert that is ready already needs no request: the state catches up from None to
            // Loaded, and the result is false because nothing was started.
            if (IsReady())
            {
                MarkLoaded();
                return false;
            }

            StartLoad();
            return true;
        }

        public bool Show()
        {
            if (!IsServed || State is AdState.Showing or AdState.Shown)
                return false;

            // Either sign is enough. MarkLoaded covers the case where the network is ready while
            // the state still says None or Loading.
            if (IsReady() || State == AdState.Loaded)
            {
                MarkLoaded();
                StartShow();
                return true;
            }

            // Too early to show. From None this starts a load for a later attempt; a load under
            // way is left to finish, and the caller has to ask again.
            if (State == AdState.None)
                StartLoad();
            return false;
        }
    }
}
