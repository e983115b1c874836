/*
 * Shows interstitials through the chosen adapter and keeps a minimum time between them.
 * ShowInterstitialAd stores the caller's callback and the earliest time for the next show; the
 * adapter's later events clear adBeingShown and pass the news on at the end of the frame. A failed
 * load is asked for again through the shared retry timer.
 */
using static Zarvo.Findgrid.AdNetworkHandler;

namespace Zarvo.Findgrid;

public sealed partial class MobileAdsManager
{
    private AdEvent? onInterstitialAdClosedCallback;
    private Routine? interstitialRetryRoutine;
    /// <summary>
    /// The last moment at which a show is still refused. InitializeAds sets it to the current time,
    /// so the first show has no waiting period.
    /// </summary>
    private DateTime interstitialNextAd;

    public AdState InterstitialAdState => InterstitialAdHandler?.InterstitialAdState ?? AdState.None;

    public bool InterstitialAdReady => InterstitialAdHandler?.IsReadyInterstitialAd() ?? false;

    public void LoadInterstitialAd()
    {
        EndCoroutine(interstitialRetryRoutine);
        if (IsOn)
            InterstitialAdHandler?.LoadInterstitialAd();
    }

    /// <summary>Shows an interstitial unless the last one is too recent. After false, no close follows.</summary>
    public bool ShowInterstitialAd(AdEvent? onFinished = null)
    {
        // With a cap of 180, a show at second 0 blocks calls up to and including second 180.
        if (!IsOn || !AreInterstitialAdsEnabled() || InterstitialAdHandler is not { } handler || Clock.UtcNow <= interstitialNextAd)
            return false;

        // Stored before the adapter is called, so that a close raised during that call already
        // finds it. A null replaces an earlier caller's callback.
        onInterstitialAdClosedCallback = onFinished;
        // When the adapter refuses, the next time stays as it was, so the caller may try again at
        // once.
        adBeingShown = handler.ShowInterstitialAd();
        if (adBeingShown)
            interstitialNextAd = Clock.UtcNow.AddSeconds(interstitialsFrequencyTimeCap);
        return adBeingShown;
    }

    private void AssignInterstitials(AdNetworkHandler handler)
    {
        if (handler.interstitialAdsEnabled)
            return;

        handler.interstitialAdsEnabled = true;
        handler.OnInterstitialAdLoading += InterstitialAdLoading;
        handler.OnInterstitialAdLoaded += InterstitialAdLoaded;
        handler.OnInterstitialAdFailedToLoad += InterstitialAdFailedToLoad;
        handler.OnInterstitialAdShowing += InterstitialAdShowing;
        handler.OnInterstitialAdShown += InterstitialAdShown;
        handler.OnInterstitialAdClosed += InterstitialAdClosed;
        handler.OnInterstitialAdLeavingApplication += InterstitialAdLeavingApplication;
    }

    private void InterstitialAdLoading() { }

    private void InterstitialAdLoaded() { }

    private void InterstitialAdFailedToLoad()
    {
        RestartRetry(ref interstitialRetryRoutine, () => InterstitialAdState, LoadInterstitialAd);
        adBeingShown = false;
        AtFrameEnd(OnInterstitialAdFailedToLoad);
    }

    private void InterstitialAdShowing() => AtFrameEnd(OnInterstitialAdShowing);

    private void InterstitialAdShown() => Profile?.StaticAdsWatched += 1;

    private void InterstitialAdClosed()
    {
        adBeingShown = false;
        // Read now, so a show that starts before the frame ends cannot swap in its own callback.
        AtFrameEnd(onInterstitialAdClosedCallback);
        AtFrameEnd(OnInterstitialAdClosed);
    }

    private void InterstitialAdLeavingApplication()
    {
        Profile?.StaticAdsClicked += 1;
        ReportClick("Interstitial");
    }
}
