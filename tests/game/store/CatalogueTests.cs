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
            Assert.Matches(@"_\d{4}_\d{4}$", pack.storeSKU);
            Assert.Equal(pack.IsCoins || pack.IsBundle || pack.IsHammers, pack.IsConsumable);
            Assert.NotNull(Assets.FindSprite(pack.Picture));
            Assert.NotNull(game.Find<PurchaseSheet>().Describe(pack.storeSKU));
        });
        Assert.All(packs.GroupBy(pack => pack.getPackNumber()), versions =>
            Assert.Single(versions.DistinctBy(pack => pack.typeOfPack)));
        Assert.All(packs.Where(pack => pack is { IsListed: true, defaultPack: true }), pack =>
            Assert.Contains(packs, sale => !sale.defaultPack && sale.getPackNumber() == pack.getPackNumber()));
    }

    [Fact]
    public void ItemsComeInAFixedOrderAndOnlyWhenThereAreAny()
    {
        Assert.Empty(new StoreInfo.StorePack { hardCurrency = 5 }.getItemsInPack());
        Assert.Equal([new("hammers", 2), new("hintWord", 3)],
            new StoreInfo.StorePack { hintWordAmount = 3, hammersAmount = 2 }.getItemsInPack().ToList());
    }

    [Theory]
    [InlineData(100, 8)]
    [InlineData(50, 6)]
    public void TheOldPriceGrowsByAnyPercentage(int discount, decimal expected) =>
        Assert.Equal(expected, decimal.Parse(new StoreInfo.StorePack { localizedPrice = 4, discount = discount }.OldPriceText));

    [Fact]
    public void TheShippedTriggerTableLoadsAndIsEmpty()
    {
        using var game = Playtest.Start(Shopper.Regular);
        Assert.Empty(Store.LoadSingleItemOfferTriggersFromFile());
    }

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
