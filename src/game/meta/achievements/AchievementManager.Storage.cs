namespace Zarvo.Findgrid;

public sealed partial class AchievementManager
{
    public const string FileName = "ach.es3";
    public const string OlderFileName = "ach.dat";

    private void Load()
    {
        OlderFile.Convert(OlderFileName, JsonHelper.RecordFromJson<AchievementSaveJSON>, TakeOver,
            (failure, _) => Report.Exception("AchievementsFile", failure));

        var saves = Stage.Saves;
        if (saves.KeyExists(nameof(achievementProgress), FileName))
        {
            achievementProgress = saves.Load(nameof(achievementProgress), achievementProgress, FileName);
            dailyMissionProgress = saves.Load(nameof(dailyMissionProgress), dailyMissionProgress, FileName);
            achievementWordsLongerThan = saves.Load(nameof(achievementWordsLongerThan), ShortestLength, FileName);
            achievementWordsStartingWith = saves.Load(nameof(achievementWordsStartingWith), 'a', FileName);
        }

        // What the file lacks begins now: everything for a new player, and the catalogue's additions for the others.
        foreach (var entry in achievementInfo.achievements.Where(entry => !AchievementRule.IsMission(entry.type)))
            achievementProgress.TryAdd(entry.achievementID, AchievementProgress.Begin(entry));
        dailyMissionProgress = [.. DailyMissionTypesTiers.Select((_, tier) => dailyMissionProgress.ElementAtOrDefault(tier) ?? [])];
        SaveAchievements();
    }

    private void TakeOver(AchievementSaveJSON older)
    {
        achievementProgress = ByID(older.achievementProgress);
        dailyMissionProgress = [.. DailyMissionTypesTiers
            .Select(types => ByID(older.dailyMissionProgress?.Where(mission => types.Contains(mission.type))))];
        achievementWordsLongerThan = older.achievementWordsLongerThan;
        achievementWordsStartingWith = older.achievementWordsStartingWith;
        SaveAchievements();
        SaveMissions();
        SaveWordConditions();

        static Dictionary<string, AchievementProgress> ByID(IEnumerable<AchievementProgress>? records) =>
            records?.DistinctBy(record => record.achievementID).ToDictionary(record => record.achievementID) ?? [];
    }

    private void SaveAchievements() => Stage.Saves.Save(nameof(achievementProgress), achievementProgress, FileName);

    private void SaveMissions() => Stage.Saves.Save(nameof(dailyMissionProgress), dailyMissionProgress, FileName);

    private void SaveWordConditions()
    {
        Stage.Saves.Save(nameof(achievementWordsLongerThan), achievementWordsLongerThan, FileName);
        Stage.Saves.Save(nameof(achievementWordsStartingWith), achievementWordsStartingWith, FileName);
    }
}
