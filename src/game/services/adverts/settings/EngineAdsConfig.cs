/*
 * Keeps the Android and iOS settings side by side and answers each property from the set for the
 * running platform.
 */
namespace Zarvo.Findgrid;

/// <summary>The settings of the engine's own network, which has no adapter.</summary>
public sealed class EngineAdsConfig
{
    public Config androidConfig = new();
    public Config iosConfig = new();
    /// <summary>
    /// This switch and the banner height stand outside Config and so hold for both platforms.
    /// </summary>
    public bool enableTestAds;
    public float bannerHeight = 50;

    public string GameId => Current.gameId;

    public string BannerPlacement => Current.bannerPlacement;

    public string InterstitialPlacement => Current.interstitialPlacement;

    public string RewardPlacement => Current.rewardPlacement;

    public bool ShowBannerOnAppStart => Current.showBannerOnAppStart;

    public MobileAdsSettings.BannerPosition BannerPosition => Current.bannerPosition;

    /// <summary>
    /// A new platform-dependent property should read through here too, or it would be tied to one
    /// platform's values.
    /// </summary>
    private Config Current => MobileAdsSettings.ReturnPlatformValue(androidConfig, iosConfig);

    public sealed class Config
    {
        public string gameId = "";
        public string bannerPlacement = "";
        public string interstitialPlacement = "";
        public string rewardPlacement = "";
        public bool showBannerOnAppStart;
        public MobileAdsSettings.BannerPosition bannerPosition;
    }
}
