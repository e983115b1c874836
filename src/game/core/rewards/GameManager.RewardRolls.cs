/*
 * Connects the game's settings, player and dice to RewardRolls, which does the arithmetic, and
 * maps each reward to its picture.
 */
namespace Zarvo.Findgrid;

public sealed partial class GameManager
{
    private RewardRolls Rolls => RollsAhead(0);

    /// <summary>Rolls the reward for a base amount of coins; see <see cref="RewardRolls.Roll"/> for the types.</summary>
    public void CheckRewardToGive(string? type, int amount, out RewardType rewardType, out int rewardAmount) =>
        (rewardType, rewardAmount) = Rolls.Roll(type, amount);

    /// <summary>
    /// Coins ahead count as owned when the tier is chosen: with a hint price of 100, a balance of
    /// 60 and 50 ahead make 110, past the first tier.
    /// </summary>
    private RewardRolls RollsAhead(long coinsAhead) => new(GameSettings, PlayerInfo, Dice.Next, coinsAhead);

    /// <summary>
    /// Applies the hint swap alone, so an amount that is not swapped comes back unchanged.
    /// </summary>
    public void RewardConvertFromCoinsToPowerUp(int amount, out RewardType rewardType, out int rewardAmount) =>
        (rewardType, rewardAmount) = Rolls.MaybeSwapForHints(amount);

    /// <summary>The two rewards that the player did not pick, shown beside the real one.</summary>
    public void RewardGenerateRandomFakeRewards(int rewardsNeeded, RewardType rewardType, int rewardAmount,
        out List<RewardType> randomRewardTypes, out List<int> randomRewardAmount)
    {
        // This seed only picks the power-up a large decoy may show; the coin amounts come from
        // Dice.
        var decoys = Rolls.Decoys(rewardType, rewardAmount, new SeededRandom((int)Clock.UtcNow.Ticks));
        randomRewardTypes = decoys.ConvertAll(decoy => decoy.Type);
        randomRewardAmount = decoys.ConvertAll(decoy => decoy.Amount);
    }

    public Sprite? RewardGetSpriteOfReward(RewardType rewardType) => Assets.Sprite(rewardType switch
    {
        RewardType.hint => "Sprites/img_powerup_giftbox_clue",
        RewardType.hintBoard => "Sprites/img_powerup_giftbox_clue2",
        RewardType.hintWord => "Sprites/img_powerup_giftbox_clue3",
        RewardType.hammers => "Sprites/img_bundle_item_hammers",
        _ => "Sprites/img_coins_many_5",
    });
}
