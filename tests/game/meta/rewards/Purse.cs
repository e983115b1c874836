using static Zarvo.Findgrid.GameManager;

namespace Findgrid.Tests.Rewards;

/// <summary>Everything that a reward can add to, so that a payment of the wrong kind shows as well as one too many.</summary>
internal readonly record struct Purse(int Coins, int Hints, int BoardHints, int WordHints, int Hammers)
{
    public static Player Player => GameManager.Instance.PlayerInfo;

    public static Purse Now => new(Player.hardCurrencyBalance,
        Player.currentHints, Player.currentHintsBoard, Player.currentHintsWord, Player.hiddenCoinsPotHammersBalance);

    public Purse Plus(Gift gift, int times = 1) => gift.Type switch
    {
        RewardType.coins => this with { Coins = Coins + times * gift.Amount },
        RewardType.hint => this with { Hints = Hints + times * gift.Amount },
        RewardType.hintBoard => this with { BoardHints = BoardHints + times * gift.Amount },
        RewardType.hintWord => this with { WordHints = WordHints + times * gift.Amount },
        RewardType.hammers => this with { Hammers = Hammers + times * gift.Amount },
        _ => throw new ArgumentException($"{gift} pays nothing."),
    };
}
