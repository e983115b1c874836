/*
 * Goes to the map three times from the home screen and checks that it gives up room for the banner
 * once, at level 16 but not at 15, and regains the full canvas after adverts are removed.
 */
namespace Findgrid.Tests.Screens;

public sealed class BannerRoomTests
{
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void AScreenMakesRoomForTheBannerOnceAndGivesItBackWhenAdvertsEnd(int level, bool bannerDue)
    {
        using var game = Playtest.Start(Saves.AtLevel(level));
        var screens = game.Find<UIScreenController>();
        var map = screens.GetScreenInfo(UIScreenController.MapScreenId)!;
        screens.CurrentUIScreen!.showBannerAd = false;

        for (int visit = 0; visit < 3; visit++)
            VisitMapFromHome();
        Assert.Equal((bannerDue, bannerDue), (map.screenResized, game.Banner is not null));
        // Without a banner the map must start at 0, otherwise at the banner's upper edge. If each
        // visit took room again, the gap would grow and fail here.
        Assert.Equal(game.Banner?.WorldRect.Max.Y ?? 0, map.Node.WorldRect.Min.Y, tolerance: 1);
        Assert.Equal(Viewport.CanvasSize.Y, map.Node.WorldRect.Max.Y, tolerance: 1);

        GameManager.Instance.PlayerInfo.BannerAds = false;
        MobileAdsManager.Instance.RemoveAds();
        VisitMapFromHome();
        Assert.Equal((Viewport.CanvasSize, null), (map.Node.Size, game.Banner));

        void VisitMapFromHome()
        {
            screens.Show(UIScreenController.MainScreenId);
            game.Wait(1);
            screens.Show(map.id);
            game.Wait(1);
        }
    }
}
