/*
 * Checks the random rewards by rolling thousands of times and comparing the set of outcomes, or
 * their share, with what is expected. The tests drive three layers: the full roll by kind and
 * balance, the swap of coins for hints, and the decoys shown beside a real reward. Coin amounts
 * move in steps of 5. The balance and settings are written straight into the bench's game before
 * rolling, because the rolls depend on them.
 */
using static Zarvo.Findgrid.GameManager;

namespace Findgrid.Tests.Core;

public sealed class RewardRollTests : IDisposable
{
    /// <summary>
    /// Must stay large enough for each step of the widest range to turn up: 300 to 600 has 61
    /// values, about 65 rolls each if they are evenly spread. It also keeps the measured shares
    /// inside their tolerance of 0.03.
    /// </summary>
    private const int Rolls = 4000;

    /// <summary>
    /// xUnit builds a new instance of the class for each data row, so a balance or setting changed
    /// in one case does not reach the next.
    /// </summary>
    private readonly CoreBench core = new();

    public void Dispose() => core.Dispose();

    // A hint costs 75: the tiers end at 75 and 150 coins.
    [Theory]
    [InlineData("pack", 74, 20, 170, 260)]
    [InlineData("pack", 75, 20, 110, 185)]
    [InlineData("pack", 150, 25, 5, 25)]
    [InlineData("pack", 150, 100, 90, 110)]
    [InlineData("pack", 0, 300, 300, 600)]
    [InlineData("metaReward", 74, 20, 110, 185)]
    [InlineData("metaReward", 149, 20, 55, 130)]
    [InlineData("metaReward", 150, 50, 45, 55)]
    [InlineData("daily", 0, 20, 110, 185)]
    [InlineData("daily", 75, 20, 55, 130)]
    [InlineData("hourly", 0, 20, 110, 185)]
    [InlineData("hourly", 149, 20, 55, 130)]
    [InlineData("hourly", 150, 20, 5, 25)]
    [InlineData("hourlyDaily", 74, 20, 55, 130)]
    [InlineData("hourlyDaily", 75, 20, 5, 25)]
    [InlineData(null, 0, 100, 90, 110)]
    public void ARollCoversTheRangeOfItsKindAndTier(string? type, int balance, int amount, int least, int most)
    {
        core.Game.PlayerInfo.hardCurrencyBalance = balance;
        var rewards = Enumerable.Range(0, Rolls).Select(_ => Roll(type, amount)).ToList();

        var coins = rewards.Where(reward => reward.Type == RewardType.coins).Select(reward => reward.Amount);
        // Both ends are included, so 5 to 25 means exactly 5, 10, 15, 20 and 25. Amounts that can
        // turn into hints still appear here, since most of their rolls stay coins.
        Assert.Equal(Enumerable.Sequence(least, most, 5), coins.Distinct().Order());
        // Packs pay coins only. For other kinds a hint must turn up once the range goes above 65,
        // the highest amount below the first swap: 90 to 110 gives some, 45 to 55 none.
        Assert.Equal(type != "pack" && most > 65, rewards.Any(reward => reward.Type != RewardType.coins));
    }

    [Theory]
    [InlineData(65, RewardType.coins, 0)]
    [InlineData(70, RewardType.hint, 1)]
    [InlineData(90, RewardType.coins, 0)]
    [InlineData(125, RewardType.hintBoard, 1)]
    [InlineData(150, RewardType.coins, 0)]
    [InlineData(390, RewardType.hintWord, 2)]
    public void CoinsNearAPriceBecomeHintsOneTimeInFour(int coins, RewardType type, int count)
    {
        List<(RewardType, int)> swaps = [];
        for (int roll = 0; roll < Rolls; roll++)
        {
            core.Game.RewardConvertFromCoinsToPowerUp(coins, out var given, out int amount);
            // An unchanged pair means no swap took place.
            if ((given, amount) != (RewardType.coins, coins))
                swaps.Add((given, amount));
        }

        // Passes on an empty list, so the share checked next is what proves that swaps happen at
        // all.
        Assert.All(swaps, swap => Assert.Equal((type, count), swap));
        // One in four of 4000 is 1000 swaps, and 880 to 1120 are accepted. Rows with count 0 allow
        // not a single one.
        Assert.Equal(count == 0 ? 0 : 0.25, (double)swaps.Count / Rolls, tolerance: count == 0 ? 0 : 0.03);
    }

    [Fact]
    public void WithTheFloorOnAPackNeverPaysLessThanTheLast()
    {
        core.Game.GameSettings.rewardMultiplierLastRewardEnabled = true;
        var amounts = Enumerable.Range(0, 20).Select(_ => Roll("pack", 20).Amount).ToList();
        // Equal to its own sorted copy means the amounts never fall, so the last is also the
        // highest so far.
        Assert.Equal(amounts.Order(), amounts);

        core.Game.PlayerInfo.hardCurrencyBalance = 1000;
        Assert.Equal(amounts[^1], Roll("pack", 20).Amount);
        // The floor belongs to packs: a meta reward rolled right after them keeps its own range.
        Assert.InRange(Roll("metaReward", 20).Amount, 5, 25);
    }

    [Theory]
    [InlineData(RewardType.coins, 30, 40, 70, 85, 125, 0.75)]
    [InlineData(RewardType.coins, 80, 5, 30, 85, 125, 0.75)]
    [InlineData(RewardType.coins, 85, 5, 30, 40, 70, 0)]
    [InlineData(RewardType.hint, 1, 5, 30, 40, 70, 0)]
    public void DecoysAreOfOtherSizesThanTheRealReward(RewardType type, int amount, int low1, int high1, int low2, int high2,
        double odds)
    {
        // One seeded source feeds both the constructor and the calls, so the sequence is the same
        // on each run.
        var dice = new SeededRandom(3);
        var rolls = new RewardRolls(core.Game.GameSettings, core.Game.PlayerInfo, dice.Next);
        var pairs = Enumerable.Range(0, Rolls).Select(_ => rolls.Decoys(type, amount, dice)).ToList();
        // A lookup yields an empty sequence for a missing key, which lets the rows without hint
        // decoys use seconds[false] too.
        var seconds = pairs.Select(pair => pair[1]).ToLookup(decoy => decoy.Type == RewardType.coins);

        // The decoys come from two of the bands 5-30, 40-70 and 85-125, skipping that of the real
        // reward: 30 coins leaves the upper two, and 80 counts as the middle band. Hints replace
        // the second decoy only when it comes from the top band.
        Assert.Equal(Enumerable.Sequence(low1, high1, 5), pairs.Select(pair => pair[0].Amount).Distinct().Order());
        Assert.Equal(Enumerable.Sequence(low2, high2, 5), seconds[true].Select(decoy => decoy.Amount).Distinct().Order());
        Assert.Equal(odds, (double)seconds[false].Count() / Rolls, tolerance: 0.03);
        Assert.Equal(odds > 0 ? 4 : 0, seconds[false].Distinct().Count());
    }

    private (RewardType Type, int Amount) Roll(string? type, int amount)
    {
        core.Game.CheckRewardToGive(type, amount, out var rewardType, out int rewardAmount);
        return (rewardType, rewardAmount);
    }
}
