using System.Globalization;
using static Zarvo.Findgrid.GameManager;

namespace Zarvo.Findgrid;

/// <summary>A kind of reward and its amount. In the settings and in the calendar's log it is written as "coins_25".</summary>
public readonly record struct Gift(RewardType Type, int Amount)
{
    /// <summary>Stands in for whatever cannot be read or drawn.</summary>
    public static readonly Gift Fallback = new(RewardType.coins, 25);

    /// <summary>The picture of its kind, whatever the amount: the number beside it tells how much.</summary>
    public Sprite? Picture => Game.RewardGetSpriteOfReward(Type);

    public static string Caption(int amount) => $"x{amount}";

    /// <summary>Null for an unknown kind, or an amount that is not a positive number.</summary>
    public static Gift? Parse(string entry) =>
        entry.Split('_') is [var kind, var number, ..]
        && int.TryParse(number, CultureInfo.InvariantCulture, out int amount) && amount > 0
        && Utilities.ConvertStringToRewardType(kind) is not RewardType.none and var type
            ? new Gift(type, amount)
            : null;

    /// <summary>Draws from a list of entries, leaving out the hints that the player has not met yet.</summary>
    /// <param name="roll">Names the roll that decides what an entry of coins really pays.</param>
    /// <param name="failureTag">Under which a faulty entry is reported.</param>
    public static Gift Draw(string pool, string roll, string failureTag)
    {
        string[] entries = Array.FindAll(pool.Split(';', StringSplitOptions.RemoveEmptyEntries), IsUnlocked);
        if (entries is [])
            return Fallback;

        string entry = Dice.Pick(entries);
        if ((entry.StartsWith("default_", StringComparison.Ordinal) ? Fallback : Parse(entry)) is { } gift)
            return gift.Rolled(roll);

        Report.Exception(failureTag, $"\"{entry}\" is not a reward.");
        return entry.Contains('_') ? Fallback : Fallback.Rolled(roll);
    }

    /// <summary>Gifts to show beside this one as those that the player missed. Two are drawn, and more repeat them.</summary>
    public Queue<Gift> Decoys(int count)
    {
        Game.RewardGenerateRandomFakeRewards(2, Type, Amount, out var types, out var amounts);
        return new(Enumerable.Range(0, count).Select(i => new Gift(types[i % types.Count], amounts[i % types.Count])));
    }

    public void ShowOn(Image icon, Label amount) => (icon.Sprite, amount.Text) = (Picture, Caption(Amount));

    private static bool IsUnlocked(string entry) => Enum.GetValues<PowerUpType>()
        .Where(powerUp => entry.Split('_')[0].Trim().Equals($"{powerUp}", StringComparison.OrdinalIgnoreCase))
        .All(powerUp => Game.PlayerInfo.isTutorialPowerUpCompleted(powerUp));

    private Gift Rolled(string roll)
    {
        if (Type != RewardType.coins)
            return this;

        Game.CheckRewardToGive(roll, Amount, out var type, out int amount);
        return new Gift(type, amount);
    }
}
