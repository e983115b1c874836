using static Zarvo.Findgrid.GameManager;
using Reward = (Zarvo.Findgrid.GameManager.RewardType Type, int Amount);

namespace Zarvo.Findgrid;

/// <summary>Turns a base amount into the reward really offered: the fewer coins the player has, the more generous.</summary>
/// <param name="draw">A whole number from the first up to, not including, the second.</param>
/// <param name="coinsAhead">Coins won and not paid yet, which will be the player's before this reward is.</param>
public sealed class RewardRolls(Settings settings, Player player, Func<int, int, int> draw, long coinsAhead = 0)
{
    private const int CoinStep = 5;
    private const int MaxTokenReward = 25;
    private const double Spread = 0.1;
    private const float SwapTolerance = 0.15f;
    private const int SmallDecoyLimit = 30;
    private const int MediumDecoyLimit = 80;

    private (float Min, float Max) HighTier => (settings.rewardMultiplierHighTierMin, settings.rewardMultiplierHighTierMax);
    private (float Min, float Max) MidTier => (settings.rewardMultiplierMidTierMin, settings.rewardMultiplierMidTierMax);
    private (float Min, float Max) LowTier => (settings.rewardMultiplierLowTierMin, settings.rewardMultiplierLowTierMax);

    public Reward Roll(string? type, int amount) => type switch
    {
        "pack" => (RewardType.coins, NeverBelowLast(amount, TierRoll(amount, HighTier, MidTier),
            player.lastPackRewardGiven, last => player.LastPackRewardGiven = last)),
        "metaReward" => MaybeSwapForHints(NeverBelowLast(amount, TierRoll(amount, MidTier, LowTier),
            player.lastCaratsRewardGiven, last => player.LastCaratsRewardGiven = last)),
        "hourly" or "daily" => MaybeSwapForHints(TierRoll(amount, MidTier, LowTier) ?? PlainRoll(amount)),
        "hourlyDaily" => MaybeSwapForHints(TierRoll(amount, LowTier) ?? PlainRoll(amount)),
        _ => MaybeSwapForHints(PlainRoll(amount)),
    };

    /// <summary>One time in four, coins that come close to the price of whole hints become those hints.</summary>
    public Reward MaybeSwapForHints(int coins)
    {
        if (coins <= Nearly(settings.hintPrice))
            return (RewardType.coins, coins);

        var (type, price) = coins >= Nearly(settings.hintWordPrice) ? (RewardType.hintWord, settings.hintWordPrice)
            : coins >= Nearly(settings.hintBoardPrice) ? (RewardType.hintBoard, settings.hintBoardPrice)
            : (RewardType.hint, settings.hintPrice);
        float worth = (float)coins / price;
        float count = MathF.Round(worth);
        return MathF.Abs(worth - count) <= SwapTolerance && OneInFour() ? (type, (int)count) : (RewardType.coins, coins);

        static int Nearly(int price) => Round(price - price * SwapTolerance);
    }

    /// <summary>Two rewards of other sizes than the real one, so that the player's pick seems to have mattered.</summary>
    public List<Reward> Decoys(RewardType realType, int realAmount, SeededRandom powerUpKinds)
    {
        return (realType, realAmount) switch
        {
            (RewardType.none, _) => [],
            (RewardType.coins, <= SmallDecoyLimit) => [Medium(), Large()],
            (RewardType.coins, <= MediumDecoyLimit) => [Small(), Large()],
            _ => [Small(), Medium()],
        };

        Reward Small() => (RewardType.coins, Between(5, 30));
        Reward Medium() => (RewardType.coins, Between(40, 70));
        Reward Large() => OneInFour()
            ? (RewardType.coins, Between(85, 125))
            : ((RewardType)powerUpKinds.Next((int)RewardType.hint, (int)RewardType.hammers + 1), 1);
    }

    private int PlainRoll(int amount) => amount <= MaxTokenReward
        ? Between(CoinStep, MaxTokenReward)
        : Between(Round(amount - Spread * amount), Round(amount + Spread * amount));

    /// <summary>The first tier is for a player who cannot afford a hint, the next for one hint; null for anyone richer.</summary>
    private int? TierRoll(int amount, params ReadOnlySpan<(float Min, float Max)> tiers)
    {
        int price = settings.hintPrice;
        for (int hints = 0; hints < tiers.Length; hints++)
        {
            if (player.hardCurrencyBalance + coinsAhead >= (hints + 1L) * price)
                continue;
            int coins = Round(draw((int)(tiers[hints].Min * price), (int)(tiers[hints].Max * price)));
            return coins >= amount ? coins : Round(draw(amount, 2 * amount));
        }

        return null;
    }

    /// <summary>Where the settings ask for it, a generous reward is never followed by a smaller one of its kind.</summary>
    private int NeverBelowLast(int amount, int? tierRoll, int last, Action<int> remember)
    {
        if (!settings.rewardMultiplierLastRewardEnabled)
            return tierRoll ?? PlainRoll(amount);
        if (tierRoll is null)
            return last > amount ? last : PlainRoll(amount);

        int coins = Math.Max(tierRoll.Value, last);
        remember(coins);
        return coins;
    }

    private int Between(int least, int most) => Round(draw(least, most + 1));

    private bool OneInFour() => draw(0, 4) == 0;

    private static int Round(double coins) => Utilities.RoundNumberToMultiple(coins, CoinStep);
}
