/*
 * Wraps each tuning field in a property that reads from memory and, on assignment, writes both the
 * field and the save file through Put. Put builds its key from the field's name and RemoteKeys
 * builds its key from the property's name, so hintPrice and HintPrice both give
 * "settings_hintPrice". Apply sets these properties by reflection when a server value differs. The
 * setters check no range and compare nothing: an assignment stores even an equal value.
 */
namespace Zarvo.Findgrid;

// The tuning values, one property to a field. Their names are the remote keys too.
public sealed partial class Settings
{
    /// <summary>
    /// Renaming a field changes its key in the save file, and renaming a property changes its
    /// remote key; values under the old key are then no longer found.
    /// </summary>
    public int InitialAmountOfHardCurrency { get => initialAmountOfHardCurrency; set => Put(ref initialAmountOfHardCurrency, value); }
    public int HiddenCoinsPotCapacity { get => hiddenCoinsPotCapacity; set => Put(ref hiddenCoinsPotCapacity, value); }
    public int FirstBoardSocial { get => firstBoardSocial; set => Put(ref firstBoardSocial, value); }
    public int StartingHints { get => startingHints; set => Put(ref startingHints, value); }
    public int FirstBoardHint { get => firstBoardHint; set => Put(ref firstBoardHint, value); }
    /// <summary>
    /// The reward tiers and the difficulty balances are counted in hint prices, so a change here
    /// shifts those coin amounts too.
    /// </summary>
    public int HintPrice { get => hintPrice; set => Put(ref hintPrice, value); }
    public int StartingHintsBoard { get => startingHintsBoard; set => Put(ref startingHintsBoard, value); }
    public int FirstBoardHintBoard { get => firstBoardHintBoard; set => Put(ref firstBoardHintBoard, value); }
    public int HintBoardPrice { get => hintBoardPrice; set => Put(ref hintBoardPrice, value); }
    public int StartingHintsWord { get => startingHintsWord; set => Put(ref startingHintsWord, value); }
    public int FirstBoardHintWord { get => firstBoardHintWord; set => Put(ref firstBoardHintWord, value); }
    public int HintWordPrice { get => hintWordPrice; set => Put(ref hintWordPrice, value); }
    /// <summary>
    /// The spelling is part of both keys: changing it would leave stored values behind and make
    /// RemoteKeys miss the server's.
    /// </summary>
    public int MinLenghtWords { get => minLenghtWords; set => Put(ref minLenghtWords, value); }
    public int MaxLenghtWords { get => maxLenghtWords; set => Put(ref maxLenghtWords, value); }
    public int FirstBoardWordPot { get => firstBoardWordPot; set => Put(ref firstBoardWordPot, value); }

    public int MinLevelsForDoublePotOnLevelCompleteScreen
    {
        get => minLevelsForDoublePotOnLevelCompleteScreen;
        set => Put(ref minLevelsForDoublePotOnLevelCompleteScreen, value);
    }

    public int MinWordsForDoublePotOnLevelCompleteScreen
    {
        get => minWordsForDoublePotOnLevelCompleteScreen;
        set => Put(ref minWordsForDoublePotOnLevelCompleteScreen, value);
    }

    public int ComboMinLevels { get => comboMinLevels; set => Put(ref comboMinLevels, value); }
    public int ComboMinWordsStrike { get => comboMinWordsStrike; set => Put(ref comboMinWordsStrike, value); }
    /// <summary>
    /// No server value reaches this, since RemoteKeys leaves it out. LoadFields and SaveFields pass
    /// over its field as well, because it is marked JsonIgnore.
    /// </summary>
    public string? Platform { get => platform; set => Put(ref platform, value); }

    public int InterstitialAdsBoardFrequency
    {
        get => interstitialAdsBoardFrequency;
        set => Put(ref interstitialAdsBoardFrequency, value);
    }

    public int InterstitialAdsTimeFrequency
    {
        get => interstitialAdsTimeFrequency;
        set => Put(ref interstitialAdsTimeFrequency, value);
    }

    public int InterstitialVideoAdsFrequency
    {
        get => interstitialVideoAdsFrequency;
        set => Put(ref interstitialVideoAdsFrequency, value);
    }

    public int MaxInterstitialAdsPerSession
    {
        get => maxInterstitialAdsPerSession;
        set => Put(ref maxInterstitialAdsPerSession, value);
    }

