/*
 * Makes room on a screen for the banner advert and gives it back. ArrangeBanner, called as a
 * screen comes in, chooses between hiding the banner, showing it and starting to load one. The
 * screenResized flag records that the height has been taken, so it is subtracted once and added
 * back once.
 */
namespace Zarvo.Findgrid;

public partial class UIScreen
{
    /// <summary>A height this small was measured before the advert network was ready.</summary>
    private const int UnmeasuredBannerHeight = 4;

    public bool showBannerAd;
    public bool screenResized;
    public int bannerHeight;

    private static MobileAdsManager Ads => MobileAdsManager.Instance;

    /// <summary>
    /// The comparison is strict: with a minimum of 5, adverts start at 6 boards played.
    /// </summary>
    private static bool PlayedEnoughForAds =>
        Game.PlayerInfo.numOfBoardsPlayed > Game.GameSettings.minBoardsForAds;

    public void SetupScreenToShowBannerAds()
    {
        if (!PlayedEnoughForAds || screenResized)
            return;

        // Measured again only before the screen shrinks, so the height given back later equals the
        // height taken.
        if (bannerHeight <= UnmeasuredBannerHeight)
            MeasureBanner();
        screenResized = true;
        Ads.HideBannerAd();
        GrowAtBannerEdge(-bannerHeight);
    }

    public void SetupScreenToHideBannerAds()
    {
        if (!screenResized)
            return;

        screenResized = false;
        GrowAtBannerEdge(bannerHeight);
    }

    private void ArrangeBanner()
    {
        // The banner outlives the screen that asked for it, so each screen either takes it down or makes room for it.
        if (!showBannerAd || !PlayedEnoughForAds || !Ads.AreBannerAdsEnabled())
        {
            SetupScreenToHideBannerAds();
            Ads.HideBannerAd();
        }
        else if (Ads.BannerAdReady || Ads.BannerAdState == AdNetworkHandler.AdState.Shown)
        {
            SetupScreenToShowBannerAds();
            Ads.ShowBannerAd();
        }
        else
        {
            Ads.LoadBannerAd();
        }
    }

    private void MeasureBanner() => bannerHeight = (int)Ads.GetBannerHeightInPixels(Stage.Canvas);

    private void GrowAtBannerEdge(float height)
    {
        // The pivot goes to the edge opposite the banner, which stays put while the banner's edge
        // moves. With a banner of 100 at the top, the screen's top drops by 100 and its bottom
        // keeps its place.
        Node.Pivot = Ads.GetBannerPosition() == MobileAdsSettings.BannerPosition.Top ? Anchor.Bottom : Anchor.Top;
        Node.Height += height;
        Node.RebuildLayout();
    }
}
