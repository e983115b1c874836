/*
 * Reports purchases and advert income. Both go through SendRevenue, which tells the game back-end
 * in whole cents and the social one in currency units; advert income also goes to the app
 * back-end. Amounts are converted inside the builders, so a float that decimal cannot hold, such
 * as NaN, is reported by Send's guard and not thrown at the caller.
 */
namespace Zarvo.Findgrid;

// Money: purchases, and what adverts earn.
public sealed partial class AnalyticsManager
{
    public void submitAnalyticsTransaction(string transactionID, string itemID, float revenue, string currencyCode) =>
        SendRevenue("AnalyticsTransaction", revenue, currencyCode, "InApp", itemID, "Shop");

    public void submitAnalyticsAdRevenue(string currencyCode, int precision, float revenue, string adUnit)
    {
        const string tag = "AnalyticsAdRevenue";
        SendRevenue(tag, revenue, currencyCode, "Ads", adUnit, "Impression");
        Send(Backend.App, tag, () => Event("AdRevenue", ("AdUnit", adUnit), ("value", Widen(revenue)), ("currency", currencyCode)));
    }

    /// <summary>
    /// The same parameters go out under both names, so adding up the two would count an impression
    /// twice. A null revenue is sent as 0.
    /// </summary>
    public void submitAdRevenue(
        string adPlatform, string adSource, string adUnitName, string adFormat, string currency, double? revenue)
    {
        foreach (var name in new[] { "ad_impression", "custom_ad_impression" })
        {
            Send(Backend.App, "AnalyticsFirebaseVC", () => Event(name,
                ("ad_platform", adPlatform), ("ad_source", adSource), ("ad_unit_name", adUnitName),
                ("ad_format", adFormat), ("currency", currency), ("value", revenue ?? 0)));
        }
    }

    private static void SendRevenue(string tag, float revenue, string currency, string itemType, string itemID, string cartType)
    {
        // The two sends are guarded separately, so the second is tried even if the first fails.
        Send(Backend.Game, tag, () => new("business", currency, Cents(revenue),
            ("itemType", itemType), ("itemId", itemID), ("cartType", cartType)));
        Send(Backend.Social, tag, () => new("purchase", currency, Widen(revenue), ("fb_content_id", itemID)));
    }

    /// <summary>
    /// Halves round away from zero: 4.99 gives 499, 0.005 gives 1 and 0.004 gives 0.
    /// </summary>
    private static double Cents(float amount) => (double)Math.Round((decimal)amount * 100, MidpointRounding.AwayFromZero);

    // By way of decimal, 4.99f stays 4.99 and does not become 4.98999977.
    private static double Widen(float amount) => (double)(decimal)amount;
}
