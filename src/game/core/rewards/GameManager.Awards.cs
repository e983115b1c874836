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

    /// <summary>Pays a day of the calendar, or the hourly gift, and starts the wait for the next.</summary>
    public void OnAwardDailyReward(Node? parent, RewardType rewardType, int rewardAmount, float duration, bool hourly)
    {
        Analytics?.submitDailyRewardEvent(hourly ? "hourly" : "daily", $"{rewardType}", rewardAmount);
        Award(hourly ? "hourlyDailyReward" : "dailyReward", parent, rewardType, rewardAmount, duration,
            () => Screens.HidePopup(hourly ? UIScreenController.hourlyDailyRewardPopUp : UIScreenController.dailyRewardPopUp));

        var now = Clock.UtcNow;
        if (hourly)
        {
            StatsOnHourlyRewardCollected?.Invoke(rewardType, rewardAmount);
            PlayerInfo.NextHourlyDailyRewardAt = now.AddSeconds(IsDebugPlatform ? DebugHourlyGiftGapSeconds : HourlyGiftGapSeconds);
            RescheduleReminders();
        }
        else
        {
            StatsOnDailyRewardCollected?.Invoke(rewardType, rewardAmount);
            PlayerInfo.DailyRewardAddGivenRewards($"{rewardType}", rewardAmount);
            PlayerInfo.NextDailyRewardAt = IsDebugPlatform ? now.AddSeconds(DebugDailyRewardGapSeconds) : now.Date.AddDays(1);
        }
    }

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

    /// <summary>A reward between levels, which is reported against the level before.</summary>
    private void Award(string reason, Node? parent, RewardType rewardType, int rewardAmount, float duration, Action? onFinish) =>
        OnAwardReward(parent, rewardType, rewardAmount, duration, GameProgression.previousLevelID, reason, onFinish);
}
