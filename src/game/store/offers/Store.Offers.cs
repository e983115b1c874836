/*
 * Decides which coin packs are on sale. storeActive holds the running sale list, entries such as
 * "3_2" parted by semicolons, or Default when there is none. Each coin check picks a list whose
 * start has come, ends it if its end has passed, or else marks its packs active and raises
 * OnOfferSetup. The timed check runs first and sets timedOffer, which makes the scheduled check
 * stand back.
 */
namespace Zarvo.Findgrid;

// Coin offers: a scheduled sale, and a timed offer that takes precedence while it runs.
public sealed partial class Store
{
    private static readonly string[] SaleSkuPrefixes = ["package_of_coins_", "remove_ads_", "bundle_offer_"];

    public bool isOfferRunning() => storeActive != Default;

    public bool isTimedOfferRunning() => timedOffer;

    /// <summary>Works out afresh which packs and prices are on offer.</summary>
    public void resetStore()
    {
        resetInAppPacks();
        CheckAllOffers();
    }

    public void resetInAppPacks() => iAPPacks.ForEach(pack => pack.active = false);

    public void checkForTimedOffers()
    {
        if (!storeReady || !IsSet(storeTimedOfferStartDate) || IsAhead(storeTimedOfferStartDate))
            return;

        // The list may already hold the everyday packs; merging it again adds none twice, because
        // their numbers count as replaced.
        storeActive = getStoreConfigWithDefaultValues(storeTimedOfferScheduled);
        if (storeActive == Default)
            return;

        if (!IsAhead(storeTimedOfferExpirityDate))
        {
            EndTimedOffer();
        }
        else if (TryActivateSale("StoreCheckTimedOffers"))
        {
            timedOffer = true;
            OnOfferSetup?.Invoke();
        }
    }

    public void checkForOffers()
    {
        if (!storeReady)
            return;

        // An unset start date needs its own test, since as the lowest possible date it would
        // otherwise count as passed.
        if (storeActive == Default && storeScheduled != Default && IsSet(storeStartDate) && !IsAhead(storeStartDate))
            storeActive = getStoreConfigWithDefaultValues(storeScheduled);

        if (storeActive == Default || timedOffer)
            return;

        if (!IsAhead(storeExpirityDate))
            setDefaultStore();
        else if (TryActivateSale("StoreCheckOffers"))
            OnOfferSetup?.Invoke();
    }

    /// <summary>Ends the coin sale.</summary>
    public void setDefaultStore()
    {
        storeActive = Default;
        storeExpirityDate = Unset;
        ActivateDefaultPacks();
    }

    /// <summary>The everyday assortment, written as a sale list.</summary>
    public string getDefaultStore() => string.Join(';', DefaultEntries());

    /// <summary>A sale list, followed by the everyday packs that it does not replace.</summary>
    public string getStoreConfigWithDefaultValues(string saleList)
    {
        if (saleList == Default)
            return Default;

        // Packs are matched by the number before the underscore. With everyday packs "3_1;5_1",
        // the sale "3_2;7_1" becomes "3_2;7_1;5_1": version 2 of pack 3 takes the place of version
        // 1.
        var entries = saleList.Split(';');
        var replaced = entries.Select(PackPart).ToHashSet();
        return string.Join(';', [.. entries, .. DefaultEntries().Where(entry => !replaced.Contains(PackPart(entry)))]);

        static string PackPart(string entry) => entry.Split('_')[0];
    }

    private IEnumerable<string> DefaultEntries() =>
        iAPPacks.Where(pack => pack.defaultPack && pack.IsListed).Select(pack => pack.getPackAndVersionNumbers());

    private void CheckAllOffers()
    {
        // Timed comes before scheduled: a timed offer that has just ended leaves storeActive at
        // Default, and the next check can then start the scheduled sale.
        checkForTimedOffers();
        checkForOffers();
        checkForTimedOffersPowerUp();
        checkForOffersPowerUp();
    }

    // The scheduled sale keeps its dates, so the check that follows resumes it if it is still live.
    private void EndTimedOffer()
    {
        storeTimedOfferScheduled = Default;
        storeTimedOfferStartDate = Unset;
        storeTimedOfferExpirityDate = Unset;
        timedOffer = false;
        storeActive = Default;
        ActivateDefaultPacks();
    }

    private void ActivateDefaultPacks()
    {
        foreach (var pack in iAPPacks)
        {
            pack.active = pack.defaultPack;
            if (pack.active)
                Trace("Item active: " + pack.storeSKU);
        }
    }

    private bool TryActivateSale(string failureTag)
    {
        // The packs go off first, so that those of the previous list do not linger.
        resetInAppPacks();
        foreach (var entry in storeActive.Split(';'))
        {
            // Parts after the second are ignored. An entry with fewer than two, such as "3" or the
            // empty one after a trailing semicolon, ends the whole sale.
            if (entry.Split('_') is not [var number, var version, ..])
            {
                Report.Exception(failureTag, $"The sale entry ({entry}) lacks a version.");
                setDefaultStore();
                return false;
            }

            if (FindSalePack($"{number}_{version}") is { } pack)
            {
                pack.active = true;
                Trace("Item active from prefs: " + pack.storeSKU);
            }
        }
        return true;
    }

    /// <summary>
    /// Entry "3_2" finds a SKU that contains, say, "bundle_offer_3_2". The first match in list
    /// order wins; with no match the caller passes over the entry and the sale goes on.
    /// </summary>
    private StoreInfo.StorePack? FindSalePack(string entry) =>
        iAPPacks.Find(pack => SaleSkuPrefixes.Any(prefix => pack.storeSKU.Contains(prefix + entry)));
}
