/*
 * Turns remote keys and values into offer settings. updateValuesFromServer applies each pair
 * through Apply, then resetStore works out the offers from the result. A timed offer gets its
 * start from the clock and its end from a number of minutes, and calls resetStore itself. The two
 * reset methods blank the active offers and push the start dates out of reach.
 */
using System.Globalization;

namespace Zarvo.Findgrid;

// What the operators can set through remote configuration.
public sealed partial class Store
{
    /// <summary>Applies the values in order. One that does not parse throws, and the rest are not applied.</summary>
    public void updateValuesFromServer(IEnumerable<KeyValuePair<string, string>> values)
    {
        // Order matters: a reset key followed by a start date leaves the new date standing, while
        // the reverse order wipes it.
        foreach (var (key, value) in values)
            Apply(key, value);
        resetStore();
    }

    /// <summary>Starts the offer "minutes;entry;entry...", unless one is running.</summary>
    public void setTimedOffers(string value)
    {
        if (timedOffer)
            return;

        // "60;3_2;7_1" sells entries 3_2 and 7_1, with the everyday packs they do not replace, for
        // 60 minutes from now.
        var parts = value.Split(';');
        timedOffer = true;
        storeTimedOfferScheduled = getStoreConfigWithDefaultValues(string.Join(';', parts[1..]));
        storeTimedOfferStartDate = Clock.UtcNow;
        storeTimedOfferExpirityDate = storeTimedOfferStartDate.AddMinutes(WholeNumber(parts[0]));
        resetStore();
    }

    /// <summary>Starts the offer "minutes;hint;board hint;word hint", unless one is running.</summary>
    public void setPowerUpStoreTimedOffer(string value)
    {
        // With three kinds, "60;30;50;70" has the four parts needed; a shorter value is ignored
        // without an error.
        var parts = value.Split(';');
        if (timedOfferPowerUp || parts.Length <= PowerUpKinds)
            return;

        timedOfferPowerUp = true;
        // A semicolon follows each price, so the list reads "30;50;70;"; parts beyond the last
        // kind are dropped.
        storePowerUpTimedOfferScheduled = string.Concat(parts.Skip(1).Take(PowerUpKinds).Select(price => price + ';'));
        storePowerUpTimedOfferStartDate = Clock.UtcNow;
        storePowerUpTimedOfferExpirityDate = storePowerUpTimedOfferStartDate.AddMinutes(WholeNumber(parts[0]));
        resetStore();
    }

    /// <summary>A timed offer that began while the clock was ahead runs no longer than one that begins now.</summary>
    private void BringBackTimedOffers()
    {
        var now = Clock.UtcNow;
        // The offer's own length, end minus start, is counted again from now. A null answer leaves
        // the dates alone; otherwise both change as a pair, with now as the new start.
        if (timedOffer && BroughtBack(storeTimedOfferStartDate, storeTimedOfferExpirityDate, nameof(storeTimedOfferExpirityDate))
            is { } coins)
        {
            (storeTimedOfferStartDate, storeTimedOfferExpirityDate) = coins;
        }

        if (timedOfferPowerUp && BroughtBack(storePowerUpTimedOfferStartDate, storePowerUpTimedOfferExpirityDate,
                nameof(storePowerUpTimedOfferExpirityDate)) is { } powerUps)
        {
            (storePowerUpTimedOfferStartDate, storePowerUpTimedOfferExpirityDate) = powerUps;
        }

        (DateTime, DateTime)? BroughtBack(DateTime start, DateTime end, string name) =>
            Waits.BroughtBack(end, Waits.Ending(now, end - start), name) is { } brought ? (now, brought) : null;
    }

    /// <summary>Ends every offer. Nothing starts again until a new start date arrives.</summary>
    public void resetHardCurrencyStore()
    {
        storeActive = Default;
        storeStartDate = storeTimedOfferStartDate = Never;
        storeExpirityDate = storeTimedOfferExpirityDate = singleItemExpirityDate = Unset;
        timedOffer = false;
        // This also saves the store, so it comes after the coin values are reset.
        resetPowerUpStore();
    }

    public void resetPowerUpStore()
    {
        storePowerUpActive = Default;
        // Never lies ahead of the clock, so the checks find no start that has come. Unset would
        // not do here, because the power-up checks take it as passed.
        storePowerUpStartDate = storePowerUpTimedOfferStartDate = Never;
        storePowerUpExpirityDate = storePowerUpTimedOfferExpirityDate = Unset;
        timedOfferPowerUp = false;
        SaveStore();
    }

    private void Apply(string key, string value)
    {
        // A key not listed here is ignored.
        switch (key)
        {
            case "store_storeScheduled": storeScheduled = getStoreConfigWithDefaultValues(value); break;
            case "store_saleStartDate": storeStartDate = UtcDate(value); break;
            case "store_saleExpirityDate": storeExpirityDate = UtcDate(value); break;
            // Taken as it is, without the everyday packs that a scheduled list gets above.
            case "store_storeActive": storeActive = value; break;
            case "store_timedOffers": setTimedOffers(value); break;
            case "store_storePowerUpScheduled": storePowerUpScheduled = value; break;
            case "store_salePowerUpsStartDate": storePowerUpStartDate = UtcDate(value); break;
            case "store_salePowerUpsExpirityDate": storePowerUpExpirityDate = UtcDate(value); break;
            case "store_storePowerUpsActive": storePowerUpActive = value; break;
            case "store_timedOffersPowerUps": setPowerUpStoreTimedOffer(value); break;
            case "store_singleItemActive": singleItemActive = value; break;
            case "store_singleItemExpirityDate": singleItemExpirityDate = UtcDate(value); break;
            case "store_singleItemTriggerID": singleItemTriggerID = value; break;
            case "store_resetOffers": resetHardCurrencyStore(); break;
            case "store_powerUpsResetOffers": resetPowerUpStore(); break;
        }
    }

    /// <summary>
    /// SpecifyKind labels the parsed time as UTC without shifting the hours; text in another format
    /// throws, which stops the update.
    /// </summary>
    private static DateTime UtcDate(string text) =>
        DateTime.SpecifyKind(DateTime.ParseExact(text, Utilities.DateFormat, CultureInfo.InvariantCulture), DateTimeKind.Utc);
}
