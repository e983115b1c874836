using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

/// <summary>The shipped advert settings: whether there are adverts at all, and which network serves each format.</summary>
public sealed class MobileAdsSettings : SingletonScriptableObject<MobileAdsSettings>
{
    public const string Name = "MobileAdSettings";
    public const string DisabledNetworkId = "None";
    public const string AdMobNetworkId = "AdMob";
    public const string IronsourceNetworkId = "Ironsource";
    public const string EngineAdsNetworkId = "EngineAds";

    public static readonly string[] NetworkIds = [DisabledNetworkId, AdMobNetworkId, IronsourceNetworkId, EngineAdsNetworkId];

    public bool adsEnabled;
    public ConsentSetting consentSetting;
    public PlatformSettings? androidSettings;
    public PlatformSettings? iosSettings;
    public AdMobConfig adMobConfig = new();
    public IronsourceConfig ironsourceConfig = new();
    public EngineAdsConfig engineAdsConfig = new();

    /// <summary>Screens take every value but <see cref="Top"/> for the bottom edge.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum BannerPosition
    {
        Top,
        TopLeft,
        TopRight,
        Bottom,
        BottomLeft,
        BottomRight,
    }

    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum ConsentSetting
    {
        NotRequired,
        RequireOnlyInEEA,
        RequireAll,
    }

    public PlatformSettings? CurrentPlatformSettings => ReturnPlatformValue(androidSettings, iosSettings);

    public string SelectedBannerAdNetworkId => CurrentPlatformSettings?.bannerNetworkId ?? DisabledNetworkId;

    public string SelectedInterstitialAdNetworkId => CurrentPlatformSettings?.interstitialNetworkId ?? DisabledNetworkId;

    public string SelectedRewardAdNetworkId => CurrentPlatformSettings?.rewardNetworkId ?? DisabledNetworkId;

    public bool AreBannerAdsEnabled => SelectedBannerAdNetworkId != DisabledNetworkId;

    public bool AreInterstitialAdsEnabled => SelectedInterstitialAdNetworkId != DisabledNetworkId;

    public bool AreRewardAdsEnabled => SelectedRewardAdNetworkId != DisabledNetworkId;

    /// <summary>The one place that picks between the platforms' values. Every build so far takes the first.</summary>
    public static T ReturnPlatformValue<T>(T androidValue, T iosValue) => androidValue;
}
