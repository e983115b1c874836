namespace Zarvo.Findgrid;

/// <summary>The advert network of each format on one platform. Formats that name the same network share its adapter.</summary>
public sealed class PlatformSettings
{
    public string? bannerNetworkId;
    public string? interstitialNetworkId;
    public string? rewardNetworkId;
}
