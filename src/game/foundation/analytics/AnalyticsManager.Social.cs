/*
 * Translates game calls into social events, several of them under the network's own event names.
 * SendSocial puts the value to sum on each fact and passes it to Send, which drops it if the
 * back-end has not started. One call may send two events, each guarded on its own.
 */
namespace Zarvo.Findgrid;

// The social back-end: app events with a value to sum. It takes nothing until the social network has started.
public sealed partial class AnalyticsManager
{
    public void submitFacebookAnalyticsLevelEvent(string action, string levelID)
    {
        // Other level actions send nothing; a completed level adds 1.
        if (action == "complete")
            SendSocial("AnalyticsFBLevel", 1, () => Event("fb_mobile_level_achieved", ("fb_level", levelID)));
    }

    public void submitFacebookAnalyticsEventAsString(string eventName, string parameterName, string[] parameterValues)
    {
        const string tag = "AnalyticsFBEventString";
        SendSocial(tag, 1, () => TextEvent(eventName, parameterName, parameterValues));
        if (eventName != "Share")
            return;

        // A share is sent once as itself, then again as a Request for "Help", with no value to
        // sum, or else as an Invite that counts 1.
        if (parameterName == "Help")
            SendSocial(tag, null, () => Event("Request"));
        else
            SendSocial(tag, 1, () => Event("Invite", ("number_invited", 1)));
    }

    public void submitFacebookAnalyticsEventAsInt(string eventName, string parameterName, int parameterValue)
    {
        const string tag = "AnalyticsFBEventInt";
        SendSocial(tag, 1, () => Event(eventName.Trim(), (parameterName.Trim(), parameterValue)));
        // The first event counts 1 per call; this one sums parameterValue, so 30 adds 30.
        SendSocial(tag, parameterValue,
            () => Event("fb_mobile_achievement_unlocked", ("fb_description", eventName), ("fb_content_type", "Progression")));
    }

    public void submitFacebooklyticsVirtualCurrencyEvent(string levelID, bool earn, string name, string reason, int value)
    {
        // Spending 50 gives -50, both as the parameter and in the sum.
        var change = earn ? value : -value;
        SendSocial("AnalyticsFBVC", change,
            () => Event(name.Trim(), ("levelID", levelID), ("value", change), ("usage", reason.Trim())));
    }

    /// <summary>
    /// Event leaves the value null, so it is set here on a copy of the fact; a value set by
    /// makeFact would be replaced.
    /// </summary>
    private static void SendSocial(string tag, double? valueToSum, Func<AnalyticsEvent> makeFact) =>
        Send(Backend.Social, tag, () => makeFact() with { Value = valueToSum });
}
