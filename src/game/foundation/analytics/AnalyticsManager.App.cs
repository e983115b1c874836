/*
 * Builds app events and hands them to the shared Send, which runs the builder inside its guard and
 * only once Accepts finds this back-end available. A call made before that is dropped, not queued.
 * Arguments and ActiveImageID are therefore read within the call itself, and a null that fails on
 * Trim is reported under the tag instead of reaching the caller.
 */
namespace Zarvo.Findgrid;

// The app back-end, which takes nothing until the remote-configuration service has started.
public sealed partial class AnalyticsManager
{
    public void submitFirebaseEventAsString(string eventName, string parameterName, string[] parameterValues) =>
        Send(Backend.App, "AnalyticsFirebaseEventString", () => TextEvent(eventName, parameterName, parameterValues));

    /// <summary>
    /// With isCurrency set, parameterName is not used: 5 goes out as value 5 with currency USD.
    /// Otherwise the number goes under the trimmed parameterName.
    /// </summary>
    public void submitFirebaseEventAsInt(string eventName, string parameterName, int parameterValue, bool isCurrency) =>
        Send(Backend.App, "AnalyticsFirebaseEventInt", () => isCurrency
            ? Event(eventName.Trim(), ("value", parameterValue), ("currency", "USD"))
            : Event(eventName.Trim(), (parameterName.Trim(), parameterValue)));

    public void submitFirebaseLevelEvent(string action, string levelID, int levelNumber, string word, string words) =>
        Send(Backend.App, "AnalyticsFirebaseLevel", () => Event("Level",
            ("levelID", levelID), ("levelNumber", levelNumber), ("imageID", ActiveImageID),
            ("levelAction", action), ("levelWord", word), ("levelWords", words)));

    /// <summary>
    /// The event's name alone tells earning from spending; value keeps the sign it came with,
    /// whereas the engine form negates what is spent.
    /// </summary>
    public void submitFirebaseVirtualCurrencyEvent(string levelID, bool earn, string name, string reason, int value) =>
        Send(Backend.App, "AnalyticsFirebaseVC", () => Event(earn ? "earn_virtual_currency" : "spend_virtual_currency",
            ("virtual_currency_name", name.Trim()), ("value", value), ("levelID", levelID), ("usage", reason.Trim())));

    public void submitCampaignEvent(string Campaign, string Source, string Medium) =>
        submitFirebaseCampaignEvent(Campaign, Source, Medium);

    public void submitFirebaseCampaignEvent(string campaign, string source, string medium) =>
        Send(Backend.App, "AnalyticsCampaign",
            () => Event("campaign_details", ("campaign", campaign), ("source", source), ("medium", medium)));

    /// <summary>
    /// Built directly because its kind is not "event". Placement "banner" gives the key
    /// "banner_ad_response_id".
    /// </summary>
    public void submitAdResponseIDAnalytics(string placement, string adID) =>
        Send(Backend.App, "AnalyticsFirebaseAdResposnse", () => new("crashKey", placement + "_ad_response_id", null, ("value", adID)));
}
