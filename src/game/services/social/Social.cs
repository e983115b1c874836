namespace Zarvo.Findgrid;

/// <summary>Starts the social network's service and tells it that the game is in use.</summary>
public sealed class Social
{
    private const string NetworkName = "Facebook";

    public Social() => facebookInit();

    public void facebookInit() => Guard(nameof(Social), () =>
    {
        if (Services.Social.IsStarted)
            Services.Social.Activate();
        else
            Services.Social.Start(FBInitCallback, FBOnHideEngine);
    });

    public void FBOnHideEngine(bool isGameShown) => Stage.Current.TimeScale = isGameShown ? 1 : 0;

    /// <summary>For a link that opened the game. Nothing registers it with the service.</summary>
    public void DeepLinkCallback(string? targetAddress) => TakeInstallSource(targetAddress, ^2);

    /// <summary>For the link that led to the installation. Nothing registers it with the service.</summary>
    public void DeepLinkDeferredCallback(string? targetAddress) => TakeInstallSource(targetAddress?.ToLowerInvariant(), ^1);

    private void FBInitCallback()
    {
        if (!Services.Social.IsStarted)
        {
            GameManager.IfExists?.debugEvents("The social service failed to initialise");
            return;
        }

        Services.Social.Activate();
        Services.Social.LogActivation();
    }

    private static void TakeInstallSource(string? address, Index part)
    {
        if (address?.Split('/') is not { Length: >= 2 } parts || GameManager.IfExists?.PlayerInfo is not { } player)
            return;

        player.InstallSource = parts[part];
        AnalyticsManager.IfExists?.submitCampaignEvent(parts[part], NetworkName, "CPI");
    }
}
