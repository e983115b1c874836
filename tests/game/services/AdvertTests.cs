/*
 * Checks when reward videos, interstitials and banners may show, what they pay and what they
 * report. The game runs against simulated adverts that can be told to fail, remote settings are
 * switched in mid-game, and the clock is moved by hand. What happened is read from the events of
 * MobileAdsManager, from the player's counters and from what is on screen. Loading goes on in the
 * background, so a test that needs the next advert has to let time pass first.
 */
using Findgrid.Tests.Foundation;

namespace Findgrid.Tests.GameServices;

public class AdvertTests
{
    private static readonly (string, string) InterstitialsOn = ("settings_interstitialStaticAdsEnabled", "true");

    /// <summary>
    /// Looked up at each use, so the tests go on with the current manager after a relaunch.
    /// </summary>
    private static MobileAdsManager Ads => MobileAdsManager.Instance;

    private static Player Player => GameManager.Instance.PlayerInfo;

    /// <summary>
    /// The second value is the full order of events. A grant comes before the close and is missing
    /// when the video is cut short; a failed one is never announced as shown.
    /// </summary>
    [Theory]
    [InlineData("watched", "showing shown granted closed loaded")]
    [InlineData("closed early", "showing shown closed loaded")]
    [InlineData("failed", "showing closed loaded")]
    public void AVideoEndsOnceAndTheNextIsAnnounced(string fate, string expected)
    {
        using var game = Playtest.Start(Saves.AtLevel(36));
        List<string> heard = [];
        Ads.OnRewardAdShowing += () => heard.Add("showing");
        Ads.OnRewardAdShown += () => heard.Add("shown");
        Ads.OnRewardAdGranted += () => heard.Add("granted");
        Ads.OnRewardAdClosed += () => heard.Add("closed");
        Ads.OnRewardAdLoaded += () => heard.Add("loaded");
        // Set before the video is asked for, since it decides how the showing ends.
        game.Adverts.FailsToShow = fate == "failed";

        Assert.True(Ads.ShowRewardAd());
        // Leaves the video just under five seconds. It is cut short here in one case, and in the
        // others the next two seconds let it finish.
        game.Wait(4.9f);
        if (fate == "closed early")
            game.CloseAdvert();
        game.Wait(2);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal((true, false, null), (Ads.RewardAdReady, Ads.AdBeingShown, game.Advert));
    }

