using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

public sealed partial class Player
{
    public DateTime lastConnectionDate;
    public DateTime nextDailyRewardAt;
    public DateTime nextHourlyDailyRewardAt;

    /// <summary>When the next hourly puzzle opens; the smallest date while the player is waiting for none.</summary>
    public DateTime nextHourlyPuzzleAt;

    public int activeHourlyPuzzleIndex = -1;

    /// <summary>What this pass through the reward calendar has paid so far, each as "coins_25".</summary>
    public List<string> dailyRewardGivenRewards = [];

    [JsonIgnore] public bool isNewDay;
    [JsonIgnore] public bool daysInRow;

    public bool IsNewDay => isNewDay;
    public bool DaysInRow => daysInRow;
    public DateTime LastConnectionDate { get => lastConnectionDate; set => Put(ref lastConnectionDate, value); }
    public DateTime NextDailyRewardAt { get => nextDailyRewardAt; set => Put(ref nextDailyRewardAt, value); }
    public int ActiveHourlyPuzzleIndex { get => activeHourlyPuzzleIndex; set => Put(ref activeHourlyPuzzleIndex, value); }

    public DateTime NextHourlyDailyRewardAt
    {
        get => nextHourlyDailyRewardAt;
        set => Put(ref nextHourlyDailyRewardAt, value);
    }

    /// <summary>Setting it moves on to the day's next puzzle, or back to the first when that day is not today.</summary>
    public DateTime NextHourlyPuzzleAt
    {
        get => nextHourlyPuzzleAt;
        set
        {
            bool startsOver = value == DateTime.MinValue || value.Date > Clock.UtcNow.Date;
            ActiveHourlyPuzzleIndex = startsOver ? 0 : activeHourlyPuzzleIndex + 1;
            Put(ref nextHourlyPuzzleAt, value);
        }
    }

    private bool IsCalendarFull => dailyRewardGivenRewards.Count >= GameManager.DAILY_REWARD_DAYS;

    /// <summary>Rolls the day over: runs at every start, and when midnight (UTC) passes during play.</summary>
    public void checkLastConnectionDate(DateTime currentConnection)
    {
        NumOfBoardsPlayedToday = 0;
        NumOfStaticAdsWatchedToday = 0;
        VideoAdsHourlySkipShownToday = 0;

        DateTime today = currentConnection.Date;
        int daysAway = (today - lastConnectionDate.Date).Days;
        if (daysAway > 0)
        {
            VideoAdsHardCurrencyShownToday = 0;
            VideoAdsPowerUpShownToday = 0;
            isNewDay = true;
            daysInRow |= daysAway == 1;
        }

        if (currentConnection != DateTime.MinValue)
        {
            LastConnectionDate = currentConnection;
            BringBackWaits(currentConnection);
        }

        if (today >= nextDailyRewardAt.Date && IsCalendarFull)
            Put(ref dailyRewardGivenRewards, []);
        if (today > nextHourlyPuzzleAt.Date)
            NextHourlyPuzzleAt = DateTime.MinValue;
    }

    /// <summary>Brings back every wait that a clock ahead stretched; see <see cref="Waits"/>.</summary>
    /// <returns>Whether any wait was cut short.</returns>
    public bool BringBackWaits(DateTime now)
    {
        // The fields themselves: the puzzle's setter would move on to the day's next puzzle.
        return BringBack(ref nextDailyRewardAt, GameManager.NextDailyGiftAfter(now), nameof(nextDailyRewardAt))
            | BringBack(ref nextHourlyDailyRewardAt, GameManager.NextHourlyGiftAfter(now), nameof(nextHourlyDailyRewardAt))
            | BringBack(ref nextHourlyPuzzleAt, GameManager.NextHourlyPuzzleAfter(now), nameof(nextHourlyPuzzleAt))
            | BringBack(ref nextTimeForRateUsPopUp, Waits.EndingAfterDays(now, Game.GameSettings.rateUsPopUpGap),
                nameof(nextTimeForRateUsPopUp));

        bool BringBack(ref DateTime end, DateTime latest, string name)
        {
            if (Waits.BroughtBack(end, latest, name) is not { } brought)
                return false;
            Put(ref end, brought, name);
            return true;
        }
    }

    public void ForceToCheckLastConnection()
    {
        checkLastConnectionDate(Clock.UtcNow);
        isNewDay = true;
        daysInRow = true;
    }

    /// <summary>The calendar so far. A full one starts over, which is stored with the next reward.</summary>
    public List<string> DailyRewardGetGivenRewards()
    {
        if (IsCalendarFull)
            dailyRewardGivenRewards.Clear();
        return dailyRewardGivenRewards;
    }

    public void DailyRewardAddGivenRewards(string rewardType, int rewardAmount)
    {
        dailyRewardGivenRewards.Add($"{rewardType}_{rewardAmount}");
        Put(ref dailyRewardGivenRewards, dailyRewardGivenRewards);
    }

    /// <summary>The day just taken was doubled, or more.</summary>
    public void DailyRewardMultiplyLastGiven(int factor)
    {
        if (dailyRewardGivenRewards is [.., var last] && Gift.Parse(last) is { } gift)
        {
            dailyRewardGivenRewards[^1] = $"{gift.Type}_{gift.Amount * factor}";
            Put(ref dailyRewardGivenRewards, dailyRewardGivenRewards);
        }
    }

    public void ResetNextHourlyPuzzleAfterDeleting() => NextHourlyPuzzleAt = DateTime.MinValue;
}
