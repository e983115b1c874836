/*
 * Keeps one set of mediation values per platform and forwards the read-only properties to one of
 * them through Current. MobileAdsSettings.ReturnPlatformValue makes the choice and returns its
 * first argument, so a change to iosConfig alone does not show there.
 */
using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

/// <summary>The settings of the mediation network.</summary>
public sealed class IronsourceConfig
{
    public Config androidConfig = new();
    public Config iosConfig = new();
    public bool isChildDirected;

    public string AppKey => Current.appKey;

    public bool ShowBannerOnStart => Current.showBannerOnStart;

    public Config.BannerSize BannerSize => Current.bannerSize;

    public MobileAdsSettings.BannerPosition BannerPosition => Current.bannerPosition;

    private Config Current => MobileAdsSettings.ReturnPlatformValue(androidConfig, iosConfig);

    public sealed class Config
    {
        public string appKey = "";
        public bool showBannerOnStart;
        public BannerSize bannerSize;
        public MobileAdsSettings.BannerPosition bannerPosition;

        /// <summary>
        /// Kept in JSON by name, so renaming a member breaks settings that use it.
        /// </summary>
        [JsonConverter(typeof(JsonStringEnumConverter))]
        public enum BannerSize
        {
            Banner,
            Large,
            Rectangle,
            Smart,
        }
    }
}
