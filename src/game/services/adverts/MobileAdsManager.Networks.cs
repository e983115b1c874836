/*
 * Creates the network adapters and connects each enabled format to the one its settings select.
 * The start and later remote changes both run through Serve, which first creates and assigns
 * adapters format by format and then initialises those that are not yet initialised. Formats that
 * select the same network share one adapter, held in networkHandlers by id.
 */
namespace Zarvo.Findgrid;

public sealed partial class MobileAdsManager
{
    private const string AllFormats = "all";

    /// <summary>The adapters by network id; null until the layer starts.</summary>
    private Dictionary<string, AdNetworkHandler>? networkHandlers;

    /// <summary>
    /// Looked up at each read, so a changed selection applies at once. Null when no adapter was
    /// made for that id.
    /// </summary>
    public AdNetworkHandler? BannerAdHandler => GetAdNetworkHandler(Asset.SelectedBannerAdNetworkId);

    public AdNetworkHandler? InterstitialAdHandler => GetAdNetworkHandler(Asset.SelectedInterstitialAdNetworkId);

    public AdNetworkHandler? RewardAdHandler => GetAdNetworkHandler(Asset.SelectedRewardAdNetworkId);

    private IEnumerable<AdNetworkHandler> Handlers => networkHandlers?.Values.AsEnumerable() ?? [];

    /// <summary>
    /// Built anew at each read, so that the switches and ids are those of the moment.
    /// </summary>
    private Format[] Formats =>
    [
        new("banner", AreBannerAdsEnabled(), Asset.SelectedBannerAdNetworkId, AssignBanners,
            "BannerAdNetworkHandler", "BannerAdNetworkHandlerUpdate"),
        new("interstitial", AreInterstitialAdsEnabled(), Asset.SelectedInterstitialAdNetworkId, AssignInterstitials,
            "InterstitialAdNetworkHandler", "InterstitialAdNetworkHandlerUpdate"),
        new("rewarded", AreRewardAdsEnabled(), Asset.SelectedRewardAdNetworkId, AssignRewards,
            "RewardedAdNetworkHandler", "RewardedAdNetworkHandler"),
    ];

    public AdNetworkHandler? GetAdNetworkHandler(string id) => networkHandlers?.GetValueOrDefault(id);

    /// <summary>Takes up a format that a remote change has switched on. One that is switched off keeps its adapter.</summary>
    /// <param name="format">"banner", "interstitial", "rewarded" or "all".</param>
    public void UpdateAdNetworkHandlers(string format)
    {
        // Before the start there is nothing to update, as the start reads the switches itself. An
        // unknown format name matches nothing.
        if (networkHandlers is not null)
            Serve(Formats.Where(each => format == each.Name || format == AllFormats), each => each.UpdateTag);
    }

    private void CreateAdNetworkHandlers()
    {
        // Must exist before Serve, which adds the adapters to it.
        networkHandlers = [];
        Serve(Formats, each => each.StartTag);
    }

    private void Serve(IEnumerable<Format> formats, Func<Format, string> errorTag)
    {
        foreach (var format in formats.Where(format => format.IsEnabled))
        {
            // Caught for each format, so that one failing does not keep the others from being
            // served.
            try
            {
                CreateAdNetworkHandler(format.NetworkId);
                if (GetAdNetworkHandler(format.NetworkId) is { } handler)
                {
                    format.Assign(handler);
                    handler.OnFormatAssigned();
                }
            }
            catch (Exception failure)
            {
                Log.Error($"[{LogTag}] {failure.Message}");
                Report.Event("Error", errorTag(format), failure.Message);
            }
        }

        // Runs after the assignments, so an adapter that serves two formats is initialised once,
        // with both connected. Consent is handed over before Initialize.
        foreach (var handler in Handlers.Where(handler => !handler.isInitialized))
        {
            handler.SetConsentStatus(ConsentStatus);
            handler.Initialize();
        }
    }

    private void CreateAdNetworkHandler(string networkId)
    {
        // The engine's own network gets no adapter, so its lookup gives null and Serve assigns
        // nothing.
        if (networkId == MobileAdsSettings.EngineAdsNetworkId || networkHandlers!.ContainsKey(networkId))
            return;

        // An unknown id throws before anything is stored, and Serve reports it under the format's
        // tag.
        networkHandlers[networkId] = networkId switch
        {
            MobileAdsSettings.AdMobNetworkId => new AdMobNetworkHandler(),
            MobileAdsSettings.IronsourceNetworkId => new IronsourceNetworkHandler(),
            _ => throw new InvalidDataException("Unknown ad network id: " + networkId),
        };
    }

    /// <summary>
    /// Assign may run again for an adapter it has already served, so it must subscribe only once.
    /// </summary>
    private sealed record Format(
        string Name, bool IsEnabled, string NetworkId, Action<AdNetworkHandler> Assign, string StartTag, string UpdateTag);
}
