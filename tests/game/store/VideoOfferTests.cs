/*
 * Checks the rewards a player gets for watching a video: emptying the coin pot, doubling the word
 * pot, free coins and a free hint. A test brings the offer on screen, clicks it, then closes the
 * advert early or watches it to the end, and looks at the wallet and the logged events. Other
 * tests cover when an offer may show at all, which depends on boards played, the daily count, a
 * loaded video and whether adverts were removed.
 */
namespace Findgrid.Tests.Shop;

public class VideoOfferTests
{
    private const string OpenPot = "txt_coin_pot_open_free";

    [Fact]
    public void AVideoEmptiesTheCoinPotOnlyWhenWatchedToItsEnd()
    {
        using var game = CoinPotTests.AtThePot(coins: 7);
        game.Click(OpenPot);
        game.CloseAdvert();
        // Closing early costs nothing: the seven coins stay in the pot and can still be had with a
        // second video.
        Assert.Equal(7, game.Wallet.hiddenCoinsPotAmount);

        game.Click(OpenPot);
        game.WatchVideo();
        game.WaitForPopup(null);
        Assert.Equal((0, 107, 1), (game.Wallet.hiddenCoinsPotAmount, game.Wallet.hardCurrencyBalance, game.Wallet.videoAdsWatched));
        // The callback is static and would outlive the popup, so it has to be cleared once the
        // coins are collected.
        Assert.Null(VideoAdsButton.OnHiddenCoinsPotCollected);

        game.OpenPopup("hiddencoins");
        Assert.False(game.Shows(OpenPot) || game.Shows("txt_coin_pot_smash"));
    }

    [Fact]
    public void TheVideoIsIgnoredWhileAHammerFlies()
    {
        using var game = CoinPotTests.AtThePot(coins: 7, hammers: 1);
        game.Click("txt_coin_pot_smash");
        // Clicks the place of the video button while the hammer is in flight. No advert may open,
        // or the same seven coins could be claimed in two ways.
        game.ClickAt(game.Find("hiddencoinsVideo").WorldCentre);
        game.Wait(0.5f);
        Assert.Null(game.Advert);

        game.WaitForPopup(null);
        game.UncoverCoins();
        game.OpenPopup("hiddencoins");
        // The block must end with the flight: once the pot has coins again, the video can be
        // clicked.
        Assert.True(game.CanClick(OpenPot));
    }

    [Fact]
    public void AVideoDoublesTheWordPotAndThatSurvivesAKill()
    {
        using var game = WordPotTests.WithRoomForOneWord(out var words);
        game.OpenPopup("pot");
        // An empty pot has nothing to double, so the offer appears only after a word is in it.
        Assert.True(game.Shows("txt_word_pot_empty") && !game.Shows("txt_double_it"));
        game.Back();
        game.Settle();

        game.DragWord(words[0]);
        game.Click("wordPot");
        game.Click("txt_double_it");
        game.WatchVideo();
        Assert.True(game.Shows("txt_word_pot_boosted") && !game.Shows("txt_double_it"));

        game.KillAndRelaunch();
        // One word pays 1, so a pay of 2 shows that the doubling was saved.
        Assert.Equal(2, WordPotTests.PayOfThePot(game.OpenLevel()));
    }

    [Theory]
    [InlineData(19, 0, false)]
    [InlineData(20, 5, true)]
    [InlineData(20, 6, false)]
    public void FreeCoinsAreOfferedAfterEnoughBoardsAndUpToTheDailyCap(int boardsBefore, int videosToday, bool offered)
    {
        using var game = Playtest.StartInLevel(Shopper.Regular
            .WithPlayer(nameof(Player.numOfBoardsPlayed), boardsBefore)
            .WithPlayer(nameof(Player.videoAdsHardCurrencyShownToday), videosToday));
        Assert.Equal(offered, OfferOf(game, "freeCoinsAd").button.Active);
    }

    [Fact]
    public void AnOfferWaitsForAVideoToLoadAndGoesWhenAdvertsAreRemoved()
    {
        var options = new PlaytestOptions { BeforeLaunch = run => run.Adverts.FailsToLoad = true };
        using var game = Playtest.StartInLevel(Shopper.Regular.WithPot(7), options);
        game.OpenPopup("hiddencoins");
        Assert.True(game.Shows("txt_video_not_ready") && !game.Shows(OpenPot));

        game.Adverts.FailsToLoad = false;
        // The failed load is not waited out; the test asks for a new one, and the open popup must
        // swap its message for the button by itself.
        game.Adverts.Video.Load();
        game.WaitUntil(() => game.Shows(OpenPot) && !game.Shows("txt_video_not_ready"));

        MobileAdsManager.Instance.RemoveAds();
        Assert.False(game.Shows(OpenPot));
    }

    [Theory]
    [InlineData("potLevelComplete", "potLevelComp")]
    [InlineData("solvePopup", "solvePopup")]
    [InlineData("unlisted", null)]
    public void TwoClicksPayOnceAndReportTheOffersAction(string id, string? action)
    {
        using var game = Playtest.StartInLevel(Shopper.Regular);
        var offer = game.Stage.Canvas.Add(VideoAdsButton.Build(id, "txt_double_it")).Require<VideoAdsButton>();
        offer.OnButtonClicked();
        offer.OnButtonClicked();
        game.WatchVideo();
        // A reward reported again after the video must not pay a second time.
        offer.OnGiveReward();

        Assert.Equal(1, game.Wallet.videoAdsWatched);
        // Takes the part after Double:, so potLevelComplete is reported as potLevelComp. An id
        // without an action logs no such event, and two events would make SingleOrDefault throw.
        Assert.Equal(action, game.Events.SingleOrDefault(name => name.StartsWith("Double:"))?.Split(':')[1]);
    }

    [Fact]
    public void AFreeHintIsOfferedOnlyToAPlayerWithNoMeansOfGettingOne()
    {
        using var game = Playtest.StartInLevel(Shopper.Regular.WithCoins(75));
        var store = game.Find<IAPStorePopUp>();
        store.checkFreeHint();
        Assert.Null(game.Popup);

        // 75 coins buy the cheapest power-up at list price, so one coin less leaves a player
        // without hints unable to get one.
        game.Wallet.HardCurrencyBalance = 74;
        store.checkFreeHint();
        game.Click("txt_free_hint_watch");
        game.WatchVideo();
        Assert.Equal((1, null), (game.Wallet.currentHints, game.Popup));
        Assert.Single(game.Events, name => name.StartsWith("FreeHintPopUp:WatchAd:"));

        game.Wallet.CurrentHints = 0;
        // Hints and coins are again too low, yet the offer does not come back after it was used.
        store.checkFreeHint();
        Assert.Null(game.Popup);
    }

    /// <summary>
    /// Skips copies with the same id that are not running. The component can run while its button
    /// is hidden, so callers check button.Active.
    /// </summary>
    private static VideoAdsButton OfferOf(Playtest game, string id) =>
        game.Stage.Canvas.FindAll<VideoAdsButton>().First(offer => offer.id == id && offer.IsRunning);
}
