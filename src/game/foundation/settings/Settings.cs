using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

/// <summary>The tuning values and the player's preferences. Read the fields; write the properties, which store at once.</summary>
public sealed partial class Settings() : StoredRecord("settings_")
{
    // The player's own choices.
    public string language = "en";
    public int sound = 1;
    public int notification = 1;

    // Balances, power-ups, and the level positions at which features appear.
    public int initialAmountOfHardCurrency = 500;
    public int hiddenCoinsPotCapacity = 10;
    public int firstBoardSocial = 24;
    public int startingHints = 2;
    public int firstBoardHint = 2;
    public int hintPrice = 75;
    public int startingHintsBoard = 2;
    public int firstBoardHintBoard = 5;
    public int hintBoardPrice = 125;
    public int startingHintsWord = 2;
    public int firstBoardHintWord = 10;
    public int hintWordPrice = 200;
    public int minLenghtWords = 3;
    public int maxLenghtWords = 14;
    public int firstBoardWordPot = 4;
    public int minLevelsForDoublePotOnLevelCompleteScreen = 16;
    public int minWordsForDoublePotOnLevelCompleteScreen = 5;
    public int comboMinLevels = 6;
    public int comboMinWordsStrike = 2;
    [JsonIgnore] public string? platform;

    // Adverts. A switch is on only when it holds 1.
    public int interstitialAdsBoardFrequency = 3;
    public int interstitialAdsTimeFrequency = 180;
    public int interstitialVideoAdsFrequency = 2;
    public int maxInterstitialAdsPerSession = 5;
    public int maxRewardedVideoAdsHardCurrencyDay = 5;
    public int maxRewardedVideoAdsPowerUpDay = 1;
    public int adsEnabled = 1;
    public int bannerAdsEnabled = 1;
    public int interstitialStaticAdsEnabled;
    public int interstitialVideoAdsEnabled;
    public int rewardedAdsEnabled = 1;
    public int minBoardsForAds = 14;
    public int minBoardsForFreeCoinsAds = 20;
    public int hardCurrencyAmountPerRewardedVideo = 10;

    // Timed rewards. Each gift is drawn from a pool of "kind_amount" entries.
    public int hourlyPuzzleGap = 3600;
    public string dailyRewardConfigNormal = Pool(
        ("coins_25", 10), ("coins_50", 7), ("hint_1", 3), ("coins_75", 4), ("coins_100", 2),
        ("hint_1", 1), ("hintBoard_1", 1));
    public string dailyRewardConfigSpecial = Pool(
        ("coins_75", 4), ("coins_100", 3), ("coins_150", 2), ("coins_200", 1), ("hint_1", 3),
        ("hint_2", 1), ("hintBoard_1", 3), ("hintWord_1", 3));
    public string hourlyDailyRewardConfig = Pool(
        ("coins_25", 13), ("coins_40", 7), ("coins_50", 4), ("coins_75", 2), ("hint_1", 1));

    // The rating prompt, the version of this record, and the one-time gift of coins.
    public int rateUsPopUpGap = 1;
    public int rateUsPopUpMinLevels = 13;
    public int rateUsPopUpReward = 100;
    public int settingsVersion = 1;
    public int freeCoinsAmount = 500;
    public int freeCoinsMaxSession = 20;
    public int freeCoinsMaxBalance = 150;

    // Reward tiers, in hint prices.
    public bool rewardMultiplierLastRewardEnabled;
    public float rewardMultiplierHighTierMax = 3.5f;
    public float rewardMultiplierHighTierMin = 2.25f;
    public float rewardMultiplierMidTierMax = 2.5f;
    public float rewardMultiplierMidTierMin = 1.5f;
    public float rewardMultiplierLowTierMax = 1.75f;
    public float rewardMultiplierLowTierMin = 0.75f;

    // Difficulty: coin balances in hint prices, and the percentage points of revealed letters that they add or take.
    public int firstBoardDifficultyPopup = 6;
    public int minBoardsToBalanceDifficulty = 35;
    public int multiplierMinPowerUpPriceDifficulty = 1;
    public int multiplierMidLowPowerUpPriceDifficulty = 2;
    public int multiplierMidHighPowerUpPriceDifficulty = 8;
    public int multiplierMaxLowPowerUpPriceDifficulty = 14;
    public int multiplierMaxHighPowerUpPriceDifficulty = 20;
    public int ratioToHighDecreaseDifficulty;
    public int ratioToDecreaseDifficulty;
    public int ratioToIncreaseDifficulty = 5;
    public int ratioToHighIncreaseDifficulty = 10;
    public int ratioToMaxIncreaseDifficulty = 15;

    private static string Pool(params (string Reward, int Times)[] entries) =>
        string.Join(';', entries.SelectMany(entry => Enumerable.Repeat(entry.Reward, entry.Times)));
}
