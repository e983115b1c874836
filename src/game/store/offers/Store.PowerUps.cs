/*
 * Chooses the power-up prices in force. The timed check puts its list, or Default, into
 * storePowerUpActive; the scheduled check then fills in its own list where none is active. A list
 * holds only until its end and only with enough prices, and ending an offer resets its values and
 * saves the store.
 */
using System.Globalization;

namespace Zarvo.Findgrid;

// Offers on the coin prices of power-ups. A price list holds one price for each kind, in the order of the kinds.
public sealed partial class Store
{
    private static readonly int PowerUpKinds = Enum.GetValues<GameManager.PowerUpType>().Length;

    public bool isPowerUpOfferRunning() => storePowerUpActive != Default || timedOfferPowerUp;

    public string getPowerUpStore() => storePowerUpActive;

    public int getPowerUpStorePriceByType(GameManager.PowerUpType type)
    {
        int listPrice = Enum.IsDefined(type) ? PowerUp.Of(type).ListPrice : 0;
        // The kind's number is the index: in "30;50;70" kind 1 costs 50. A missing or unreadable
        // price falls back to the list price through Guard.
        return storePowerUpActive == Default
            ? listPrice
            : Guard("StorePowerUpTimedOffers", () => WholeNumber(storePowerUpActive.Split(';')[(int)type]), listPrice);
    }

    public void checkForTimedOffersPowerUp()
    {
        if (!storeReady || IsAhead(storePowerUpTimedOfferStartDate))
            return;

        // An unset start date counts as passed, so with no timed offer this clears the active list
        // and leaves the next check to restore the scheduled one.
        storePowerUpActive = storePowerUpTimedOfferScheduled;
        if (storePowerUpActive == Default)
            return;

        if (PricesHoldUntil(storePowerUpTimedOfferExpirityDate))
            timedOfferPowerUp = true;
        else
            EndTimedPowerUpOffer();
    }

    public void checkForOffersPowerUp()
    {
        if (!storeReady)
            return;

        if (storePowerUpActive == Default && storePowerUpScheduled != Default && !IsAhead(storePowerUpStartDate))
            storePowerUpActive = storePowerUpScheduled;

        if (storePowerUpActive != Default && !timedOfferPowerUp && !PricesHoldUntil(storePowerUpExpirityDate))
            setDefaultPowerUpStore();
    }

    /// <summary>Ends both kinds of power-up offer.</summary>
    public void setDefaultPowerUpStore()
    {
        storePowerUpExpirityDate = Unset;
        EndTimedPowerUpOffer();
    }

    private void EndTimedPowerUpOffer()
    {
        storePowerUpTimedOfferScheduled = Default;
        storePowerUpTimedOfferStartDate = Unset;
        storePowerUpTimedOfferExpirityDate = Unset;
        storePowerUpActive = Default;
        timedOfferPowerUp = false;
        SaveStore();
    }

    private bool PricesHoldUntil(DateTime end)
    {
        if (!IsAhead(end))
            return false;
        // With three kinds, "30;50;70" and "30;50;70;" pass, the latter splitting into four parts;
        // "30;50" fails, and the caller ends the offer.
        if (storePowerUpActive.Split(';').Length >= PowerUpKinds)
            return true;

        Report.Event("Store", "storePowerUpActiveFormatException", "storePowerUpActiveDateFormatException");
        return false;
    }

    private static int WholeNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