    public int MaxRewardedVideoAdsHardCurrencyDay
    {
        get => maxRewardedVideoAdsHardCurrencyDay;
        set => Put(ref maxRewardedVideoAdsHardCurrencyDay, value);
    }

    public int MaxRewardedVideoAdsPowerUpDay
    {
        get => maxRewardedVideoAdsPowerUpDay;
        set => Put(ref maxRewardedVideoAdsPowerUpDay, value);
    }

    /// <summary>
    /// The field holds a number, and anything but 1 reads as off. The bool type of the property
    /// matters to Parse, which picks its conversion by the current value: here
    /// Utilities.ConvertToBoolean, not int.Parse.
    /// </summary>
    public bool AdsEnabled { get => adsEnabled == 1; set => Put(ref adsEnabled, value ? 1 : 0); }
    /// <summary>
    /// The remote key departs from the naming rule: RemoteKeyOf gives "settings_bannersAdsEnabled",
    /// while Put stores under "settings_bannerAdsEnabled".
    /// </summary>
    public bool BannerAdsEnabled { get => bannerAdsEnabled == 1; set => Put(ref bannerAdsEnabled, value ? 1 : 0); }

    /// <summary>
    /// Shares the "interstitial" format with InterstitialVideoAdsEnabled, so a server change to
    /// either switch refreshes the same advert handlers.
    /// </summary>
    public bool InterstitialStaticAdsEnabled
    {
        get => interstitialStaticAdsEnabled == 1;
        set => Put(ref interstitialStaticAdsEnabled, value ? 1 : 0);
    }

    public bool InterstitialVideoAdsEnabled
    {
        get => interstitialVideoAdsEnabled == 1;
        set => Put(ref interstitialVideoAdsEnabled, value ? 1 : 0);
    }

    /// <summary>
    /// Assigning a switch directly stores it but tells no advert handler; that call is made in
    /// Apply, after the set.
    /// </summary>
    public bool RewardedAdsEnabled { get => rewardedAdsEnabled == 1; set => Put(ref rewardedAdsEnabled, value ? 1 : 0); }
    public int MinBoardsForAds { get => minBoardsForAds; set => Put(ref minBoardsForAds, value); }
    public int MinBoardsForFreeCoinsAds { get => minBoardsForFreeCoinsAds; set => Put(ref minBoardsForFreeCoinsAds, value); }

    public int HardCurrencyAmountPerRewardedVideo
    {
        get => hardCurrencyAmountPerRewardedVideo;
        set => Put(ref hardCurrencyAmountPerRewardedVideo, value);
    }

    public int HourlyPuzzleGap { get => hourlyPuzzleGap; set => Put(ref hourlyPuzzleGap, value); }
    /// <summary>
    /// The text is a whole pool joined by semicolons, and a reward's weight is how often it is
    /// repeated. The built-in one has 10 + 7 + 3 + 4 + 2 + 1 + 1 = 28 entries, 4 of them "hint_1".
    /// A server value replaces the whole pool, and its format is not checked here.
    /// </summary>
    public string DailyRewardConfigNormal { get => dailyRewardConfigNormal; set => Put(ref dailyRewardConfigNormal, value); }
    public string DailyRewardConfigSpecial { get => dailyRewardConfigSpecial; set => Put(ref dailyRewardConfigSpecial, value); }
    public string HourlyDailyRewardConfig { get => hourlyDailyRewardConfig; set => Put(ref hourlyDailyRewardConfig, value); }

    public int RateUsPopUpGap { get => rateUsPopUpGap; set => Put(ref rateUsPopUpGap, value); }
    public int RateUsPopUpMinLevels { get => rateUsPopUpMinLevels; set => Put(ref rateUsPopUpMinLevels, value); }
    public int RateUsPopUpReward { get => rateUsPopUpReward; set => Put(ref rateUsPopUpReward, value); }
    /// <summary>
    /// Kept from the server by RemoteKeys. LoadSettings compares the field with
    /// GameManager.SETTING_VERSION to decide which stored fields to load.
    /// </summary>
    public int SettingsVersion { get => settingsVersion; set => Put(ref settingsVersion, value); }
    public int FreeCoinsAmount { get => freeCoinsAmount; set => Put(ref freeCoinsAmount, value); }
    public int FreeCoinsMaxSession { get => freeCoinsMaxSession; set => Put(ref freeCoinsMaxSession, value); }
    public int FreeCoinsMaxBalance { get => freeCoinsMaxBalance; set => Put(ref freeCoinsMaxBalance, value); }

