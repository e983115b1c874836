/*
 * Checks the pot that gathers hidden coins: how play fills it, how a hammer or a video empties it
 * into the balance, and how it can be enlarged. Most tests open its popup through AtThePot with a
 * chosen number of coins and hammers, and read the result from the wallet. The regular shopper has
 * 100 coins, so emptying a pot of 7 must leave 107. Several tests break into the smash animation,
 * because the payment must happen exactly once however it ends.
 */
namespace Findgrid.Tests.Shop;

public class CoinPotTests
{
    /// <summary>
    /// Named by the order in which they appear, which is the reverse of the numbers in their keys.
    /// </summary>
    private const string FirstToast = "txt_board_message_hidden_coins_pot_full_2";
    private const string SecondToast = "txt_board_message_hidden_coins_pot_full_1";

    [Fact]
    public void CoinsUncoveredInPlayGoIntoThePotAndNotToTheBalance()
    {
        using var game = Playtest.StartInLevel(Shopper.Regular.WithPot(3));
        var pot = game.Find<BoardHiddenCoinPotButton>().Node;
        game.FinishLevel();

        Assert.Equal(5, game.Wallet.hiddenCoinsPotAmount);
        // The label shows content and capacity, so two coins uncovered in the level take the pot
        // from 3 to 5 out of 10.
        Assert.Equal("5/10", pot.Find<Label>()!.Text);
    }

    [Fact]
    public void AFullPotSoundsEveryTimeButSpeaksEveryFifthAndItsToastOpensIt()
    {
        using var game = Playtest.StartInLevel(Shopper.Regular.WithPot(8));
        List<string> toasts = [];
        for (int coin = 0; coin < 12; coin++)
        {
            // Takes away the toast of the coin before, which could otherwise still be showing and
            // be counted again.
            game.Find<UIScreenController>().HideModalForced("topModal");
            game.UncoverCoins();
            game.Wait(0.4f);
            toasts.Add(game.Shows(FirstToast) ? "2" : game.Shows(SecondToast) ? "1" : "-");
        }
        // The pot starts at 8, so the second coin fills it and brings the first toast. Five coins
        // later comes the other one, at the seventh, and after five more the first again. The
        // sound plays for coins 2 to 12, 11 times.
        Assert.Equal("-2----1----2", string.Concat(toasts));
        Assert.Equal(11, game.TimesPlayed("hidden_coins_pot_full"));

        game.Click("toast tap");
        game.WaitForPopup("hiddencoins");
        game.Wait(2);
        Assert.Equal(10, game.Wallet.hiddenCoinsPotAmount);
        Assert.Empty(game.Find<UIScreenController>().CoinsForAnimationObjectPool.GetAllUsedObjects());
    }

    [Fact]
    public void ABoughtHammerEmptiesThePotAndASecondTapSpendsNoOther()
    {
        using var game = AtThePot(coins: 7);
        Assert.False(game.CanClick("txt_coin_pot_smash"));
        game.Buy(Shopper.Hammers);
        game.Click("txt_coin_pot_smash");
        game.Click("txt_coin_pot_smash");
        game.Wait(2.6f);
        // Two taps have used one hammer of the five bought. The balance still stands at 100 and
        // rises to 107 by the time the popup has closed.
        Assert.Equal((4, 100), (game.Wallet.hiddenCoinsPotHammersBalance, game.Wallet.hardCurrencyBalance));

        game.WaitForPopup(null);
        Assert.Equal((0, 107), (game.Wallet.hiddenCoinsPotAmount, game.Wallet.hardCurrencyBalance));
        Assert.Contains("0/10", game.VisibleTexts);
    }

    [Theory]
    [InlineData("txt_coin_pot_smash")]
    [InlineData("txt_coin_pot_open_free")]
    public void ThePotIsSmashedAndShowsItselfEmptyAsItsCoinsLeaveIt(string button)
    {
        using var game = AtThePot(coins: 7, hammers: 1);
        var coins = game.Find<UIScreenController>().CoinsForAnimationObjectPool;
        game.Click(button);
        if (button == "txt_coin_pot_open_free")
            game.WatchVideo();
        // Waits until the first coins are in flight, since the pot must already read 0/10 while
        // they leave it and not after they have landed.
        game.WaitUntil(() => coins.GetAllUsedObjects().Count > 0);
        // The same picture can be visible in more than one place, so the widest is taken as the
        // popup's. The scale is read from its parent node.
        var piggy = game.Visible<Image>().Where(image => image.Sprite?.Name == "img_piggy").MaxBy(image => image.Node.WorldRect.Width)!.Node.Parent!;
        game.Wait(0.1f);

        Assert.Equal("hiddencoins", game.Popup);
        Assert.Contains("0/10", game.VisibleTexts);
        Assert.DoesNotContain("7/10", game.VisibleTexts);
        Assert.NotEqual(Vector2.One, piggy.Scale);
        game.WaitForPopup(null);
    }

