/*
 * Loads and saves the records, the missions and the day's word conditions, each under its own key
 * in one file. Load first lets an older file be converted, where TakeOver fills the fields and
 * saves them, then reads the current file, fills the gaps from the catalogue and writes the result
 * back. Afterwards each table is saved whole by the method that changed it.
 */
namespace Zarvo.Findgrid;

public sealed partial class AchievementManager
{
    public const string FileName = "ach.es3";
    public const string OlderFileName = "ach.dat";

    private void Load()
    {
        bool stored = Saves.KeyExists(nameof(achievementProgress), FileName);
        OlderFile.Convert(OlderFileName, stored, JsonHelper.RecordFromJson<AchievementSaveJSON>, TakeOver,
            (failure, _) => Report.Exception("AchievementsFile", failure));

        // Asked again rather than taken from stored, because TakeOver may just have written the
        // key.
        if (Saves.KeyExists(nameof(achievementProgress), FileName))
        {
            achievementProgress = Saves.Load(nameof(achievementProgress), achievementProgress, FileName);
            dailyMissionProgress = Saves.Load(nameof(dailyMissionProgress), dailyMissionProgress, FileName);
            achievementWordsLongerThan = Saves.Load(nameof(achievementWordsLongerThan), ShortestLength, FileName);
            achievementWordsStartingWith = Saves.Load(nameof(achievementWordsStartingWith), 'a', FileName);
        }

        // What the file lacks begins now: everything for a new player, and the catalogue's additions for the others.
        foreach (var entry in achievementInfo.achievements.Where(entry => !AchievementRule.IsMission(entry.type)))
            achievementProgress.TryAdd(entry.achievementID, AchievementProgress.Begin(entry));
        // Brings the list to exactly one table per tier. A new player gets three empty ones, which
        // makes LacksAMission true and leads OnStart to draw.
        dailyMissionProgress = [.. DailyMissionTypesTiers.Select((_, tier) => dailyMissionProgress.ElementAtOrDefault(tier) ?? [])];
        foreach (var record in achievementProgress.Values.Concat(dailyMissionProgress.SelectMany(tier => tier.Values)))
            record.progress = Counts.Loaded(record.progress, record.achievementID);
        SaveAchievements();
        SaveMissions();
    }

    private void TakeOver(AchievementSaveJSON older)
    {
        achievementProgress = ByID(older.achievementProgress);
        // The older file has one flat list, so each mission is sorted by its type: 120 goes to the
        // third table. A type that no tier knows is dropped.
        dailyMissionProgress = [.. DailyMissionTypesTiers
            .Select(types => ByID(older.dailyMissionProgress?.Where(mission => types.Contains(mission.type))))];
        achievementWordsLongerThan = older.achievementWordsLongerThan;
        achievementWordsStartingWith = older.achievementWordsStartingWith;
        SaveAchievements();
        SaveMissions();
        SaveWordConditions();

        // ToDictionary throws on a repeated key, so only the first record of an ID is kept. A
        // missing list gives an empty table.
        static Dictionary<string, AchievementProgress> ByID(IEnumerable<AchievementProgress>? records) =>
            records?.DistinctBy(record => record.achievementID).ToDictionary(record => record.achievementID) ?? [];
    }

    /// <summary>
    /// The key in the file is the name of the field, here as in the other saves. Renaming the field
    /// would leave players' stored progress unread.
    /// </summary>
    private void SaveAchievements() => Saves.Save(nameof(achievementProgress), achievementProgress, FileName);

    private void SaveMissions() => Saves.Save(nameof(dailyMissionProgress), dailyMissionProgress, FileName);

    private void SaveWordConditions()
    {
        Saves.Save(nameof(achievementWordsLongerThan), achievementWordsLongerThan, FileName);
        Saves.Save(nameof(achievementWordsStartingWith), achievementWordsStartingWith, FileName);
    }
}
