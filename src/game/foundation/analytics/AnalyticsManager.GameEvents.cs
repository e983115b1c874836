/*
 * Reports one fact of play to the app, engine and game back-ends, and holds the senders that the
 * single-back-end methods share. GameEvent builds the fact once, then each sender turns it into
 * its back-end's form and adds fact.Tag to its own prefix for failure reports.
 */
namespace Zarvo.Findgrid;

// The typed facts of play, to every back-end that follows them. GameEvent holds their forms.
public sealed partial class AnalyticsManager
{
    public void submitPowerUpEvent(string powerUpType, string levelID, int price) =>
        ToAll(GameEvent.PowerUp(powerUpType, levelID, price));

    public void submitAdEvent(string placement, string action) =>
        ToAll(GameEvent.Ad(placement, action));

    public void submitHiddenCoinsEvent(string levelID, string action, int amount) =>
        ToAll(GameEvent.HiddenCoins(levelID, action, amount));

    public void submitHammerEvent(string levelID, string action, int amount) =>
        ToAll(GameEvent.Hammer(levelID, action, amount));

    public void submitComboCoinsEvent(string levelID, string action, int amount) =>
        ToAll(GameEvent.ComboCoins(levelID, action, amount));

    public void submitDailyRewardEvent(string action, string rewardType, int amount) =>
        ToAll(GameEvent.DailyReward(action, rewardType, amount));

    public void submitVideoAdDoubleEvent(string action, string levelID) =>
        ToAll(GameEvent.VideoAdDouble(action, levelID));

    /// <summary>
    /// Each sender has its own guard, so a failure or an unavailable app back-end does not keep the
    /// fact from the next one. The social back-end is not included.
    /// </summary>
    private static void ToAll(GameEvent fact)
    {
        ToApp(fact);
        ToEngine(fact);
        ToGame(fact);
    }

    private static void ToApp(GameEvent fact) =>
        Send(Backend.App, "AnalyticsFirebase" + fact.Tag, () => Event(fact.Name, fact.Parameters));

    private static void ToEngine(GameEvent fact) =>
        Send(Backend.Engine, "AnalyticsEngine" + fact.Tag, () => Event(fact.Name, fact.Parameters));

    /// <summary>
    /// Built without Design, so the parts are neither trimmed nor cut to MaxPartLength, and the
    /// value is the fact's Amount.
    /// </summary>
    private static void ToGame(GameEvent fact) =>
        Send(Backend.Game, "AnalyticsGA" + fact.Tag, () => new("design", $"{fact.Name}:{fact.Details}", fact.Amount));

    /// <summary>
    /// Null means do not send, while 0 is a real value and goes out.
    /// </summary>
    private static void ToSocial(GameEvent fact)
    {
        if (fact.SocialValue is { } value)
            SendSocial("AnalyticsFB" + fact.Tag, value, () => Event(fact.Name, fact.Parameters));
    }
}
