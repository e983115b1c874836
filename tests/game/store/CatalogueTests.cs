/*
 * Checks the shipped store catalogue against the rules that offers rely on, and the small
 * calculations of StoreInfo and Store. The catalogue tests start a game first, because
 * descriptions come from its purchase sheet. The rest build a StorePack or Store by hand with just
 * the values they need.
 */
namespace Findgrid.Tests.Shop;

public class CatalogueTests
{
    [Fact]
    public void TheShippedCatalogueKeepsTheRulesThatOffersRelyOn()
    {
        using var game = Playtest.Start(Shopper.Regular);
        var packs = StoreInfo.Load().StorePacks;

        Assert.Distinct(packs.Select(pack => pack.storeSKU));
        Assert.Distinct(packs.Select(pack => pack.priority));
        Assert.All(packs, pack =>
        {
            // An SKU must end in two groups of four digits, as pot_capacity_0011_0001 does.
            Assert.Matches(@"_\d{4}_\d{4}$", pack.storeSKU);
            Assert.Equal(pack.IsCoins || pack.IsBundle || pack.IsHammers, pack.IsConsumable);
            Assert.NotNull(Assets.FindSprite(pack.Picture));
            Assert.NotNull(game.Find<PurchaseSheet>().Describe(pack.storeSKU));
        });
        // Packs with the same number are versions of one offer, so they must agree on their type.
        Assert.All(packs.GroupBy(pack => pack.getPackNumber()), versions =>
            Assert.Single(versions.DistinctBy(pack => pack.typeOfPack)));
        // A listed default pack needs a version with the same number that is not a default, or
        // there would be nothing to put on sale for it.
        Assert.All(packs.Where(pack => pack is { IsListed: true, defaultPack: true }), pack =>
            Assert.Contains(packs, sale => !sale.defaultPack && sale.getPackNumber() == pack.getPackNumber()));
    }

    [Fact]
    public void ItemsComeInAFixedOrderAndOnlyWhenThereAreAny()
    {
        Assert.Empty(new StoreInfo.StorePack { hardCurrency = 5 }.getItemsInPack());
        // The amounts are set in the opposite order here, to show that the result does not follow
        // it. Coins alone, as above, give no items.
        Assert.Equal([new("hammers", 2), new("hintWord", 3)],
            new StoreInfo.StorePack { hintWordAmount = 3, hammersAmount = 2 }.getItemsInPack().ToList());
    }

    /// <summary>
    /// The discount is added on top of the price: 4 with 100 gives 8, and 4 with 50 gives 6.
    /// </summary>
    [Theory]
    [InlineData(100, 8)]
    [InlineData(50, 6)]
    public void TheOldPriceGrowsByAnyPercentage(int discount, decimal expected) =>
        Assert.Equal(expected, decimal.Parse(new StoreInfo.StorePack { localizedPrice = 4, discount = discount }.OldPriceText));

    /// <summary>
    /// The currency sign, its place, the separators and the number of decimals are taken from the
    /// store's text. 4.99 with 50 is 7.485 and is written as 7,49 with the euro sign after it;
    /// 19.99 with 30 is 25.987 and becomes US$ 25.99.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 4.99, 100, "$9.98")]
    [InlineData("$2.49", 2.49, 100, "$4.98")]
    [InlineData("4,99\u00A0€", 4.99, 50, "7,49\u00A0€")]
    [InlineData("US$ 19.99", 19.99, 30, "US$ 25.99")]
    [InlineData("1.299,00 kr", 1299, 100, "2.598,00 kr")]
    [InlineData("CHF 1'000.50", 1000.5, 100, "CHF 2'001.00")]
    [InlineData("¥600", 600, 50, "¥900")]
    [InlineData("4.99", 4.99, 100, "9.98")]
    public void TheOldPriceIsWrittenLikeTheStoresPrice(string price, float amount, int discount, string expected) =>
        Assert.Equal(expected, new StoreInfo.StorePack { price = price, localizedPrice = amount, discount = discount }.OldPriceText);

    [Fact]
    public void TheShippedTriggerTableLoadsAndIsEmpty()
    {
        using var game = Playtest.Start(Shopper.Regular);
        Assert.Empty(Store.LoadSingleItemOfferTriggersFromFile());
    }

    /// <summary>
    /// Both limits are strict, so 100 is not lower than 100 and 10 is not higher than 10. A
    /// semicolon at the end does no harm, and a condition without a number fails.
    /// </summary>
    [Theory]
    [InlineData("lowerThan_100;higherThan_10;", 50, true)]
    [InlineData("lowerThan_100;higherThan_10", 100, false)]
    [InlineData("lowerThan_100;higherThan_10", 10, false)]
    [InlineData("equalsTo_3", 3, true)]
    [InlineData("equalsTo_3", 4, false)]
    [InlineData("equalsTo", 3, false)]
    public void ATriggerNeedsEveryConditionOfItsChain(string chain, int value, bool expected) =>
        Assert.Equal(expected, new Store().checkSingleItemOfferTriggerCondition(chain, value));
}
