namespace Zarvo.Findgrid;

// What a concrete adapter supplies.
public abstract partial class AdNetworkHandler
{
    public abstract string LogTag { get; }

    /// <summary>Told after a format's switch was set, which a remote change may do long after the start.</summary>
    public virtual void OnFormatAssigned()
    {
    }

    protected abstract void DoOnApplicationPause(bool isPaused);

    protected abstract void DoInitialize();

    protected abstract void DoLoadBannerAd();

    protected abstract void DoShowBannerAd();

    protected abstract void DoHideBannerAd();

    protected abstract bool DoGetBannerAdStatusReady();

    protected abstract void DoLoadInterstitialAd();

    protected abstract void DoShowInterstitialAd();

    protected abstract bool DoGetInterstitialAdReady();

    protected abstract void DoLoadRewardAd();

    protected abstract void DoShowRewardAd();

    protected abstract bool DoGetRewardAdReady();

    protected abstract void DoAdsRemoved();

    protected abstract void ConsentStatusUpdated();

    protected abstract float DoGetBannerHeightInPixels(Node? c);

    protected abstract MobileAdsSettings.BannerPosition DoGetBannerPosition();
}
