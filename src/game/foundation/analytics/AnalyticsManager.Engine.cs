/*
 * Turns calls into engine events through the shared Event and TextEvent helpers. Send delivers
 * them with no readiness check, since Accepts is true for this back-end. Two methods also filter:
 * level events by action, currency events by name.
 */
namespace Zarvo.Findgrid;

// The engine back-end: custom events of a name and named values.
public sealed partial class AnalyticsManager
{
    public void submitEngineAnalyticsEventAsString(string eventName, string parameterName, string[] parameterValues) =>
        Send(Backend.Engine, "AnalyticsEngineEventString", () => TextEvent(eventName, parameterName, parameterValues));

    public void submitEngineAnalyticsEventAsInt(string eventName, string parameterName, int parameterValue) =>
        Send(Backend.Engine, "AnalyticsEngineEventInt", () => Event(eventName, (parameterName, parameterValue)));

    public void submitEngineAnalyticsLevelEvent(string action, string levelID, int levelNumber)
    {
        // Exact matches stop here, yet submitLevelEvent has already offered the same action to the
        // app back-end.
        if (action is "reset" or "solve" or "shuffle" or "exit" or "wordFound" or "wordPotFound")
            return;

        Send(Backend.Engine, "AnalyticsEngineLevel", () => Event("Level",
            ("levelID", levelID), ("levelNumber", levelNumber), ("imageID", ActiveImageID), ("levelAction", action)));
    }

    /// <summary>
    /// The name must match exactly, untrimmed; any other gives a null fact, which Send skips.
    /// Spending 50 is sent as -50.
    /// </summary>
    public void submitEngineAnalyticsVirtualCurrencyEvent(string levelID, bool earn, string name, string reason, int value) =>
        Send(Backend.Engine, "AnalyticsEngineVC", () => name is "hardCurrency" or "softCurrency"
            ? Event(name, ("levelID", levelID), ("value", earn ? value : -value), ("usage", reason.Trim()))
            : null);
}
