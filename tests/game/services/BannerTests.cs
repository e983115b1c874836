/*
 * Checks through a simulated game that the advert banner appears when it should, that the screen
 * gives it room and that popups dim it. Tests start a Playtest from a saved level, drive it by
 * clicks, waits and remote values, and then read game.Banner. AssertRoomIsRight holds the layout
 * rule and is run again after changes of screen or size. The dimming tests compare one pixel
 * before and after a popup, through BannerSpot, PixelAt and AssertDimmed. Ads reads a process-wide
 * instance, so a game must be running before it is used.
 */
using SkiaSharp;

namespace Findgrid.Tests.GameServices;

public class BannerTests
{
    private static MobileAdsManager Ads => MobileAdsManager.Instance;

    /// <summary>
    /// The two rows sit on either side of the limit: a save at level 14 shows no banner, one at
    /// level 15 does.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void ItAppearsAfterFourteenBoards(int level, bool appears)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(level));

        Assert.Equal(appears, game.Banner is not null);
        AssertRoomIsRight(game);
    }

    [Fact]
    public void APopupDimsTheBannerAsItDimsTheLevel()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36));
        var spot = BannerSpot(game);
        var bright = PixelAt(game, spot);

        game.Click("coinPot");
        game.WaitForPopup("hiddencoins");
        game.Wait(1);
        AssertDimmed(PixelAt(game, spot), bright);

        game.Back();
        game.WaitForPopup(null);
        game.Wait(1);
        Assert.Equal(bright, PixelAt(game, spot));
    }

    [Fact]
    public void ATutorialDimsTheBannerAsItDimsTheLevel()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36).WithPlayer(nameof(Player.powerUpHintTypeTutorialCompleted), false));
        game.WaitForPopup(UIScreenController.tutorialPopUp);
        game.Wait(1);
        var spot = BannerSpot(game);
        // The order is the reverse of the popup test: the tutorial is already open, so the dimmed
        // colour is read first and the bright one after it is dismissed.
        var dimmed = PixelAt(game, spot);

        game.DismissTutorial();
        game.WaitForPopup(null);
        game.Wait(1);
        AssertDimmed(dimmed, PixelAt(game, spot));
    }

    /// <summary>
    /// Takes a point 8 units in from the banner's left edge at half its height, in pixels. There
    /// must be a banner, as null is not handled.
    /// </summary>
    private static Vector2 BannerSpot(Playtest game) =>
        game.Stage.ToPixels(new Vector2(game.Banner!.WorldRect.Min.X + 8, game.Banner.WorldCentre.Y));

    /// <summary>
    /// Dimmed means at most 80% of the summed channels: a bright sum of 600 allows up to 480.
    /// </summary>
    private static void AssertDimmed(SKColor dimmed, SKColor bright) =>
        Assert.InRange(dimmed.Red + dimmed.Green + dimmed.Blue, 0, 0.8f * (bright.Red + bright.Green + bright.Blue));

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 1260)]
    [InlineData(1080, 1440)]
    [InlineData(2160, 3840)]
    [InlineData(1600, 900)]
    public void EveryScreenMakesRoomForItOrTakesItDown(int width, int height)
    {
        using var game = Playtest.Start(Saves.AtLevel(36), new() { Size = (width, height) });
        AssertRoomIsRight(game);

        game.OpenMap();
        Assert.InRange(game.Banner!.Height, 110, 170);
        AssertRoomIsRight(game);

        game.OpenLevel();
        Assert.NotNull(game.Banner);
        AssertRoomIsRight(game);

        game.Resize(700, 1000);
        AssertRoomIsRight(game);

        game.SkipToComplete();
        AssertRoomIsRight(game);
    }

    [Theory]
    [InlineData("settings_bannersAdsEnabled", "false")]
    [InlineData("settings_adsEnabled", "false")]
    [InlineData("settings_minBoardsForAds", "99")]
    public void ARemoteSwitchTakesItDownWithTheNextScreen(string key, string value)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36));

        game.SetRemote((key, value));
        // The new value is applied on a change of screen, so the test leaves the level and comes
        // back before it looks.
        game.OpenMap();
        game.OpenLevel();

        Assert.Null(game.Banner);
        AssertRoomIsRight(game);
    }

    [Fact]
    public void AHideInTheFrameOfAShowWins()
    {
        using var game = Playtest.Start(Saves.AtLevel(5));
        Assert.True(Ads.BannerAdReady);

        // Both calls come before the game takes another step, so the show is still pending when
        // the hide arrives. Level 5 is below the banner's own limit, so nothing else would bring
        // it up.
        Ads.ShowBannerAd();
        Ads.HideBannerAd();
        game.Wait(0.2f);

        Assert.Null(game.Banner);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainEveryThreeSeconds()
    {
        using var game = Playtest.Start(Saves.AtLevel(36), new() { BeforeLaunch = run => run.Adverts.FailsToLoad = true });
        int failures = 0;
        // Subscribed after the start, so earlier failures are not counted; the seven seconds that
        // follow must hold exactly two.
        Ads.OnBannerAdFailedToLoad += () => failures++;
        game.Wait(7);
        Assert.Equal(2, failures);
        game.OpenMap();
        AssertRoomIsRight(game);

        game.Adverts.FailsToLoad = false;
        // Slightly more than one retry interval, so an attempt falls within it at whatever point
        // the wait begins.
        game.Wait(3.2f);
        game.OpenLevel();

        Assert.NotNull(game.Banner);
    }

    /// <summary>
    /// The current screen ends exactly where the banner begins, or at the window's edge, and its parts stay within it.
    /// </summary>
    private static void AssertRoomIsRight(Playtest game)
    {
        // World Y grows upwards and the banner lies at the bottom, so its top is the screen's
        // lower edge. Without a banner that edge is 0.
        float edge = game.Banner?.WorldRect.Max.Y ?? 0;
        Assert.Equal(edge, UIScreenController.Instance.CurrentUIScreen!.Node.WorldRect.Min.Y, 0.01);

        // Buttons inside a ScrollView are left out, since scrolled content may lie beyond the
        // visible area. The others may reach at most one unit below the edge and may not overlap a
        // letter tile.
        var controls = game.Visible<Button>().Select(button => button.Node).Where(node => node.FindAbove<ScrollView>() is null);
        var tiles = game.Visible<LetterTile>().Select(tile => tile.Node.WorldRect).ToList();
        Assert.DoesNotContain(controls, node => node.WorldRect.Min.Y < edge - 1 || tiles.Exists(node.WorldRect.Overlaps));
    }

    private static SKColor PixelAt(Playtest game, Vector2 pixel)
    {
        using var picture = game.Draw().Snapshot();
        using var bitmap = SKBitmap.FromImage(picture);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
