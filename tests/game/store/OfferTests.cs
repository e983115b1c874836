/*
 * Checks how sales, timed offers and power-up prices begin, overlap, expire and survive restarts.
 * A test feeds remote values to a running game, moves the game's clock, and reads the result back
 * through the store and the visible texts. Sale and PowerUpSale build the remote values for a
 * scheduled sale, with dates counted from the game's own clock, so they need a started game. Where
 * a test relaunches after emptying the remote values, what still holds must come from the save.
 */
namespace Findgrid.Tests.Shop;

public class OfferTests
{
    /// <summary>
    /// Follows the order of the PowerUpType values, because PowerUpPrices reads the prices in that
    /// order.
    /// </summary>
    private static readonly int[] ListPrices = [75, 125, 200];

    [Fact]
    public void ASaleAppearsLiveSurvivesARestartAndEndsOnTime()
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.OpenStore();
        var everyday = game.ListedProducts;
        Assert.Null(game.SaleCountdown);

        game.SetRemote(Sale(game, from: -1, until: 60));
        // The same sale is sent again with a later end, so the countdown has to follow the new
        // date. 51 hours is more than two days, yet the text reads 50:59:5x: the hours run past 24
        // instead of turning into days.
        game.SetRemote(Sale(game, from: -1, until: 51 * 60));
        Assert.Contains($"Ends in {game.SaleCountdown}", game.VisibleTexts);
        Assert.Equal("package_of_coins_0001_0002", game.ListedProducts[0]);
        // The sale version moves to the front and its everyday version, the one with _0001_ in its
        // name, leaves the list. The others keep their order.
        Assert.Equal(everyday.Where(sku => !sku.Contains("_0001_")), game.ListedProducts.Skip(1));
        Assert.StartsWith("50:59:5", game.SaleCountdown);

        // With the remote file emptied, the sale can only come back from what the game saved
        // before the kill.
        game.KillAndRelaunch(() => game.WriteFile("Services/remote-config.json", "{}"));
        game.OpenStore();
        // One minute short of the 51 hours leaves a little under a minute, so the countdown must
        // start with 00:00:5.
        game.SkipMinutes(51 * 60 - 1);
        Assert.StartsWith("00:00:5", game.SaleCountdown);
        Assert.Contains($"Ends in {game.SaleCountdown}", game.VisibleTexts);