    [Fact]
    public void NoInputReachesTheGameBehindAVideo()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36));
        Ads.ShowRewardAd();
        game.WaitUntil(() => game.Advert is not null);

        // Both a drag across a word and a Back are tried while the video covers the board.
        game.DragWord(game.MissingWords[0]);
        game.Back();
        game.WatchVideo();

        Assert.Empty(game.FoundWords);
        Assert.Equal(UIScreenController.GameScreenId, game.Screen);
    }

    [Fact]
    public void AnAbandonedOfferIsNotPaidByTheNextVideoAfterARemoteSwitch()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36));
        // The button is picked before the switch goes off and clicked afterwards, so an offer
        // already on screen meets a changed setting.
        var offer = game.Visible<VideoAdsButton>().Single(button => button.id == "freeCoinsAd");
        int strayGrants = 0;
        Ads.OnRewardAdGranted += () => strayGrants++;
        game.SetRemote(("settings_rewardedAdsEnabled", "false"));

        game.Click(offer.button);
        game.WatchVideo();

        // The video is counted as watched, yet the shared granted event must not be raised for it.
        Assert.Equal((0, 1), (strayGrants, Player.videoAdsWatched));
    }

    [Fact]
    public void VideosAreAnnouncedAfterAnOutageAndAfterALateSwitch()
    {
        var saves = Saves.AtLevel(36).WithSetting(nameof(Settings.rewardedAdsEnabled), 0);
        using var game = Playtest.Start(saves);
        int announced = 0;
        Ads.OnRewardAdLoaded += () => announced++;
        Assert.False(Ads.RewardAdReady);

        game.SetRemote(("settings_rewardedAdsEnabled", "true"));
        // Switching on must announce the video once, without a restart.
        Assert.Equal((1, true), (announced, Ads.RewardAdReady));

        // The video already loaded still plays; it is the load after it that fails.
        game.Adverts.FailsToLoad = true;
        Ads.ShowRewardAd();
        game.WatchVideo();
        game.Wait(4);
        Assert.Equal((false, false), (Ads.RewardAdReady, Ads.ShowRewardAd()));

        game.Adverts.FailsToLoad = false;
        // A short wait is enough for the retry to succeed, which brings the second announcement.
        game.Wait(0.1f);
        Assert.Equal((2, true), (announced, Ads.RewardAdReady));
    }

    [Fact]
    public void RemovingAdvertsLetsARunningVideoPayAndThenEndsThemAll()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36));
        double granted = 0;
        Ads.ShowRewardAd(null, (_, amount) => granted += amount);
        game.Wait(1);

        // The adverts are removed while the video is running. It must still pay its one unit when
        // it ends, and nothing may be offered after it.
        Player.BannerAds = false;
        Ads.RemoveAds();
        game.WatchVideo();

        Assert.Equal((1, null, false, false), (granted, game.Banner, Ads.RewardAdReady, Ads.ShowRewardAd()));
        // The removal has to outlast a restart, after which the adverts are not even initialized.
        game.Relaunch();
        Assert.Equal((false, false), (Ads.IsInitialized(), Ads.RewardAdReady));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialSwitchedOnRemotelyHoldsTheNextLevelOnlyUntilItEnds(bool fails)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(36));
        game.SetRemote(InterstitialsOn);
        game.Adverts.FailsToShow = fails;
        game.SkipToComplete();

        if (!fails)
        {
            game.WaitUntil(() => game.Advert is not null);
            // Turning adverts off while one is up must not release the next level; closing the
            // advert does that.
            game.SetRemote(("settings_adsEnabled", "false"));
            Assert.Equal(UIScreenController.CompleteScreenId, game.Screen);
            game.CloseAdvert();
        }

        game.WaitForBoard();
        // An interstitial that failed to show holds nothing up and is not counted.
        Assert.Equal((37, fails ? 0 : 1), (game.LevelNumber, Player.staticAdsWatched));
    }

    [Fact]
    public void InterstitialsAreOffAsShippedAndThreeMinutesApartWhenOn()
    {
        using var game = Playtest.Start(Saves.AtLevel(36));
        Assert.False(Ads.ShowInterstitialAd());

        game.SetRemote(InterstitialsOn);
        var shown = Clock.UtcNow;
        Assert.True(Ads.ShowInterstitialAd());
        game.CloseAdvert();

        // With the next one loaded, only the gap since the last one showed holds it back.
        game.WaitUntil(() => Ads.InterstitialAdReady, "the next interstitial");
        // All within the 180 seconds. Each skip aims at a time counted from the first showing, so
        // the waits do not add up.
        foreach (int seconds in (int[])[11, 60, 179])
        {
            game.Skip(shown.AddSeconds(seconds) - Clock.UtcNow);
            Assert.False(Ads.ShowInterstitialAd(), $"An interstitial showed {seconds} s after the last.");
        }

        game.Skip(shown.AddSeconds(181) - Clock.UtcNow);
        Assert.True(Ads.ShowInterstitialAd());
        game.CloseAdvert();

        game.SetRemote(("settings_interstitialStaticAdsEnabled", "false"));
        // An hour is far beyond the gap, so the switch alone is what holds the interstitial back.
        game.Skip(TimeSpan.FromHours(1));
        Assert.False(Ads.ShowInterstitialAd());
        Assert.Equal(2, Player.staticAdsWatched);
        // Switching interstitials on and off must not start the advert backend again.
        Assert.Single(game.Journal, entry => entry is { Backend: "adverts", Kind: "start" });
    }

    /// <summary>
    /// The values after the network are the failures expected. The first three rows give none, so
    /// those networks must stay silent.
    /// </summary>
    [Theory]
    [InlineData("None")]
    [InlineData("AdMob")]
    [InlineData("EngineAds")]
    [InlineData("Nowhere", "Error:BannerAdNetworkHandler:Unknown ad network id")]
    public void ABannerNetworkThatShowsNothingLeavesVideosWorking(string network, params string[] reports)
    {
        using var content = new ContentCopy();
        // With three dollar signs a value needs three braces, which leaves the single braces of
        // the JSON as plain text.
        content.Replace("ConfigFiles/MobileAdsSettings.json",
            $$$"""{"adsEnabled": true, "androidSettings": {"bannerNetworkId": "{{{network}}}", "rewardNetworkId": "Ironsource"}}""");

        using var game = Playtest.StartInLevel(Saves.AtLevel(36), content.Options);

        // No banner and no height reserved for one, while the reward video from the other network
        // is ready.
        Assert.Equal((null, 0, true), (game.Banner, Ads.GetBannerHeightInPixels(null), Ads.RewardAdReady));
        game.AssertFailures(reports);
    }
}
