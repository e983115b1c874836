namespace Zarvo.Findgrid;

// When offers start and end, for the countdowns.
public sealed partial class Store
{
    private static readonly DateTime Unset = DateTime.MinValue;
    private static readonly DateTime Never = DateTime.MaxValue;

    /// <summary>The coin offer whose packs are on sale has passed its end, and no check has run since.</summary>
    public bool IsOfferOverdue => isOfferRunning() && !IsAhead(timedOffer ? storeTimedOfferExpirityDate : storeExpirityDate);

    /// <summary>The next end of any offer; with none ahead, the scheduled sale's end, unset or past as it may be.</summary>
    public DateTime getCloserOfferExpirityDate() =>
        NextEnd(storeExpirityDate, storeTimedOfferExpirityDate, singleItemExpirityDate);

    public DateTime? getExpirityDateBySKU(string sku) =>
        getSingleItemStorePack()?.storeSKU == sku
            ? singleItemExpirityDate
            : NextEnd(storeExpirityDate, storeTimedOfferExpirityDate);

    public DateTime getCloserOfferStartDate() =>
        storeTimedOfferStartDate < storeStartDate ? storeTimedOfferStartDate : storeStartDate;

    private DateTime NextEnd(params DateTime[] ends) => ends.Where(IsAhead).DefaultIfEmpty(storeExpirityDate).Min();

    private static bool IsSet(DateTime date) => date != Unset;

    private static bool IsAhead(DateTime date) => date > Clock.UtcNow;
}
