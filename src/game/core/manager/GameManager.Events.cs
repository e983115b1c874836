namespace Zarvo.Findgrid;

public sealed partial class GameManager
{
    private static readonly RunLocal<Action?> onLanguageChanged = new();

    /// <summary>Raised once the texts, word lists and catalogues of a new language are in place.</summary>
    public static ref Action? OnLanguageChanged => ref onLanguageChanged.Value;

    /// <summary>Where from, coins, duration, with an explosion, initial delay, what to do when they have landed.</summary>
    public Action<Node?, int, float, bool, float, Action?>? OnHardCurrencyAdded;

    /// <summary>Kind, where from, duration, initial delay, what to do when it has landed.</summary>
    public Action<RewardType, Node?, float, float, Action?>? OnPowerUpAdded;

    /// <summary>Where from, { coins added, coins lost }, duration, what to do when they have landed.</summary>
    public Action<Node?, int[], float, Action?>? OnHiddenCoinAddedToPot;

    public Action? OnHardCurrencySpent;
    public Action? OnHintBalanceUsed;
    public Action? OnHintBoardBalanceUsed;
    public Action? OnHintWordBalanceUsed;
    public Action? OnHintBalanceAdded;
    public Action? OnHintBoardBalanceAdded;
    public Action? OnHintWordBalanceAdded;
    public Action<string>? OnWordPotDoublePurchased;
    public Action<string>? OnHiddenCoinsCapacityPurchased;
    public Action? OnHiddenCoinsHammersPurchased;
    public Action? OnHiddenCoinsPotCollected;

    /// <summary>True when the level was completed, false when it was restarted.</summary>
    public Action<bool>? OnResetBoardUI;

    public Action? OnBoardRelocationFinished;
    public Action? OnReloadGameScreen;
    public Action? OnMainTutorialStart;
    public Action? OnMultiSizeTutorialStart;

    /// <summary>True for an hourly puzzle.</summary>
    public Action<bool>? StatsOnBoardCompleted;

    /// <summary>Whether it went into the word pot, and the word.</summary>
    public Action<bool, string>? StatsOnWordFound;

    /// <summary>The length of the streak, and the coins that it paid.</summary>
    public Action<int, int>? StatsOnComboStrike;

    public Action? StatsOnPackCompleted;
    public Action<PowerUpType>? StatsOnPowerUpUsed;
    public Action<int>? StatsOnHiddenCoinPotCollected;
    public Action? StatsOnHammerUsed;
    public Action<string>? StatsOnVideoAdWatched;
    public Action<string>? StatsOnAvatarPurchased;
    public Action<RewardType, int>? StatsOnDailyRewardCollected;
    public Action<RewardType, int>? StatsOnHourlyRewardCollected;
    public Action<string>? StatsOnPurchaseMade;
}
