/*
 * Holds the listener slots that the game fills, and the helpers that the banner, interstitial and
 * reward code share. An adapter's event reaches a private handler, which passes the matching slot
 * to AtFrameEnd or calls it directly. A failed load also goes through RestartRetry, which asks
 * again after a pause.
 */
using static Zarvo.Findgrid.AdNetworkHandler;

namespace Zarvo.Findgrid;

// Most events wait for the end of the frame, so that game code never runs inside a network's callback.
public sealed partial class MobileAdsManager
{
    public delegate void AdEvent();

    public delegate void RewardAdGrantedEvent(string rewardId, double rewardAmount);

    /// <summary>
    /// These are plain properties, not events, so listeners must join with +=; a bare assignment
    /// drops those already there.
    /// </summary>
    public AdEvent? OnInitialized { get; set; }
    public AdEvent? OnAdsRemoved { get; set; }

    public AdEvent? OnBannerAdLoaded { get; set; }
    public AdEvent? OnBannerAdFailedToLoad { get; set; }

    public AdEvent? OnInterstitialAdFailedToLoad { get; set; }
    public AdEvent? OnInterstitialAdShowing { get; set; }
    public AdEvent? OnInterstitialAdClosed { get; set; }

    public AdEvent? OnRewardAdLoaded { get; set; }
    public AdEvent? OnRewardAdFailedToLoad { get; set; }
    public AdEvent? OnRewardAdShowing { get; set; }
    public AdEvent? OnRewardAdShown { get; set; }
    public AdEvent? OnRewardAdClosed { get; set; }
    public AdEvent? OnRewardAdGranted { get; set; }

    // Nothing raises these seven.
    public AdEvent? OnBannerAdLoading { get; set; }
    public AdEvent? OnBannerAdShown { get; set; }
    public AdEvent? OnBannerAdHidden { get; set; }
    public AdEvent? OnInterstitialAdLoading { get; set; }
    public AdEvent? OnInterstitialAdLoaded { get; set; }
    public AdEvent? OnInterstitialAdShown { get; set; }
    public AdEvent? OnRewardAdLoading { get; set; }

    private static Player? Profile => GameManager.IfExists?.PlayerInfo;

    private static void ReportClick(string placement) => AnalyticsManager.IfExists?.submitAdEvent(placement, "click");

    /// <summary>Calls those who listen now, whoever joins or leaves before the frame ends.</summary>
    private void AtFrameEnd(AdEvent? callback) => Run(InvokeCallback(callback));

    private static IEnumerable<Wait> InvokeCallback(AdEvent? callback)
    {
        yield return Wait.EndOfFrame;
        callback?.Invoke();
    }

    /// <summary>
    /// The routine comes by reference so that the format's own field holds the new timer, which its
    /// load method can then stop. The state comes as a function because it must be read after the
    /// wait, not now.
    /// </summary>
    private void RestartRetry(ref Routine? retry, Func<AdState> state, Action load)
    {
        if (!retryLoadIfFailed)
            return;

        EndCoroutine(retry);
        retry = After(retryWaitTime, () =>
        {
            // Any other state, such as Loaded, means that no new request is needed.
            if (state() == AdState.None)
                load();
        });
    }
}
