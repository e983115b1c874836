// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class MobileAdsManager : SingletonComponent<MobileAdsManager>
{
    public delegate void AdEvent();

    public delegate void RewardAdGrantedEvent(string rewardId, double rewardAmount);

    public AdEvent? OnInitialized { get; set; }
    public AdEvent? OnAdsRemoved { get; set; }
    public AdEvent? OnBannerAdLoaded { get; set; }
    public AdEvent? OnBannerAdShown { get; set; }
    public AdEvent? OnBannerAdHidden { get; set; }
    public AdEvent? OnInterstitialAdShowing { get; set; }
    public AdEvent? OnRewardAdLoaded { get; set; }
    public AdEvent? OnRewardAdClosed { get; set; }
    public AdEvent? OnRewardAdGranted { get; set; }
    public bool AdBeingShown { get; set; }
    public bool AdsRemoved { get; set; }
    public bool BannerAdReady => false;
    public bool InterstitialAdReady => false;
    public bool RewardAdReady => false;

    public bool IsInitialized() => false;
    public bool AreAdsEnabled() => false;
    public bool AreBannerAdsEnabled() => false;
    public bool AreInterstitialAdsEnabled() => false;
    public bool AreRewardAdsEnabled() => false;
    public void UpdateAdNetworkHandlers(string format) { }
    public void LoadBannerAd() { }
    public void ShowBannerAd() { }
    public void HideBannerAd() { }
    public float GetBannerHeightInPixels(Node? canvas = null) => 0;
    public MobileAdsSettings.BannerPosition GetBannerPosition() => MobileAdsSettings.BannerPosition.Bottom;
    public bool ShowInterstitialAd(AdEvent? onFinished = null) => false;
    public void LoadRewardAd() { }
    public bool ShowRewardAd(AdEvent? onClosedCallback = null, RewardAdGrantedEvent? onRewardGrantedCallback = null) => false;
    public void RewardAdCleanRewardAdGrantedCallbacks() => OnRewardAdGranted = null;
    public void RemoveAds() => AdsRemoved = true;
}
