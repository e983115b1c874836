/*
 * Holds one set of settings for Android and one for iOS, and gives readers the set for the running
 * platform. The properties read through Current, so the choice of platform is made in one place,
 * and the inert adapter takes its identifiers and banner position from them.
 */
using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

/// <summary>The settings of the second network, whose adapter is inert.</summary>
public sealed class AdMobConfig
{
    public Config androidConfig = new();
    public Config iosConfig = new();
    /// <summary>
    /// Shared by both platforms, unlike the values inside Config.
    /// </summary>
    public bool isChildDirected;

    public string AppId => Current.appId;

    public string BannerPlacementId => Current.bannerUnitId;

    public string InterstitialPlacementId => Current.interstitialUnitId;

    public string RewardPlacementId => Current.rewardUnitId;

    public bool ShowBannerOnStart => Current.showBannerOnStart;

    public Config.BannerSize BannerSize => Current.bannerSize;

    public MobileAdsSettings.BannerPosition BannerPosition => Current.bannerPosition;

    public List<string> DeviceTestIds => Current.deviceTestIds;

    /// <summary>
    /// Chosen again on each read, so a config that is replaced later takes effect at once.
    /// </summary>
    private Config Current => MobileAdsSettings.ReturnPlatformValue(androidConfig, iosConfig);

    public sealed class Config
    {
        public string appId = "";
        public string bannerUnitId = "";
        public string interstitialUnitId = "";
        public string rewardUnitId = "";
        public bool showBannerOnStart;
        public List<string> deviceTestIds = [];
        public BannerSize bannerSize;
        public MobileAdsSettings.BannerPosition bannerPosition;

        /// <summary>
        /// Names stand for the values in JSON, so renaming a member makes settings stored under the
        /// old name unreadable.
        /// </summary>
        [JsonConverter(typeof(JsonStringEnumConverter))]
        public enum BannerSize
        {
            Banner,
            MediumRectangle,
            IABBanner,
            Leaderboard,
            SmartBanner,
        }
    }
}
