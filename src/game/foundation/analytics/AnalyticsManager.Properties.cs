/*
 * Reports what is known of the player as user properties. submitAllAnalyticsProperties takes a
 * snapshot of the player and settings and feeds each pair to submitAnalyticsProperty, which sends
 * it to the app as text and to the engine as a number or text. The app gets a "property" fact, the
 * engine an ordinary event named UserProperty with the property as its parameter. Test variants
 * take their own path and reach the game back-end too.
 */
using System.Globalization;

namespace Zarvo.Findgrid;

// User properties, which the app and engine back-ends keep.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Shared by the parsing guard and both engine overloads, so their failures are reported under
    /// one tag.
    /// </summary>
    private const string EnginePropertyTag = "AnalyticsEngineProperty";

    public void submitAnalyticsProperty(string paramName, string value, bool parseToInt)
    {
        // Sent before any parsing, so the app has the property even when the text is not a whole
        // number.
        submitFirebaseProperty(paramName, value);
        // The parse runs before Send is entered, outside its guard, and so needs this one. Text
        // such as "4.5" is reported and the engine gets nothing.
        if (parseToInt)
            Guard(EnginePropertyTag, () => submitEngineAnalyticsProperty(paramName, int.Parse(value, CultureInfo.InvariantCulture)));
        else
            submitEngineAnalyticsProperty(paramName, value);
    }

    public void submitAllAnalyticsProperties()
    {
        // Sends nothing unless the manager, its player and its settings are all there; the pattern
        // also fails on null properties.
        if (GameManager.IfExists is not { PlayerInfo: { } player, GameSettings: { } settings })
            return;

        (string, object)[] properties =
        [
            ("hardCurrencyBalance", player.hardCurrencyBalance),
            ("hintsBalance", player.currentHints),
            ("hintsBoardBalance", player.currentHintsBoard),
            ("hintsWordBalance", player.currentHintsWord),
            ("installSource", player.installSource),
            ("ABTest1", player.abTest),
            ("lastConnectionDate", Utilities.ConvertDateToString(player.lastConnectionDate)),
            ("numOfBoardsPlayed", player.numOfBoardsPlayed),
            ("numOfPowerUpsUsed", player.numOfPowerUpsUsed),
            ("numOfPacksUnlocked", player.numOfPacksUnlocked),
            ("numOfPurchases", player.numOfPurchases),
            ("lastPurchaseDate", Utilities.ConvertDateToString(player.lastPurchaseDate)),
            ("bannerAdsWatched", player.bannerAdsWatched),
            ("bannerAdsClicked", player.bannerAdsClicked),
            ("staticAdsWatched", player.staticAdsWatched),
            ("staticAdsClicked", player.staticAdsClicked),
            ("videoAdsWatched", player.videoAdsWatched),
            ("videoAdsClicked", player.videoAdsClicked),
            ("language", settings.language),
        ];
        // The test is on the boxed type: an int is made text for the app and parsed back for the
        // engine, while other types, a long included, stay text.
        foreach (var (name, value) in properties)
            submitAnalyticsProperty(name, Report.AsText(value), parseToInt: value is int);
    }

    /// <summary>Says which variant of each A/B test this player is in.</summary>
    public void submitIDTest(IEnumerable<KeyValuePair<string, string>> idTest)
    {
        // Test "shop" with variant "B" becomes the app property shop = B, the design event
        // "ABTestID:shop:B" and an engine event ABTestID with shop = B.
        foreach (var (test, variant) in idTest)
        {
            submitFirebaseProperty(test, variant);
            submitGameAnalyticsEventAsString("ABTestID", test, [variant]);
            submitEngineAnalyticsEventAsString("ABTestID", test, [variant]);
        }
    }

    public void submitFirebaseProperty(string paramName, string value) =>
        Send(Backend.App, "AnalyticsFirebaseProperty", () => new("property", paramName.Trim(), null, ("value", value.Trim())));

    /// <summary>
    /// The name is used as given here; the text overload trims both name and value.
    /// </summary>
    public void submitEngineAnalyticsProperty(string paramName, int value) =>
        Send(Backend.Engine, EnginePropertyTag, () => Event("UserProperty", (paramName, value)));

    public void submitEngineAnalyticsProperty(string paramName, string value) =>
        Send(Backend.Engine, EnginePropertyTag, () => TextEvent("UserProperty", paramName, [value]));
}
