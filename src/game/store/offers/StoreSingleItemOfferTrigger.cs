/*
 * Carries the settings of one trigger as plain text, with a property over each public field.
 * Nothing here parses or checks the text, so whoever reads a count or a number of minutes has to
 * convert it and deal with empty or malformed input.
 */
namespace Zarvo.Findgrid;

/// <summary>The conditions, each a chain of comparisons, under which a player would get a single-item offer.</summary>
public sealed class StoreSingleItemOfferTrigger
{
    public string triggerID = "";
    public string hardCurrencyBalance = "";
    public string numOfSession = "";
    public string numOfBoardsPlayed = "";
    public string numOfPacksUnlocked = "";
    public string numOfPowerUpsUsed = "";
    public string staticAdsWatched = "";
    public string videoAdsWatched = "";
    public string numOfPurchases = "";
    public string packSKU = "";
    public string minutesOfOffer = "";

    /// <summary>
    /// Property and field share one value: after TriggerID = "a", triggerID reads "a" too. A check
    /// added to a setter would miss writes made straight to the public field.
    /// </summary>
    public string TriggerID { get => triggerID; set => triggerID = value; }
    public string HardCurrencyBalance { get => hardCurrencyBalance; set => hardCurrencyBalance = value; }
    public string NumOfSession { get => numOfSession; set => numOfSession = value; }
    public string NumOfBoardsPlayed { get => numOfBoardsPlayed; set => numOfBoardsPlayed = value; }
    public string NumOfPacksUnlocked { get => numOfPacksUnlocked; set => numOfPacksUnlocked = value; }
    public string NumOfPowerUpsUsed { get => numOfPowerUpsUsed; set => numOfPowerUpsUsed = value; }
    public string StaticAdsWatched { get => staticAdsWatched; set => staticAdsWatched = value; }
    public string VideoAdsWatched { get => videoAdsWatched; set => videoAdsWatched = value; }
    public string NumOfPurchases { get => numOfPurchases; set => numOfPurchases = value; }
    public string PackSKU { get => packSKU; set => packSKU = value; }
    public string MinutesOfOffer { get => minutesOfOffer; set => minutesOfOffer = value; }
}
