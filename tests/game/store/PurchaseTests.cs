/*
 * Follows purchases from the store's list to the player's wallet, including those that are
 * cancelled, declined, deferred, interrupted or restored. Tests either buy through the popup, call
 * the store directly, or start from a save whose ledger already holds a transaction. They then
 * compare the wallet with the stages logged as InApp events. Kills and relaunches show what was
 * really saved, and that the goods are given once.
 */
namespace Findgrid.Tests.Shop;

public class PurchaseTests
{
    private const string Ledger = "Services/purchases.json";

    [Theory]
    [InlineData("")]
    [InlineData("60;0000_0002;0001_0002;0002_0002;0003_0002;0004_0002;0005_0002;0006_0002;0007_0002")]
    public void EveryListedProductGivesWhatItSays(string offer)
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.SetRemote(("store_timedOffers", offer));
        game.OpenStore();
        // The list is copied before buying, because the removal of adverts drops out of the store
        // once it is bought.
        var packs = game.ListedProducts.Select(sku => game.Store.FindPack(sku)!).ToList();
        Assert.Equal(8, packs.Count(pack => pack.defaultPack == (offer == "")));
        // The sort is stable, so packs of equal priority may stand in either order and only a real
        // inversion fails.
        Assert.Equal(packs.OrderByDescending(pack => pack.priority), packs);

        packs.ForEach(pack => game.Buy(pack.storeSKU));
        // Gives the coins on screen time to catch up with the balance.
        game.Wait(3);
        Assert.Equal(game.Wallet.hardCurrencyBalance, game.CoinsShown);
        Assert.Equal(7, game.ListedProducts.Count);

