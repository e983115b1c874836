namespace Zarvo.Findgrid;

// The offer of one product with an end of its own. Only remote values start it: the triggers are not in use.
public sealed partial class Store
{
    public string getSingleItemStore() => singleItemActive;

    public bool isSingleItemOfferRunning() => singleItemActive != Default && IsAhead(singleItemExpirityDate);

    public StoreInfo.StorePack? getSingleItemStorePack() => singleItemActive == Default ? null : FindPack(singleItemActive);

    public DateTime? getSingleItemOfferExpirityDate() => singleItemExpirityDate;

    /// <summary>Marks the moments at which a trigger could fire. Does nothing.</summary>
    public void checkSingleItemOfferTriggers()
    {
    }

    /// <summary>Does nothing: the single-item offer needs no activation.</summary>
    public void checkForSingleItemOffers()
    {
    }

    /// <summary>Whether a value meets every condition of a chain such as "lowerThan_100;higherThan_10".</summary>
    public bool checkSingleItemOfferTriggerCondition(string conditionChain, int valueToCheck) =>
        conditionChain.ToLowerInvariant().Split(';', StringSplitOptions.RemoveEmptyEntries)
            .All(condition => Meets(condition, valueToCheck));

    public static List<StoreSingleItemOfferTrigger> LoadSingleItemOfferTriggersFromFile() =>
        [.. JsonHelper.FromJson<StoreSingleItemOfferTrigger>(ShippedTable.Read("ConfigFiles/SingleItemOfferTriggers"))];

    private static bool Meets(string condition, int value)
    {
        if (condition.Split('_') is not [_, var operand, ..])
            return false;

        var limit = WholeNumber(operand);
        return (!condition.Contains("lowerthan") || value < limit)
            && (!condition.Contains("equalsto") || value == limit)
            && (!condition.Contains("higherthan") || value > limit);
    }
}
