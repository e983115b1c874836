/*
 * Passes the game's banner requests to the adapter chosen for banners, and turns that adapter's
 * events into retries, counters and listener calls. Requests get through only while adverts are
 * on, whereas state, height and position are read from the adapter regardless. AssignBanners
 * connects the two sides, and a failed load comes back to LoadBannerAd through a timer.
 */
using static Zarvo.Findgrid.AdNetworkHandler;

namespace Zarvo.Findgrid;

public sealed partial class MobileAdsManager
{
    private Routine? bannerRetryRoutine;

    public AdState BannerAdState => BannerAdHandler?.BannerAdState ?? AdState.None;

    /// <summary>A banner is waiting to be shown. One that is already up does not count.</summary>
    public bool BannerAdReady => BannerAdState == AdState.Loaded;

    private AdNetworkHandler? LiveBannerHandler => IsOn ? BannerAdHandler : null;

    public void LoadBannerAd()
    {
        // This load takes the place of a retry that is still waiting.
        EndCoroutine(bannerRetryRoutine);
        LiveBannerHandler?.LoadBannerAd();
    }

    public void ShowBannerAd() => LiveBannerHandler?.ShowBannerAd();

    public void HideBannerAd() => LiveBannerHandler?.HideBannerAd();

    /// <summary>The banner's height in the units of the canvas; without a canvas, in pixels.</summary>
    public float GetBannerHeightInPixels(Node? c) => BannerAdHandler?.GetBannerHeightInPixels(c) ?? 0;

    public MobileAdsSettings.BannerPosition GetBannerPosition() =>
        BannerAdHandler?.GetBannerPosition() ?? MobileAdsSettings.BannerPosition.Bottom;

    private void AssignBanners(AdNetworkHandler handler)
    {
        // UpdateAdNetworkHandlers can bring the same adapter here again, and a second subscription
        // would run each handler twice, counting every banner double.
        if (handler.bannerAdsEnabled)
            return;

        handler.bannerAdsEnabled = true;
        handler.OnBannerAdLoading += BannerAdLoading;
        handler.OnBannerAdLoaded += BannerAdLoaded;
        handler.OnBannerAdFailedToLoad += BannerAdFailedToLoad;
        handler.OnBannerAdShown += BannerAdShown;
        handler.OnBannerAdHidden += BannerAdHidden;
        handler.OnBannerAdLeavingApplication += BannerAdLeavingApplication;
    }

    private void BannerAdLoading() { }

    private void BannerAdLoaded() => AtFrameEnd(OnBannerAdLoaded);

    private void BannerAdFailedToLoad()
    {
        // The retry is set before the listeners are called, so one that calls LoadBannerAd at once
        // also stops the timer.
        RestartRetry(ref bannerRetryRoutine, () => BannerAdState, LoadBannerAd);
        OnBannerAdFailedToLoad?.Invoke();
    }

    private void BannerAdShown()
    {
        GameManager.IfExists?.debugEvents("Ironsource: Banner presented");
        Profile?.BannerAdsWatched += 1;
    }

    private void BannerAdHidden() { }

    private void BannerAdLeavingApplication()
    {
        GameManager.IfExists?.debugEvents("Ironsource: Banner clicked");
        // Without a game or a player, nothing is counted.
        Profile?.BannerAdsClicked += 1;
        ReportClick("Banner");
    }
}