    [Fact]
    public void ClosingThePopupUnderAFlyingHammerPaysAtOnceAndItsCoinsDoNotCloseItAgain()
    {
        using var game = AtThePot(coins: 7, hammers: 1);
        game.Click("txt_coin_pot_smash");
        // Closes the popup before the hammer lands. The hammer is spent and the 7 coins are paid
        // right away.
        game.Back();
        Assert.Equal((0, 0, 107), HammersPotAndBalance(game));

        game.Click("coinPot");
        // Long enough for the earlier smash to have run out; its end must not close the popup that
        // has been opened since.
        game.Wait(4);
        Assert.Equal("hiddencoins", game.Popup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOrKillingUnderAFlyingHammerStillPaysOnce(bool killed)
    {
        using var game = AtThePot(coins: 7, hammers: 1);
        game.Click("txt_coin_pot_smash");
        // A kill gives the game no orderly exit, so the result must be safe on disk from the tap
        // on.
        if (killed)
            game.KillAndRelaunch();
        else
            game.Relaunch();
        Assert.Equal((0, 0, 107), HammersPotAndBalance(game));

        // A second start shows that the payment is not made again.
        game.Relaunch();
        Assert.Equal((0, 0, 107), HammersPotAndBalance(game));
    }

    [Fact]
    public void WithoutAdvertsThePotNeitherOffersAVideoNorSaysThatNoneIsReady()
    {
        using var game = AtThePot(coins: 7);
        Assert.True(game.CanClick("txt_coin_pot_open_free"));
        // Buying the version without adverts takes away the video offer while the popup is open.
        // The message that no video is ready must not take its place, neither now nor after a
        // relaunch.
        game.Store.buyStoreItem(Shopper.NoAds);
        game.Wait(0.5f);
        game.Click("txt_purchase_confirm");
        game.Wait(0.5f);
        Assert.False(game.Wallet.bannerAds);
        Assert.False(game.Shows("txt_video_not_ready") || game.Shows("txt_coin_pot_open_free"));

        game.Relaunch();
        game.OpenPopup("hiddencoins");
        Assert.False(game.Shows("txt_video_not_ready") || game.Shows("txt_coin_pot_open_free"));
    }

    [Fact]
    public void EachSizeIsSoldOnceAndShowsAtOnceInThePopupAndOnTheBoard()
    {
        using var game = AtThePot(coins: 7);
        game.Buy(Shopper.BiggerPot);
        // The text is counted twice because the popup and the board behind it must both show the
        // new size.
        Assert.Equal(2, game.VisibleTexts.Count(text => text == "7/25"));
        game.Buy("pot_capacity_0011_0001");
        game.Relaunch();
        game.OpenPopup("hiddencoins");

        // The two purchases take the capacity from 10 to 25 and then to 65, after which no larger
        // pot is offered.
        Assert.Contains("7/65", game.VisibleTexts);
        Assert.False(game.Shows("txt_coin_pot_more_room"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMapOffersThePotOnceItHasBeenIntroduced(bool introduced)
    {
        using var game = Playtest.Start(Shopper.Regular.WithPot(4)
            .WithPlayer(nameof(Player.hiddenCoinsTutorialCompleted), introduced));
        game.Find<UIScreenController>().Show("map");
        game.WaitForScreen("map");
        Assert.Equal(introduced, game.VisibleTexts.Contains("4/10"));

        // Clicks at the button's position and not by name, so the click can also be made when the
        // pot has not been introduced and must have no effect.
        game.ClickAt(game.Find<MainPiggyPotButton>().Node.WorldCentre);
        Assert.Equal(introduced ? "hiddencoins" : null, game.Popup);
    }

    /// <summary>
    /// Returns with the popup open and the game running; the caller has to dispose of it.
    /// </summary>
    internal static Playtest AtThePot(int coins, int hammers = 0)
    {
        var game = Playtest.StartInLevel(Shopper.Regular.WithPot(coins, hammers));
        game.Click("coinPot");
        game.WaitForPopup("hiddencoins");
        return game;
    }

    /// <summary>
    /// The order is hammers, coins in the pot, balance: (0, 0, 107) means that the hammer is spent
    /// and the pot paid out.
    /// </summary>
    private static (int, int, int) HammersPotAndBalance(Playtest game) =>
        (game.Wallet.hiddenCoinsPotHammersBalance, game.Wallet.hiddenCoinsPotAmount, game.Wallet.hardCurrencyBalance);
}
