/*
 * Fulfils the adapter contract without reaching a network: the hooks are empty, the readiness
 * checks return false, and the identifiers come from the settings. DoInitialize leaves
 * isInitialized unset, so the guards of the base class turn load and show requests away before
 * they get to a hook.
 */
namespace Zarvo.Findgrid;

/// <summary>An inert adapter. It never counts as initialised, so a format that is given to it shows nothing.</summary>
public sealed class AdMobNetworkHandler : AdNetworkHandler
{
    public override string LogTag => "AdMob";

    public string AppId => Config.AppId;

    public string BannerAdUnitId => Config.BannerPlacementId;

    public string InterstitialAdUnitId => Config.InterstitialPlacementId;

    public string RewardAdUnitId => Config.RewardPlacementId;

    /// <summary>
    /// Looked up on each access, so no copy is held here that could fall behind the settings.
    /// </summary>
    private static AdMobConfig Config => MobileAdsSettings.Instance.adMobConfig;

    public void CreateBannerAd() { }
    public void DestroyLoadedInterstitialAd() { }
    public void SetRewardAdEvents() { }
    public void RemoveRewardAdEvents() { }

    protected override void DoOnApplicationPause(bool isPaused) { }
    protected override void DoInitialize() { }
    protected override void DoAdsRemoved() { }
    protected override void ConsentStatusUpdated() { }
    protected override void DoLoadBannerAd() { }
    protected override void DoShowBannerAd() { }
    protected override void DoHideBannerAd() { }
    protected override void DoLoadInterstitialAd() { }
    protected override void DoShowInterstitialAd() { }
    protected override void DoLoadRewardAd() { }
    protected override void DoShowRewardAd() { }

    protected override bool DoGetBannerAdStatusReady() => false;
    /// <summary>
    /// IsReadyInterstitialAd returns this answer without checking isInitialized, so it has to be
    /// false by itself.
    /// </summary>
    protected override bool DoGetInterstitialAdReady() => false;
    protected override bool DoGetRewardAdReady() => false;
    protected override float DoGetBannerHeightInPixels(Node? c) => 0;
    /// <summary>
    /// Answers from the settings even before initialisation, as GetBannerPosition has no guard.
    /// </summary>
    protected override MobileAdsSettings.BannerPosition DoGetBannerPosition() => Config.BannerPosition;
}
