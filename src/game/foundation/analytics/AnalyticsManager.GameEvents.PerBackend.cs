/*
 * Lets a caller report a fact of play to a single back-end. Each method has GameEvent build the
 * fact, then passes it to ToApp, ToEngine, ToGame or ToSocial, which choose the form and the
 * failure tag. Names, parameters and amounts are thus decided in GameEvent, and a change there
 * reaches every back-end. ToAll leaves out the social back-end, so the social methods here are
 * needed besides the submit methods that use it.
 */
namespace Zarvo.Findgrid;

// The typed facts of play, each to one back-end alone.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The price travels as the parameter powerUpPrice, next to the level and the type.
    /// </summary>
    public void submitFirebasePowerUpEvent(string powerUpType, string levelID, int price) =>
        ToApp(GameEvent.PowerUp(powerUpType, levelID, price));

    public void submitFirebaseAdEvent(string placement, string action) =>
        ToApp(GameEvent.Ad(placement, action));

    /// <summary>
    /// GameEvent prefixes the parameter names, so the action and amount arrive as hiddenCoinsAction
    /// and hiddenCoinsAmount.
    /// </summary>
    public void submitFirebaseHiddenCoinsEvent(string levelID, string action, int amount) =>
        ToApp(GameEvent.HiddenCoins(levelID, action, amount));

    public void submitFirebaseHammerEvent(string levelID, string action, int amount) =>
        ToApp(GameEvent.Hammer(levelID, action, amount));

    public void submitFirebaseComboCoinsEvent(string levelID, string action, int amount) =>
        ToApp(GameEvent.ComboCoins(levelID, action, amount));

    /// <summary>
    /// The action "hourly" changes the event's name to HourlyDailyReward; any other action is sent
    /// as DailyReward.
    /// </summary>
    public void submitFirebaseDailyRewardEvent(string action, string rewardType, int amount) =>
        ToApp(GameEvent.DailyReward(action, rewardType, amount));

    public void submitFirebaseVideoAdDoubleEvent(string action, string levelID) =>
        ToApp(GameEvent.VideoAdDouble(action, levelID));

    /// <summary>
    /// The engine gets the same name and parameters as the app, but without waiting for the app
    /// back-end to be available.
    /// </summary>
    public void submitEngineAnalyticsPowerUpEvent(string powerUpType, string levelID, int price) =>
        ToEngine(GameEvent.PowerUp(powerUpType, levelID, price));

    public void submitEngineAnalyticsAdEvent(string placement, string action) =>
        ToEngine(GameEvent.Ad(placement, action));

    public void submitEngineAnalyticsHiddenCoinsEvent(string levelID, string action, int amount) =>
        ToEngine(GameEvent.HiddenCoins(levelID, action, amount));

    public void submitEngineAnalyticsHammerEvent(string levelID, string action, int amount) =>
        ToEngine(GameEvent.Hammer(levelID, action, amount));

    public void submitEngineAnalyticsComboCoinsEvent(string levelID, string action, int amount) =>
        ToEngine(GameEvent.ComboCoins(levelID, action, amount));

    public void submitEngineAnalyticsDailyRewardEvent(string action, string rewardType, int amount) =>
        ToEngine(GameEvent.DailyReward(action, rewardType, amount));

    public void submitEngineAnalyticsVideoAdDoubleEvent(string action, string levelID) =>
        ToEngine(GameEvent.VideoAdDouble(action, levelID));

    /// <summary>
    /// The price is not part of this form: type "Hint" in level "L1" gives "PowerUp:Hint:L1" with
    /// value 1.
    /// </summary>
    public void submitGameAnalyticsPowerUpEvent(string powerUpType, string levelID, int price) =>
        ToGame(GameEvent.PowerUp(powerUpType, levelID, price));

    /// <summary>
    /// The action comes before the placement in the design name, the reverse of the arguments:
    /// "Ads:impression:banner".
    /// </summary>
    public void submitGameAnalyticsAdEvent(string placement, string action) =>
        ToGame(GameEvent.Ad(placement, action));

    /// <summary>
    /// Here the amount is the value of the design event, not part of its name: 20 coins give
    /// "HiddenCoins:", the action, a colon and the level, with value 20.
    /// </summary>
    public void submitGameAnalyticsHiddenCoinsEvent(string levelID, string action, int amount) =>
        ToGame(GameEvent.HiddenCoins(levelID, action, amount));

    public void submitGameAnalyticsHammerEvent(string levelID, string action, int amount) =>
        ToGame(GameEvent.Hammer(levelID, action, amount));

    public void submitGameAnalyticsComboCoinsEvent(string levelID, string action, int amount) =>
        ToGame(GameEvent.ComboCoins(levelID, action, amount));

    public void submitGameAnalyticsDailyRewardEvent(string action, string rewardType, int amount) =>
        ToGame(GameEvent.DailyReward(action, rewardType, amount));

    public void submitGameAnalyticsVideoAdDoubleEvent(string action, string levelID) =>
        ToGame(GameEvent.VideoAdDouble(action, levelID));

    /// <summary>
    /// The summed value is 1 for each use, so the social total counts power-ups; the price is only
    /// a parameter.
    /// </summary>
    public void submitFacebookAnalyticsPowerUpEvent(string powerUpType, string levelID, int price) =>
        ToSocial(GameEvent.PowerUp(powerUpType, levelID, price));

    /// <summary>
    /// An impression adds 1 to the sum. Other actions are still sent, with 0.
    /// </summary>
    public void submitFacebookAnalyticsAdEvent(string placement, string action) =>
        ToSocial(GameEvent.Ad(placement, action));

    /// <summary>
    /// Nothing is sent for the action "lost", because GameEvent then leaves SocialValue null. The
    /// combo coins follow the same rule.
    /// </summary>
    public void submitFacebookAnalyticsHiddenCoinsEvent(string levelID, string action, int amount) =>
        ToSocial(GameEvent.HiddenCoins(levelID, action, amount));

    /// <summary>
    /// Unlike the coin facts, the hammer has no exception for "lost": its amount is sent and summed
    /// for any action.
    /// </summary>
    public void submitFacebookAnalyticsHammerEvent(string levelID, string action, int amount) =>
        ToSocial(GameEvent.Hammer(levelID, action, amount));

    public void submitFacebookAnalyticsComboCoinsEvent(string levelID, string action, int amount) =>
        ToSocial(GameEvent.ComboCoins(levelID, action, amount));

    public void submitFacebookAnalyticsDailyRewardEvent(string action, string rewardType, int amount) =>
        ToSocial(GameEvent.DailyReward(action, rewardType, amount));

    public void submitFacebookAnalyticsVideoAdDoubleEvent(string action, string levelID) =>
        ToSocial(GameEvent.VideoAdDouble(action, levelID));
}