    /// <summary>
    /// Unlike the advert switches, the field itself is a bool, so Put stores true or false rather
    /// than 1 or 0.
    /// </summary>
    public bool RewardMultiplierLastRewardEnabled
    {
        get => rewardMultiplierLastRewardEnabled;
        set => Put(ref rewardMultiplierLastRewardEnabled, value);
    }

    /// <summary>
    /// At the built-in hint price of 75, the default of 3.5 comes to 262.5 coins. Parse refuses
    /// server values that are not finite, but a direct assignment has no such check.
    /// </summary>
    public float RewardMultiplierHighTierMax
    {
        get => rewardMultiplierHighTierMax;
        set => Put(ref rewardMultiplierHighTierMax, value);
    }

    /// <summary>
    /// The default tiers overlap: this one starts at 2.25, below the middle tier's top of 2.5. Each
    /// bound is stored on its own, so a caller that moves both must keep them in order.
    /// </summary>
    public float RewardMultiplierHighTierMin
    {
        get => rewardMultiplierHighTierMin;
        set => Put(ref rewardMultiplierHighTierMin, value);
    }

    public float RewardMultiplierMidTierMax { get => rewardMultiplierMidTierMax; set => Put(ref rewardMultiplierMidTierMax, value); }
    public float RewardMultiplierMidTierMin { get => rewardMultiplierMidTierMin; set => Put(ref rewardMultiplierMidTierMin, value); }
    public float RewardMultiplierLowTierMax { get => rewardMultiplierLowTierMax; set => Put(ref rewardMultiplierLowTierMax, value); }
    public float RewardMultiplierLowTierMin { get => rewardMultiplierLowTierMin; set => Put(ref rewardMultiplierLowTierMin, value); }

    public int FirstBoardDifficultyPopup { get => firstBoardDifficultyPopup; set => Put(ref firstBoardDifficultyPopup, value); }

    public int MinBoardsToBalanceDifficulty
    {
        get => minBoardsToBalanceDifficulty;
        set => Put(ref minBoardsToBalanceDifficulty, value);
    }

    /// <summary>
    /// The five balance steps rise by default through 1, 2, 8, 14 and 20 hint prices, which is 75,
    /// 150, 600, 1050 and 1500 coins at a price of 75. No setter enforces that order.
    /// </summary>
    public int MultiplierMinPowerUpPriceDifficulty
    {
        get => multiplierMinPowerUpPriceDifficulty;
        set => Put(ref multiplierMinPowerUpPriceDifficulty, value);
    }

    public int MultiplierMidLowPowerUpPriceDifficulty
    {
        get => multiplierMidLowPowerUpPriceDifficulty;
        set => Put(ref multiplierMidLowPowerUpPriceDifficulty, value);
    }

    public int MultiplierMidHighPowerUpPriceDifficulty
    {
        get => multiplierMidHighPowerUpPriceDifficulty;
        set => Put(ref multiplierMidHighPowerUpPriceDifficulty, value);
    }

    public int MultiplierMaxLowPowerUpPriceDifficulty
    {
        get => multiplierMaxLowPowerUpPriceDifficulty;
        set => Put(ref multiplierMaxLowPowerUpPriceDifficulty, value);
    }

    public int MultiplierMaxHighPowerUpPriceDifficulty
    {
        get => multiplierMaxHighPowerUpPriceDifficulty;
        set => Put(ref multiplierMaxHighPowerUpPriceDifficulty, value);
    }

    /// <summary>
    /// The ratios are percentage points. Both decreases default to 0, which changes nothing, and
    /// the increases to 5, 10 and 15.
    /// </summary>
    public int RatioToHighDecreaseDifficulty
    {
        get => ratioToHighDecreaseDifficulty;
        set => Put(ref ratioToHighDecreaseDifficulty, value);
    }

    public int RatioToDecreaseDifficulty { get => ratioToDecreaseDifficulty; set => Put(ref ratioToDecreaseDifficulty, value); }
    public int RatioToIncreaseDifficulty { get => ratioToIncreaseDifficulty; set => Put(ref ratioToIncreaseDifficulty, value); }

    public int RatioToHighIncreaseDifficulty
    {
        get => ratioToHighIncreaseDifficulty;
        set => Put(ref ratioToHighIncreaseDifficulty, value);
    }

    public int RatioToMaxIncreaseDifficulty
    {
        get => ratioToMaxIncreaseDifficulty;
        set => Put(ref ratioToMaxIncreaseDifficulty, value);
    }
}
