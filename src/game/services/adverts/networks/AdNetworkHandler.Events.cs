/*
 * Passes an adapter's news on to the game through settable delegates and keeps the interstitial
 * and reward states in step with it. The adapter calls a Notify method; for most stages a private
 * helper drops the call once adsRemoved is set, and otherwise stores the new state and invokes the
 * delegate. The load and show rules read these states, so an adapter that leaves out a call, such
 * as the one for a close, blocks its format. Banner calls change no state, as the adapter keeps
 * that one itself.
 */
using static Zarvo.Findgrid.MobileAdsManager;

namespace Zarvo.Findgrid;

// How a concrete adapter reports back. Once adverts are removed, only the end of an advert that was already up gets through.
public abstract partial class AdNetworkHandler
{
    /// <summary>
    /// These are plain properties, not C# events: assigning one replaces the handler that was
    /// there, and a second listener has to be added with +=.
    /// </summary>
    public AdEvent? OnBannerAdLoading { get; set; }
    public AdEvent? OnBannerAdLoaded { get; set; }
    public AdEvent? OnBannerAdFailedToLoad { get; set; }
    public AdEvent? OnBannerAdLeavingApplication { get; set; }
    public AdEvent? OnBannerAdShown { get; set; }
    public AdEvent? OnBannerAdHidden { get; set; }

    public AdEvent? OnInterstitialAdLoading { get; set; }
    public AdEvent? OnInterstitialAdLoaded { get; set; }
    public AdEvent? OnInterstitialAdFailedToLoad { get; set; }
    public AdEvent? OnInterstitialAdShowing { get; set; }
    public AdEvent? OnInterstitialAdShown { get; set; }
    public AdEvent? OnInterstitialAdClosed { get; set; }
    public AdEvent? OnInterstitialAdLeavingApplication { get; set; }

    public AdEvent? OnRewardAdLoading { get; set; }
    public AdEvent? OnRewardAdLoaded { get; set; }
    public AdEvent? OnRewardAdFailedToLoad { get; set; }
    public AdEvent? OnRewardAdShowing { get; set; }
    public AdEvent? OnRewardAdShown { get; set; }
    public AdEvent? OnRewardAdClosed { get; set; }
    public RewardAdGrantedEvent? OnRewardAdGranted { get; set; }
    public AdEvent? OnRewardAdLeavingApplication { get; set; }

    protected static void InvokeEvent(AdEvent? adEvent) => adEvent?.Invoke();

    protected void NotifyBannerAdLoading() => NotifyBanner(OnBannerAdLoading);
    protected void NotifyBannerAdLoaded() => NotifyBanner(OnBannerAdLoaded);
    protected void NotifyBannerAdFailedToLoad(string error) => NotifyBanner(OnBannerAdFailedToLoad);
    protected void NotifyBannerLeavingApplication() => NotifyBanner(OnBannerAdLeavingApplication);
    protected void NotifyBannerAdShown() => NotifyBanner(OnBannerAdShown);
    protected void NotifyBannerAdHidden() => NotifyBanner(OnBannerAdHidden);

    protected void NotifyInterstitialAdLoading() => NotifyInterstitial(AdState.Loading, OnInterstitialAdLoading);
    protected void NotifyInterstitialAdLoaded() => NotifyInterstitial(AdState.Loaded, OnInterstitialAdLoaded);
    /// <summary>
    /// Back to None, because Load and Show start a new request from that state only.
    /// </summary>
    protected void NotifyInterstitialAdFailedToLoad(string error) => NotifyInterstitial(AdState.None, OnInterstitialAdFailedToLoad);
    protected void NotifyInterstitialAdShowing() => NotifyInterstitial(AdState.Showing, OnInterstitialAdShowing);
    protected void NotifyInterstitialAdShown() => NotifyInterstitial(AdState.Shown, OnInterstitialAdShown);
    /// <summary>
    /// Moves no state, since the close of the advert is still to be reported.
    /// </summary>
    protected void NotifyInterstitialAdLeavingApplication() => InvokeEvent(OnInterstitialAdLeavingApplication);

    protected void NotifyInterstitialAdClosed()
    {
        // Cleared before the event, so that a handler which asks for the next advert finds None
        // and not Shown, which Load would refuse.
        InterstitialAdState = AdState.None;
        InvokeEvent(OnInterstitialAdClosed);
    }

    protected void NotifyRewardAdLoading() => NotifyReward(AdState.Loading, OnRewardAdLoading);
    protected void NotifyRewardAdLoaded() => NotifyReward(AdState.Loaded, OnRewardAdLoaded);
    protected void NotifyRewardAdFailedToLoad(string error) => NotifyReward(AdState.None, OnRewardAdFailedToLoad);
    protected void NotifyRewardAdShowing() => NotifyReward(AdState.Showing, OnRewardAdShowing);
    protected void NotifyRewardAdShown() => NotifyReward(AdState.Shown, OnRewardAdShown);
    /// <summary>
    /// Not held back by adsRemoved, so a reward from a video that was already up still reaches the
    /// game. The state waits for the close.
    /// </summary>
    protected void NotifyRewardAdGranted(string rewardId, double rewardAmount) => OnRewardAdGranted?.Invoke(rewardId, rewardAmount);
    protected void NotifyRewardAdLeavingApplication() => InvokeEvent(OnRewardAdLeavingApplication);

    /// <summary>
    /// Shown, then Loaded for the next video, then this call: the state stays Loaded, and the next
    /// Show can use it. Shown with no such announcement becomes None, from which Load can start
    /// again.
    /// </summary>
    protected void NotifyRewardAdClosed()
    {
        // The next video may have been announced before this one closed.
        if (RewardAdState is AdState.Showing or AdState.Shown)
            RewardAdState = AdState.None;
        // Sent whatever the state has become, so the game hears of the end even when the next
        // video is already loaded.
        InvokeEvent(OnRewardAdClosed);
    }

    private void NotifyBanner(AdEvent? adEvent)
    {
        if (!adsRemoved)
            InvokeEvent(adEvent);
    }

    private void NotifyInterstitial(AdState state, AdEvent? adEvent)
    {
        if (adsRemoved)
            return;

        // The state goes first, so a handler that calls Load or Show is judged by the new value.
        InterstitialAdState = state;
        InvokeEvent(adEvent);
    }

    private void NotifyReward(AdState state, AdEvent? adEvent)
    {
        if (adsRemoved)
            return;

        RewardAdState = state;
        InvokeEvent(adEvent);
    }
}
