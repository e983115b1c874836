/*
 * Takes achievements and streaks through their tiers. Counting calls CompleteAchievement at the
 * goal, which puts the ID on the ready list, and ClaimAchievement takes it off and sets the next
 * goal. A record holds its own goal, so it changes tier only by being claimed. The lookups rest on
 * the catalogue's index and on the loaded records, so OnStart must have run first.
 */
namespace Zarvo.Findgrid;

// Achievements and streaks: counting, completed, claimed, and on to the next tier.
public sealed partial class AchievementManager
{
    private Dictionary<string, AchievementProgress> achievementProgress = [];
    private List<string> achievementsReadyToCollect = [];

    /// <summary>A record that the catalogue has dropped stays in the file, but is neither listed nor offered.</summary>
    private IEnumerable<AchievementProgress> Achievements =>
        achievementProgress.Values.Where(record => !AchievementRule.IsMission(record.type) && IsInCatalogue(record));

    public List<AchievementProgress> GetListOfAchievements(bool sorted) => sorted ? ByPosition(Achievements) : [.. Achievements];

    public bool AreAchievementsReadyToCollect() => achievementsReadyToCollect.Count > 0;

    public AchievementInfo.Achievement? GetAchievementInfoByID(string id) => FindEntry(id, nameof(GetAchievementInfoByID));

    public AchievementProgress? GetAchievementProgressByID(string id) => FindRecord(id, nameof(GetAchievementProgressByID));

    /// <summary>
    /// Does not save. CheckAchievementProgressByType and ClaimAchievement do so after calling it.
    /// </summary>
    public void CompleteAchievement(string achievementID)
    {
        if (FindRecord(achievementID, nameof(CompleteAchievement)) is not { } record)
            return;

        record.completed = true;
        achievementsReadyToCollect.Add(achievementID);
        Announce(OnAchievementCompleted, achievementID);
        Report.Event("Achievement", "Complete", achievementID);
    }

    /// <summary>Moves a completed achievement on to its next tier, if it has one.</summary>
    /// <returns>Whether its reward is due.</returns>
    public bool ClaimAchievement(string achievementID)
    {
        if (FindRecord(achievementID, nameof(ClaimAchievement)) is not { IsClaimable: true } record
            || FindEntry(achievementID, nameof(ClaimAchievement)) is not { } entry)
        {
            return false;
        }

        record.claimed = true;
        achievementsReadyToCollect.Remove(achievementID);
        // The goals ascend, so the first above the current one belongs to the next tier. With
        // goals 10, 50 and 100, a record at goal 10 with progress 60 moves to 50 and, being due
        // already, is completed again at once. At goal 100 nothing is found and claimed stays set.
        if (entry.conditionAmounts.FindAll(goal => goal > record.goal) is [var nextGoal, ..])
        {
            (record.goal, record.completed, record.claimed) = (nextGoal, false, false);
            if (record.IsDue)
                CompleteAchievement(achievementID);
        }

        OnAchievementClaimed?.Invoke(entry);
        Report.Event("Achievement", "Claim", achievementID);
        SaveAchievements();
        return true;
    }

    private AchievementProgress? FindRecord(string id, string tag) => Find(achievementProgress, id, tag, "NoProgress");

    private void ResetBrokenStreaks(bool daysInRow)
    {
        foreach (var streak in Achievements.Where(record => AchievementRule.IsStreak(record.type)))
        {
            // Only the progress is lost: a streak that was completed before stays claimable.
            if (!daysInRow || !streak.doneToday)
                streak.progress = 0;
            // Without this the streak would be skipped by the counting on the new day.
            streak.doneToday = false;
        }

        SaveAchievements();
    }
}
