/*
 * Lists what AchievementRule.Counts can name. CheckAchievementProgressByType picks its rules by
 * it, whereas a record's type is the number of a rule and no value of this enum.
 */
namespace Zarvo.Findgrid;

public sealed partial class AchievementManager
{
    /// <summary>The kinds of event that can be counted.</summary>
    public enum AchievementType
    {
        FindWord,
        FindExtraWord,
        StartLevel,
        StartHourlyLevel,
        CompleteLevel,
        CompleteHourlyLevel,
        CompleteChapter,
        PowerUpHint,
        PowerUpHintBoard,
        PowerUpHintWord,
        UseHammer,
        Combo,
        HiddenCoins,
        DailyRewards,
        HourlyRewards,
        Avatar,
        WatchVideo,
        DailyMission,
        Purchase,
    }
}
