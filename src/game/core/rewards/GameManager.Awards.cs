namespace Zarvo.Findgrid;

// A reward is stored at once and animated afterwards: it flies from "parent", and the callback runs when it has landed.
public sealed partial class GameManager
{
    private const int HourlyGiftGapSeconds = 3600;
    private const int DebugHourlyGiftGapSeconds = 60;
    private const int DebugDailyRewardGapSeconds = 180;

    public void OnAwardReward(
        Node? parent, RewardType rewardType, int rewardAmount, float duration, int levelID, string reason, Action? onTweenFinished)
    {
        switch (rewardType)
        {
            case RewardType.coins:
                PlayerInfo.HardCurrencyBalance += rewardAmount;
                FlyCoins(parent, rewardAmount, duration, onTweenFinished);
                ReportCoinsEarned(levelID, reason, rewardAmount);
                return;
            case RewardType.hint or RewardType.hintBoard or RewardType.hintWord:
                PlayerInfo.AddHints(PowerUpOf(rewardType), rewardAmount);
                OnPowerUpAdded?.Invoke(rewardType, parent, duration, FlightDelay, onTweenFinished);
                return;
            case RewardType.hammers:
                AddHammersBalance(rewardAmount);
                break;
        }

        // Nothing flies, but the caller is waiting all the same.
        onTweenFinished?.Invoke();
    }

    public void OnAwardAchievementReward(Node? parent, RewardType rewardType, int rewardAmount, float duration,
        Action? onTweenFinished) =>
        Award("achievement", parent, rewardType, rewardAmount, duration, onTweenFinished);

    public void OnAwardDailyMissionReward(Node? parent, RewardType rewardType, int rewardAmount, float duration,
        Action? onTweenFinished) =>
        Award("dailyMission", parent, rewardType, rewardAmount, duration, onTweenFinished);

    public void OnAwardTournament(Node? parent, RewardType rewardType, int rewardAmount, float duration, Action? onTweenFinished) =>
        Award("tournament", parent, rewardType, rewardAmount, duration, onTweenFinished);

    /// <summary>The day's gift, once the calendar shows it: the player's, and the day taken, from this frame.</summary>
    public void WinDailyGift(Gift gift)
    {
        WinGift(DailyGiftPrize, "daily", gift);
        PlayerInfo.DailyRewardAddGivenRewards($"{gift.Type}", gift.Amount);
        PlayerInfo.NextDailyRewardAt = NextDailyGiftAfter(Clock.UtcNow);
        StatsOnDailyRewardCollected?.Invoke(gift.Type, gift.Amount);
    }

    /// <summary>The hourly gift, once a gem shows it: the player's, and the wait for the next begun, from this frame.</summary>
    public void WinHourlyGift(Gift gift)
    {
        WinGift(HourlyGiftPrize, "hourly", gift);
        PlayerInfo.NextHourlyDailyRewardAt = NextHourlyGiftAfter(Clock.UtcNow);
        RescheduleReminders();
        StatsOnHourlyRewardCollected?.Invoke(gift.Type, gift.Amount);
    }

    /// <summary>Pays the gift that the calendar or the gems show, by the factor chosen, and closes the popup when it lands.</summary>
    public void CollectGift(bool hourly, int factor, Node? parent, float duration)
    {
        CollectPrize(hourly ? HourlyGiftPrize : DailyGiftPrize, factor, parent, duration,
            () => Screens.HidePopup(hourly ? UIScreenController.hourlyDailyRewardPopUp : UIScreenController.dailyRewardPopUp));
        if (!hourly && factor > 1)
            PlayerInfo.DailyRewardMultiplyLastGiven(factor);
    }

    /// <summary>Pays plainly a gift that its popup closed on before the player took it.</summary>
    public void CollectGiftLeftOnShow(bool hourly) =>
        CollectPrize(hourly ? HourlyGiftPrize : DailyGiftPrize, factor: 1, parent: null, duration: 0, onFinish: null);

    /// <summary>When the calendar's next day is due, if a day is taken now. On the calendar's last day, never.</summary>
    public static DateTime NextDailyGiftAfter(DateTime now) =>
        IsDebugPlatform ? Waits.Ending(now, TimeSpan.FromSeconds(DebugDailyRewardGapSeconds)) : Waits.Ending(now.Date, TimeSpan.FromDays(1));

    /// <summary>When the next hourly gift is due, if one is taken now.</summary>
    public static DateTime NextHourlyGiftAfter(DateTime now) =>
        Waits.Ending(now, TimeSpan.FromSeconds(IsDebugPlatform ? DebugHourlyGiftGapSeconds : HourlyGiftGapSeconds));

    /// <summary>When the next hourly puzzle opens, if one is completed now.</summary>
    public static DateTime NextHourlyPuzzleAfter(DateTime now) => Waits.Ending(now, TimeSpan.FromSeconds(Game.GameSettings.hourlyPuzzleGap));

    /// <summary>The one-time gift to a player who has run low, and a good moment to ask for a rating.</summary>
    public void OnAwardFreeCoinsReward(Node? parent, int rewardAmount, float duration, bool hourly)
    {
        PlayerInfo.FreeCoinsPopUpCompleted = true;
        OnAwardReward(parent, RewardType.coins, rewardAmount, duration, GameProgression.currentLevelID, "freeCoins", () =>
        {
            Screens.HidePopup(UIScreenController.freeCoinsPopUp);
            if (!PlayerInfo.rateUsPopUpCompleted
                && PlayerInfo.nextTimeForRateUsPopUp.Date <= Clock.UtcNow.Date
                && PlayerInfo.numOfBoardsPlayed > GameSettings.rateUsPopUpMinLevels)
            {
                Screens.ShowPopup(UIScreenController.rateusPopUp);
            }
        });
    }

    public void OnFreeCoinsAd(Node? parent)
    {
        PlayerInfo.VideoAdsHardCurrencyShownToday++;
        OnAwardReward(parent, RewardType.coins, GameSettings.hardCurrencyAmountPerRewardedVideo, duration: 1,
            GameProgression.currentLevelID, "freeCoinsAd", onTweenFinished: null);
    }

    public void onRewardedVideoWatched(string reason)
    {
        PlayerInfo.VideoAdsWatched++;
        StatsOnVideoAdWatched?.Invoke(reason);
    }

    private static PowerUpType PowerUpOf(RewardType rewardType) => rewardType switch
    {
        RewardType.hint => PowerUpType.hint,
        RewardType.hintBoard => PowerUpType.hintBoard,
        _ => PowerUpType.hintWord,
    };

    private void WinGift(string reason, string kind, Gift gift)
    {
        Analytics?.submitDailyRewardEvent(kind, $"{gift.Type}", gift.Amount);
        WinPrize(reason, gift.Type, gift.Amount);
    }

    /// <summary>A reward between levels, which is reported against the level before.</summary>
    private void Award(string reason, Node? parent, RewardType rewardType, int rewardAmount, float duration, Action? onFinish) =>
        OnAwardReward(parent, rewardType, rewardAmount, duration, GameProgression.previousLevelID, reason, onFinish);
}