        game.SkipMinutes(1);
        Assert.Null(game.SaleCountdown);
        Assert.Equal(everyday, game.ListedProducts);
    }

    [Fact]
    public void EveryPriceOfASaleIsWrittenInTheStoresFormat()
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.SetRemote(Sale(game, from: -1, until: 60));
        game.OpenStore();

        // The pattern accepts a comma as well as a point, so a price written in another format is
        // still collected and then fails the strict dollar check, rather than slipping by unseen.
        var prices = game.VisibleTexts.Where(text => System.Text.RegularExpressions.Regex.IsMatch(text, @"\d[.,]\d")).ToList();
        Assert.Contains(game.Store.FindPack("package_of_coins_0001_0002")!.OldPriceText, prices);
        Assert.All(prices, price => Assert.Matches(@"^\$\d+\.\d\d$", price));
    }

    [Theory]
    [InlineData(120, "0001_0002")]
    [InlineData(10, null)]
    public void ATimedOfferTakesPrecedenceAndThenGivesWayToWhatIsLeftOfTheSale(int saleMinutes, string? afterwards)
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.SetRemote([.. Sale(game, from: -1, until: saleMinutes), ("store_timedOffers", "30;0004_0002")]);
        // A second timed offer arrives while the first still runs and must not displace it. This
        // call leaves out the sale's values, yet the sale is expected to follow the offer later.
        game.SetRemote(("store_timedOffers", "90;0002_0002"));
        Assert.Equal(["0004_0002"], game.OnSale);

        game.SkipMinutes(20);
        Assert.Equal(["0004_0002"], game.OnSale);
        // 20 of the 30 minutes are gone, so just under ten remain. The countdown belongs to the
        // timed offer and not to the sale behind it.
        Assert.StartsWith("00:09:5", game.SaleCountdown);
        Assert.Equal(game.Store.getCloserOfferExpirityDate(), game.Store.getExpirityDateBySKU("package_of_coins_0004_0002"));

        game.SkipMinutes(10);
        // SingleOrDefault throws when two versions are on sale, so this also proves that at most
        // one is left. A sale of 120 minutes has 90 left after the offer's 30 and shows 01:29; a
        // sale of 10 minutes ended behind the offer, so nothing follows.
        Assert.Equal(afterwards, game.OnSale.SingleOrDefault());
        Assert.Equal(afterwards is null ? null : "01:29", game.SaleCountdown?[..5]);
    }

    [Theory]
    [InlineData(120, "0001_0002")]
    [InlineData(10, null)]
    public void AnOfferThatCameAndWentWhileTheCounterWasHiddenEndsWhenItShows(int saleMinutes, string? afterwards)
    {
        using var game = Playtest.Start(Shopper.Regular);
        var counter = game.Find<UIScreenController>().CoinCounter;
        // Hiding the counter before the offer arrives means that the whole 30 minutes pass without
        // the countdown on screen.
        counter.Active = false;
        game.SetRemote([.. Sale(game, from: -1, until: saleMinutes), ("store_timedOffers", "30;0004_0002")]);
        game.SkipMinutes(31);

        counter.Active = true;
        // One frame after the counter returns must be enough to drop the expired offer and to
        // bring in the sale, if that still has time left: 89 minutes in the first case, none in
        // the second.
        game.Step();
        Assert.Equal(afterwards, game.OnSale.SingleOrDefault());
    }

    [Fact]
    public void AFutureSaleKeepsItsDatesWhileTheEverydayStoreIsUsed()
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.SetRemote(Sale(game, from: 60, until: 120));
        // Opening the store before the sale begins must not wipe the saved dates. The relaunch
        // below depends on them, since it empties the remote file and lands at minute 90, inside
        // the window from 60 to 120.
        game.OpenStore();
        Assert.Empty(game.OnSale);
        Assert.Null(game.SaleCountdown);

        game.Relaunch(() =>
        {
            game.WriteFile("Services/remote-config.json", "{}");
            game.Time.Advance(TimeSpan.FromMinutes(90));
        });
        Assert.Equal(["0001_0002"], game.OnSale);
    }

    [Theory]
    [InlineData("store_resetOffers", false)]
    [InlineData("store_powerUpsResetOffers", true)]
    public void TheSampleFileStartsThreeOffersAndAResetWithdrawsThem(string reset, bool coinOfferStays)
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.OpenStore();
        game.WriteFile("Services/remote-config.json",
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.sample.json")));
        // The file is written straight to disk while the game runs, so the game needs a moment to
        // notice it.
        game.Wait(0.7f);
        Assert.Equal(["0004_0002", "0006_0002"], game.OnSale);
        game.SkipMinutes(30);
        // Two more versions join after half an hour, which shows that the offers in the file do
        // not all start together.
        Assert.Equal(4, game.OnSale.Count());
        Assert.Equal([50, 90, 150], game.PowerUpPrices);

        game.SetRemote((reset, "1"));
        Assert.Equal(ListPrices, game.PowerUpPrices);
        // store_resetOffers takes away coin offers and power-up prices alike, while
        // store_powerUpsResetOffers returns only the power-ups to list prices and leaves the coin
        // offers with their countdown.
        Assert.Equal(coinOfferStays, game.SaleCountdown is not null);
        Assert.Equal(coinOfferStays, game.ListedProducts.Any(sku => sku.EndsWith("_0002")));
    }

    [Fact]
    public void ATimedPowerUpOfferGivesWayToTheScheduledOneAndThatToTheListPrices()
    {
        using var game = Playtest.Start(Shopper.Regular);
        // The first number is the length in minutes and the rest are prices. Two prices for three
        // power-ups are too few, so the list prices stay.
        game.SetRemote(("store_timedOffersPowerUps", "60;1;2"));
        Assert.Equal(ListPrices, game.PowerUpPrices);

        game.SetRemote([.. PowerUpSale(game, "50;90;150"), ("store_timedOffersPowerUps", "60;10;20;30")]);
        Assert.Equal([10, 20, 30], game.PowerUpPrices);

        game.SetRemote();
        // Minute 61 is past the timed offer but within the 120 minutes of the scheduled one. The
        // next relaunch reaches minute 121, when both are over.
        game.Relaunch(() => game.Time.Advance(TimeSpan.FromMinutes(61)));
        Assert.Equal([50, 90, 150], game.PowerUpPrices);
        game.Relaunch(() => game.Time.Advance(TimeSpan.FromMinutes(60)));
        Assert.Equal(ListPrices, game.PowerUpPrices);
    }

    [Fact]
    public void TimedOffersBegunWithTheClockAYearAheadRunTheirMinutesOnceTheClockIsRight()
    {
        // Declared before the games, so it is disposed after them and the second session can still
        // read what the first one saved.
        using var folder = new ScratchFolder();
        var right = new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);
        using (var ahead = Playtest.Start(Shopper.Regular, new() { SaveFolder = folder.Path, Now = right.AddYears(1) }))
        {
            ahead.SetRemote(("store_timedOffers", "30;0004_0002"), ("store_timedOffersPowerUps", "30;10;20;30"));
            // Clears the remote values, so the second session knows the offers only from the save.
            ahead.SetRemote();
            ahead.Quit();
        }

        using var game = Playtest.Start(options: new() { SaveFolder = folder.Path, Now = right });
        Assert.Equal(["0004_0002"], game.OnSale);
        Assert.Equal([10, 20, 30], game.PowerUpPrices);
        // Measured against the date saved a year ahead, the offers would outlast these 31 minutes
        // by far. They have to run their 30 minutes from the corrected clock instead.
        game.Relaunch(() => game.Time.Advance(TimeSpan.FromMinutes(31)));
        Assert.Empty(game.OnSale);
        Assert.Equal(ListPrices, game.PowerUpPrices);
    }

    [Fact]
    public void TheHintButtonsFollowASaleThatStartsAndEndsInMidLevel()
    {
        using var game = Playtest.StartInLevel(Shopper.Regular);
        // 51 is not among the list prices, so finding it on screen can be put down to the sale.
        game.SetRemote(PowerUpSale(game, "51;91;151"));
        Assert.Contains("51", game.VisibleTexts);
        game.SetRemote(("store_powerUpsResetOffers", "1"));
        Assert.DoesNotContain("51", game.VisibleTexts);
    }

    [Theory]
    [InlineData("40;abc;60", new[] { 40, 125, 60 }, "Exception:StorePowerUpTimedOffers")]
    [InlineData("40;50", new[] { 75, 125, 200 }, "Store:storePowerUpActiveFormatException")]
    public void ABrokenPriceListIsReportedAndListPricesStandIn(string list, int[] prices, string report)
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.ExpectFailure(report);
        game.SetRemote(PowerUpSale(game, list));
        Assert.Equal(prices, game.PowerUpPrices);
        Assert.Contains(game.Events, name => name.StartsWith(report));
    }

    [Theory]
    [InlineData("store_timedOffers", "30", "Exception:StoreCheckTimedOffers")]
    [InlineData("store_timedOffers", "soon;0001_0002", "Exception:Remote")]
    [InlineData("store_saleStartDate", "tomorrow", "Exception:Remote")]
    public void ABrokenOfferIsReportedAndLeavesTheEverydayStore(string key, string value, string report)
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.ExpectFailure(report);
        game.SetRemote((key, value));
        game.OpenStore();

        Assert.Contains(game.Events, name => name.StartsWith(report));
        // All eight everyday packs must still be listed, so a bad value costs the player no
        // product.
        Assert.Equal(8, game.ListedProducts.Count(sku => sku.EndsWith("_0001")));
        Assert.Null(game.SaleCountdown);
    }

    [Fact]
    public void TheSingleItemOfferIsSoldFromItsPopupWhichClosesAtItsEnd()
    {
        using var game = Playtest.Start(Shopper.Regular);
        game.SetRemote(("store_singleItemActive", "single_item_0008_0001"), ("store_singleItemExpirityDate", game.InMinutes(5)));
        Assert.StartsWith("00:04:5", game.SaleCountdown);

        game.Store.OnSpecialOfferSetup!();
        game.WaitForPopup("specialoffer");
        // The first argument is the larger set: these five texts have to be visible, and others
        // may be too.
        Assert.Subset(game.VisibleTexts.ToHashSet(), new HashSet<string> { "2000", "x3", "x6", "x2", "Value x3" });
        game.Click("price");
        game.Click("txt_purchase_confirm");
        game.Settle();
        // 100 coins plus 2000 make 2100, and the six hints start from Regular's none.
        Assert.Equal((2100, 6), (game.Wallet.hardCurrencyBalance, game.Wallet.currentHints));

        game.SkipMinutes(5);
        Assert.Null(game.Popup);
        Assert.Null(game.SaleCountdown);
    }

    [Theory]
    [InlineData(false, "0003_0002")]
    [InlineData(true, null)]
    public void TheOlderFileIsConvertedOrIfDamagedDropped(bool damaged, string? onSale)
    {
        // The first 200 characters stand for a file cut short. The backup gets the same text, so
        // no intact copy is left to recover from.
        string text = damaged ? Core.OlderSaveTests.Offers[..200] : Core.OlderSaveTests.Offers;
        using var game = Playtest.Start(Shopper.Regular.WithFile("sto.dat", text).WithFile("Backup/sto.dat", text));
        game.KillAndRelaunch();

        Assert.Equal(onSale, game.OnSale.SingleOrDefault());
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "sto.dat", SearchOption.AllDirectories));
        // Both cases must end with the full set of store keys and a default schedule, so a damaged
        // file leaves the same layout behind as a converted one.
        Assert.Equal(19, game.Stage.Saves.Keys().Count(key => key.StartsWith("store_")));
        Assert.Equal("default", game.Stage.Saves.Load("store_storeScheduled", "missing"));
    }

    /// <summary>
    /// Negative minutes lie in the past: -1 gives a sale that is already running.
    /// </summary>
    private static (string, string)[] Sale(Playtest game, int from, int until) =>
    [
        ("store_storeScheduled", "0001_0002"),
        ("store_saleStartDate", game.InMinutes(from)),
        ("store_saleExpirityDate", game.InMinutes(until)),
    ];

    /// <summary>
    /// The prices go in unchecked, which lets a test pass a malformed list. The window is already
    /// open and lasts 120 minutes.
    /// </summary>
    private static (string, string)[] PowerUpSale(Playtest game, string prices) =>
    [
        ("store_storePowerUpScheduled", prices),
        ("store_salePowerUpsStartDate", game.InMinutes(-1)),
        ("store_salePowerUpsExpirityDate", game.InMinutes(120)),
    ];
}
