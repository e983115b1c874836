/*
 * Takes the mediation service's banner through None, Loading, Loaded and Shown, and works out the
 * height it needs. Requests are posted and run later, while showBannerAd changes at once, so
 * DisplayBanner and TakeBannerDown check it again when their turn comes. A show request with no
 * banner loaded only starts the load.
 */
using static Zarvo.Findgrid.IronsourceConfig.Config;

namespace Zarvo.Findgrid;

public sealed partial class IronsourceNetworkHandler
{
    private const float ReferenceDpi = 160;

    /// <summary>The latest wish of the game. A posted request that it has overtaken is dropped.</summary>
    private bool showBannerAd;

    /// <summary>0 until it is first asked for, and the same from then on.</summary>
    private float bannerHeight;

    private static (BannerShape Shape, float Points) Size => Config.BannerSize switch
    {
        BannerSize.Large => (BannerShape.Large, 95),
        BannerSize.Rectangle => (BannerShape.Rectangle, 255),
        BannerSize.Smart => (BannerShape.Smart, 55),
        _ => (BannerShape.Standard, 55),
    };

    protected override void DoLoadBannerAd()
    {
        if (BannerAdState != AdState.None)
            return;

        // Set before the request is posted, so a second call in the meantime stops at the check
        // above.
        BannerAdState = AdState.Loading;
        bool atTop = Config.BannerPosition == MobileAdsSettings.BannerPosition.Top;
        Post(() => Network.Banner.Load(Size.Shape, atTop), NotifyBannerAdLoading);
    }

    protected override void DoShowBannerAd()
    {
        showBannerAd = true;
        if (BannerAdState == AdState.Loaded)
            Post(DisplayBanner);
        else
            DoLoadBannerAd();
    }

    protected override void DoHideBannerAd()
    {
        // While nothing is shown, clearing the wish is enough: a DisplayBanner that is still
        // waiting finds it false and returns.
        showBannerAd = false;
        if (BannerAdState == AdState.Shown)
            Post(TakeBannerDown);
    }

    protected override bool DoGetBannerAdStatusReady() => true;

    protected override MobileAdsSettings.BannerPosition DoGetBannerPosition() => Config.BannerPosition;

    protected override float DoGetBannerHeightInPixels(Node? c)
    {
        if (bannerHeight != 0)
            return bannerHeight;

        // Points are counted at 160 dpi: the 55 of a standard banner become 110 pixels on a screen
        // of 320 dpi.
        float pixels = Size.Points * (Network.ScreenDpi / ReferenceDpi);
        if (c is null)
            return bannerHeight = pixels;

        float scale = Viewport.PixelsPerUnit;
        // At a scale of 2, 110 pixels give 55; at a scale of 1 they stay 110.
        return bannerHeight = MathF.Truncate(scale > 1 ? pixels / scale : pixels + (1 - scale) * pixels);
    }

    private void ListenToBanners(IBannerSlot slot)
    {
        hearsBanners = true;
        slot.Loaded += OnBannerLoaded;
        slot.LoadFailed += OnBannerLoadFailed;
        slot.Followed += NotifyBannerLeavingApplication;
    }

    private void DisplayBanner()
    {
        if (!showBannerAd)
            return;

        Network.Banner.Display();
        BannerAdState = AdState.Shown;
        NotifyBannerAdShown();
    }

    private void TakeBannerDown()
    {
        if (showBannerAd)
            return;

        Network.Banner.Hide();
        // A hidden banner is still loaded, so the next show needs no new load.
        BannerAdState = AdState.Loaded;
        NotifyBannerAdHidden();
    }

    // No screen has made room for a banner that has only just arrived, so it waits for the next request.
    private void OnBannerLoaded()
    {
        Network.Banner.Hide();
        BannerAdState = AdState.Loaded;
        NotifyBannerAdLoaded();
    }

    private void OnBannerLoadFailed(string error)
    {
        // A failure can come while a banner is up. The game then hears that the banner is gone
        // before it hears of the failure.
        if (BannerAdState == AdState.Shown)
            NotifyBannerAdHidden();
        BannerAdState = AdState.None;
        NotifyBannerAdFailedToLoad(error);
    }
}