        game.KillAndRelaunch();
        Assert.Equal(100 + packs.Sum(pack => pack.hardCurrency), game.Wallet.hardCurrencyBalance);
        // These totals are the same for both rows, so the sale versions together give as many
        // hints as the everyday ones. The next line expects eight purchases, one for each pack.
        Assert.Equal((17, 10, 5), (game.Wallet.currentHints, game.Wallet.currentHintsBoard, game.Wallet.currentHintsWord));
        Assert.Equal((5, 8, false), (game.Wallet.hiddenCoinsPotHammersBalance, game.Wallet.numOfPurchases, game.Wallet.bannerAds));
        game.OpenStore();
        Assert.DoesNotContain(game.ListedProducts, sku => sku.StartsWith("remove_ads"));
    }

    [Fact]
    public void TheStoresRowsComeInWithItsCardEveryTime()
    {
        using var game = Playtest.Start(Shopper.Regular);
        // The second round catches rows left in their final or hidden state by the first opening.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Click("coins");
            game.Wait(0.1f);
            var rows = game.Find<IAPStorePopUp>().Node.FindAll<IAPStoreButtonUI>().Select(row => row.Node).ToList();
            // Already 0.1 seconds after the click, a row must be visible at more than half its
            // size, well before the opening has had its 0.6 seconds to finish.
            Assert.Contains(rows, row => game.IsVisible(row) && row.Scale.X > 0.5f);

            game.Wait(0.6f);
            game.Back();
            game.WaitUntil(() => game.Popup is null);
        }
    }

    [Fact]
    public void CancellingOrADeclinedPaymentGivesNothingAndLeavesTheStoreOpen()
    {
        using var game = InTheStore();
        game.AskToBuy(Shopper.SmallCoins);
        Assert.True(game.Shows("txt_purchase_no_charge"));
        game.Click("txt_purchase_cancel");
        game.AskToBuy(Shopper.SmallCoins);
        game.Back();
        // Set only now, since the first two attempts are called off at the confirmation and should
        // fail as UserCancelled. The third is confirmed and fails at payment.
        game.Till.PaymentFailure = PurchaseFailure.PaymentDeclined;
        game.Buy(Shopper.SmallCoins);

        Assert.Equal(
            ["Failed:UserCancelled", "Failed:UserCancelled", "Failed:PaymentDeclined"],
            game.PurchaseStages.Where(stage => !stage.StartsWith("Started")));
        Assert.Equal("store", game.Popup);
        game.KillAndRelaunch();
        Assert.Equal((100, 0), (game.Wallet.hardCurrencyBalance, game.Wallet.numOfPurchases));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 340)]
    [InlineData(2, 340)]
    [InlineData(60, 340)]
    public void AKillAfterConfirmingEndsWithTheGoodsOnceOrNotAtAll(int frames, int coins)
    {
        using var game = InTheStore();
        game.AskToBuy(Shopper.SmallCoins);
        game.Click("txt_purchase_confirm");
        game.Step(frames);
        // After one frame the wallet still holds 100, yet the relaunch brings it to 340: the
        // purchase is in the ledger by then and is delivered at the next start. With no frame run,
        // nothing was recorded and nothing is given.
        Assert.Equal(frames < 2 ? 100 : 340, game.Wallet.hardCurrencyBalance);

        game.KillAndRelaunch();
        // A second relaunch would reach 580 if the recorded purchase were granted again.
        game.KillAndRelaunch();
        Assert.Equal(coins, game.Wallet.hardCurrencyBalance);
        Assert.Equal(coins > 100, File.Exists(game.PathOf(Ledger)));
    }

    [Fact]
    public void ADeferredPurchaseIsGrantedOnApprovalThoughASaleHasReplacedIt()
    {
        using var game = InTheStore();
        game.Till.DefersPayments = true;
        game.Buy(Shopper.SmallCoins);
        game.KillAndRelaunch();
        // The sale version of the same pack takes the place of the one being paid for. The
        // approval must still grant the 240 coins of the version that was ordered.
        game.SetRemote(("store_timedOffers", "30;0000_0002"));
        Assert.Equal(100, game.Wallet.hardCurrencyBalance);

        game.Till.ApproveDeferred();
        game.Step();
        Assert.Equal(340, game.Wallet.hardCurrencyBalance);
    }

    [Fact]
    public void AnUnknownProductIsReportedAndStaysUnconfirmed()
    {
        using var game = Playtest.Start(WithTransaction("retired_0099_0001", TransactionState.Unconfirmed));
        game.ExpectFailure("StoreUnknownProduct");
        game.Relaunch();

        // One report per launch: the transaction is never confirmed, so it comes up again at the
        // next start.
        Assert.Equal(2, game.Events.Count(name => name == "Error:StoreUnknownProduct:retired_0099_0001"));
        Assert.Empty(game.PurchaseStages);
    }

    [Fact]
    public void AReceiptForRemovingAdvertsHoldsFromThatStartAndIsNotSoldAgain()
    {
        using var game = Playtest.Start(WithTransaction(Shopper.NoAds, TransactionState.Confirmed));
        // All three must be false, straight after launch and without a call to RestorePurchases.
        Assert.False(game.Wallet.bannerAds || game.Wallet.staticAds || MobileAdsManager.Instance.RewardAdReady);

        game.Store.buyStoreItem(Shopper.NoAds);
        game.Step();
        Assert.Equal("Failed:AlreadyOwned", game.PurchaseStages.Last());
    }

    [Theory]
    [InlineData(StoreKind.AppStore, 15)]
    [InlineData(StoreKind.Other, 0)]
    public void RestoringGivesWhatIsOwnedOnceWhereTheStoreSupportsIt(StoreKind kind, int extraRoom)
    {
        var options = new PlaytestOptions { Build = new BuildValues { StoreKind = kind } };
        using var game = Playtest.Start(WithTransaction(Shopper.BiggerPot, TransactionState.Confirmed), options);
        game.Store.RestorePurchases();
        // Restoring twice must add the 15 only once. Where the store kind does not support it the
        // capacity stays 0, though the pack still counts as purchased.
        game.Store.RestorePurchases();
        game.Step();

        Assert.Equal(extraRoom, game.Wallet.hiddenCoinsPotCapacity);
        Assert.Equal(Shopper.BiggerPot, Assert.Single(game.Store.getHiddenCoinsCapacityPurchasedStorePacks()).storeSKU);
    }

    [Theory]
    [InlineData(PurchaseStartFailure.Unavailable, Shopper.SmallCoins, "NotFinishedNoStarted")]
    [InlineData(null, "unheard_of", "NotFinishedNoAvailable")]
    public void APurchaseThatCannotBeginSaysWhy(PurchaseStartFailure? failure, string sku, string stage)
    {
        using var game = Playtest.Start(Shopper.Regular,
            new PlaytestOptions { BeforeLaunch = run => run.Till.StartFailure = failure });
        game.Store.buyStoreItem(sku);
        game.Wait(0.5f);

        // Started is logged even when the purchase cannot begin, so the reason always follows as a
        // second stage here and no confirmation is shown.
        Assert.Equal([$"Started:{sku}", $"{stage}:{sku}"], game.PurchaseStages);
        Assert.False(game.Shows("txt_purchase_no_charge"));
    }

    [Fact]
    public void TitlesFollowTheLanguage()
    {
        using var game = Playtest.Start(Shopper.Regular);
        // Changed after launch but before the store opens, so titles have to be looked up at
        // opening.
        game.Find<GameManager>().GameSettings.Language = "de";
        game.OpenStore();
        Assert.Contains("Starterpaket", game.VisibleTexts);
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    private static Playtest InTheStore()
    {
        var game = Playtest.Start(Shopper.Regular);
        game.OpenStore();
        return game;
    }

    /// <summary>
    /// Writes the transaction into the purchase ledger, so the game finds it at launch as if an
    /// earlier session had left it.
    /// </summary>
    private static Saves WithTransaction(string sku, TransactionState state) =>
        Shopper.Regular.With("transactions", new[] { new Transaction("local-000001", sku, default, state) }, Ledger);
}
