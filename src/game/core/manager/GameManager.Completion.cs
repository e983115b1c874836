namespace Zarvo.Findgrid;

// The end of a level.
public sealed partial class GameManager
{
    public void OnForceBoardComplete() => BoardComplete();

    /// <summary>Records the level as completed and shows the screen that pays for it.</summary>
    public void BoardComplete()
    {
        if (ActiveBoardState is not { } board || CurrentLevel() is not { } level)
        {
            Report.Exception(nameof(BoardComplete), "BoardStateNull");
            return;
        }

        OnResetBoardUI?.Invoke(true);
        bool hourly = level.IsHourly;
        bool packCompleted = hourly;
        string milestone = "";
        if (hourly)
        {
            PlayerInfo.NextHourlyPuzzleAt = Clock.UtcNow.AddSeconds(GameSettings.hourlyPuzzleGap);
            RescheduleReminders();
        }
        else if (!GameProgression.IsLevelComplete(level.levelID))
        {
            packCompleted = LevelAfter(level)?.PackID != level.PackID;
            milestone = EarnCarats(level.metaPoints);
        }

        GameProgression.OnBoardStateCompleted(board);
        var grid = LetterBoard.Instance;
        object[] payload = [packCompleted, grid?.potWords?.Count ?? 0, grid?.doublePot ?? false, milestone, level.levelID];
        ReportLevelEvent("complete");
        StatsOnBoardCompleted?.Invoke(hourly);
        ActiveBoardState = null;
        Screens.Show(hourly ? UIScreenController.HourlyCompleteScreenId : UIScreenController.CompleteScreenId, data: payload);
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
