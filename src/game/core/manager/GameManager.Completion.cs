namespace Zarvo.Findgrid;

// The end of a level.
public sealed partial class GameManager
{
    public void OnForceBoardComplete() => BoardComplete();

    /// <summary>Records the level as completed with the prizes that it won, and shows the screen that pays them.</summary>
    public void BoardComplete()
    {
        if (ActiveBoardState is not { } board || CurrentLevel() is not { } level)
        {
            Report.Exception(nameof(BoardComplete), "BoardStateNull");
            return;
        }

        // What the last such screen left unpaid is not shown any more.
        PayPrizesDue(stillOnShow: false);
        prizesPaidEarly.Clear();

        OnResetBoardUI?.Invoke(true);
        bool hourly = level.IsHourly;
        bool packCompleted = hourly;
        string milestone = "";
        if (hourly)
        {
            PlayerInfo.NextHourlyPuzzleAt = NextHourlyPuzzleAfter(Clock.UtcNow);
            RescheduleReminders();
        }
        else if (!GameProgression.IsLevelComplete(level.levelID))
        {
            packCompleted = LevelAfter(level)?.PackID != level.PackID;
            milestone = EarnCarats(level.metaPoints);
        }

        GameProgression.OnBoardStateCompleted(board);
        var grid = LetterBoard.Instance;
        int potWords = grid?.potWords?.Count ?? 0;
        bool potDoubled = grid?.doublePot ?? false;
        WinPrizes(level, potWords, potDoubled, milestone, packCompleted);
        object[] payload = [packCompleted, potWords, potDoubled, milestone, level.levelID];
        ReportLevelEvent("complete");
        StatsOnBoardCompleted?.Invoke(hourly);
        ActiveBoardState = null;
        Screens.Show(hourly ? UIScreenController.HourlyCompleteScreenId : UIScreenController.CompleteScreenId, data: payload);
    }

    /// <summary>The coins of a word pot, which a video during the level multiplies. The screen "complete" shows the same.</summary>
    private int PotCoins(int words, bool doubled) =>
        doubled && PlayerInfo.wordPotTutorialCompleted ? words * Math.Max(2, PlayerInfo.wordPotMultiplier) : words;

    private void WinPrizes(Level level, int potWords, bool potDoubled, string milestone, bool packCompleted)
    {
        if (level.IsHourly)
        {
            WinPrize(HourlyPrize, "hourly", level.metaPoints);
            return;
        }

        WinPrize(PotPrize, RewardType.coins, PotCoins(potWords, potDoubled));
        if (MetaRewardsInfo?.getMetaRewardByRewardID(milestone) is { } reached)
        {
            WinPrize(MilestonePrize, "metaReward", reached.rewardAmount);
            Analytics?.submitAnalyticsEventAsString("MetaRewardCompleted", "rewardID", [milestone]);
        }

        if (packCompleted && GetPackInfo(level.PackID) is { } pack)
        {
            // The screen opens the chest after the pot and the milestone, so the player is richer by then.
            WinPrize(PackPrize, "pack", pack.reward, afterTheCoinsDue: true);
            PlayerInfo.NumOfPacksUnlocked++;
            Analytics?.submitAnalyticsEventAsString("PackCompleted", "PackID", [Utilities.PackIDToString(pack.packID)]);
            StatsOnPackCompleted?.Invoke();
        }
    }

    /// <summary>Answers the id of the milestone reached, or "". A second one passed at once waits for the next level.</summary>
    private string EarnCarats(int carats)
    {
        PlayerInfo.CaratsBalance += carats;
        if (MetaRewardsInfo?.currentMetaReward is not { } milestone || PlayerInfo.caratsBalance < milestone.conditionAmount)
            return "";
        MetaRewardsInfo.onGiveMetaReward();
        return milestone.rewardID;
    }
}
