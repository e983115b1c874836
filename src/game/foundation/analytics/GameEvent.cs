namespace Zarvo.Findgrid;

/// <summary>A typed fact of play, and the forms that the back-ends take it in.</summary>
/// <param name="Tag">The end of the tags under which a failure to send it is reported.</param>
/// <param name="Details">What follows the name in the design event.</param>
/// <param name="Amount">The value of the design event.</param>
public sealed record GameEvent(string Name, string Tag, string Details, int Amount, params (string Name, object? Value)[] Parameters)
{
    /// <summary>The value that the social back-end sums, or null for a fact that it is not told.</summary>
    public int? SocialValue { get; private init; } = Amount;

    public static GameEvent PowerUp(string powerUpType, string levelID, int price) =>
        new("PowerUp", "PowerUp", $"{powerUpType}:{levelID}", 1,
            ("levelID", levelID), ("powerUpName", powerUpType), ("powerUpPrice", price));

    public static GameEvent Ad(string placement, string action) =>
        new("Ads", "Ad", $"{action}:{placement}", 1, ("adsPlacement", placement), ("adsAction", action))
        {
            SocialValue = action == "impression" ? 1 : 0,
        };

    public static GameEvent HiddenCoins(string levelID, string action, int amount) =>
        InLevel("HiddenCoins", "HiddenCoin", "hiddenCoins", levelID, action, amount).SocialUnlessLost(action);

    public static GameEvent Hammer(string levelID, string action, int amount) =>
        InLevel("Hammer", "Hammer", "hammer", levelID, action, amount);

    public static GameEvent ComboCoins(string levelID, string action, int amount) =>
        InLevel("ComboCoins", "ComboCoin", "comboCoins", levelID, action, amount).SocialUnlessLost(action);

    public static GameEvent DailyReward(string action, string rewardType, int amount) =>
        new(action == "hourly" ? "HourlyDailyReward" : "DailyReward", "Daily", $"{action}:{rewardType}", amount,
            ("dailyRewardAction", action), ("dailyRewardType", rewardType), ("dailyRewardAmount", amount));

    public static GameEvent VideoAdDouble(string action, string levelID) =>
        new("Double", "Double", $"{action}:{levelID}", 1, ("doubleAction", action), ("levelID", levelID));

    private static GameEvent InLevel(string name, string tag, string prefix, string levelID, string action, int amount) =>
        new(name, tag, $"{action}:{levelID}", amount, ("levelID", levelID), (prefix + "Action", action), (prefix + "Amount", amount));

    private GameEvent SocialUnlessLost(string action) => action == "lost" ? this with { SocialValue = null } : this;
}
