using static Zarvo.Findgrid.AdNetworkHandler;

namespace Zarvo.Findgrid;

public sealed partial class MobileAdsManager
{
    private AdEvent? onRewardAdClosedCallback;
    private RewardAdGrantedEvent? onRewardGrantedCallback;
    private Routine? rewardRetryRoutine;

    public AdState RewardAdState => RewardAdHandler?.RewardAdState ?? AdState.None;

    /// <summary>A video may be offered. The network can hold one while the game would refuse to show it.</summary>
    public bool RewardAdReady => IsOn && RewardAdHandler is { rewardAdsEnabled: true } handler && handler.IsReadyRewardAd();

    public void LoadRewardAd()
    {
        EndCoroutine(rewardRetryRoutine);
        if (IsOn)
            RewardAdHandler?.LoadRewardAd();
    }

    /// <summary>Shows a video. One that fails to show ends like one closed early: with the close, and no grant.</summary>
    public bool ShowRewardAd(AdEvent? onClosedCallback = null, RewardAdGrantedEvent? onRewardGrantedCallback = null)
    {
        if (!IsOn || RewardAdHandler is not { } handler)
            return false;

        onRewardAdClosedCallback = onClosedCallback;
        this.onRewardGrantedCallback = onRewardGrantedCallback;
        return adBeingShown = handler.ShowRewardAd();
    }

    /// <summary>Forgets who waited for earlier videos, whatever the switches say by now, so that the next one pays once.</summary>
    public void RewardAdCleanRewardAdGrantedCallbacks() => OnRewardAdGranted = null;

    private void AssignRewards(AdNetworkHandler handler)
    {
        if (handler.rewardAdsEnabled)
            return;

        handler.rewardAdsEnabled = true;
        handler.OnRewardAdLoading += RewardAdLoading;
        handler.OnRewardAdLoaded += RewardAdLoaded;
        handler.OnRewardAdFailedToLoad += RewardAdFailedToLoad;
        handler.OnRewardAdShowing += RewardAdShowing;
        handler.OnRewardAdShown += RewardAdShown;
        handler.OnRewardAdClosed += RewardAdClosed;
        handler.OnRewardAdGranted += RewardAdGranted;
        handler.OnRewardAdLeavingApplication += RewardAdLeavingApplication;
    }

    private void RewardAdLoading() { }

    private void RewardAdLoaded() => AtFrameEnd(OnRewardAdLoaded);

    private void RewardAdFailedToLoad()
    {
        adBeingShown = false;
        RestartRetry(ref rewardRetryRoutine, () => RewardAdState, LoadRewardAd);
        AtFrameEnd(OnRewardAdFailedToLoad);
    }

    private void RewardAdShowing() => AtFrameEnd(OnRewardAdShowing);

    private void RewardAdShown() => AtFrameEnd(OnRewardAdShown);

    private void RewardAdClosed()
    {
        adBeingShown = false;
        AtFrameEnd(onRewardAdClosedCallback);
        AtFrameEnd(OnRewardAdClosed);
    }

    private void RewardAdGranted(string rewardId, double rewardAmount)
    {
        onRewardGrantedCallback?.Invoke(rewardId, rewardAmount);
        AtFrameEnd(OnRewardAdGranted);
    }

    private void RewardAdLeavingApplication()
    {
        Profile?.VideoAdsClicked += 1;
        ReportClick("Rewarded");
    }
}
