using static Zarvo.Findgrid.AchievementManager;

namespace Findgrid.Tests.Meta;

/// <summary>What the tests of achievements and missions share.</summary>
internal static class AchievementPlay
{
    public static AchievementManager Manager => AchievementManager.Instance;

    public static List<AchievementProgress> Missions => Manager.GetListOfDailyMissions(sorted: true).ConvertAll(tier => tier.Single());

    public static List<string> MissionIDs => Missions.ConvertAll(mission => mission.achievementID);

    public static AchievementProgress RecordOf(string id) => Manager.GetAchievementProgressByID(id)!;

    public static AchievementProgress Reached(string id, int progress, int goal) =>
        new() { achievementID = id, progress = progress, goal = goal, completed = progress >= goal };

    public static AchievementProgress Mission(string id, int type, int goal = 2, bool unlocked = true) =>
        new() { achievementID = id, type = type, goal = goal, unlocked = unlocked };

    /// <summary>Today's missions by tier. The word missions ask for five letters, or for an H.</summary>
    public static Saves WithMissions(this Saves saves, params AchievementProgress[] missions) => saves.WithAchievements()
        .With("dailyMissionProgress", missions.Select(mission => new[] { mission }.ToDictionary(_ => mission.achievementID)), FileName)
        .With("achievementWordsLongerThan", 5, FileName)
        .With("achievementWordsStartingWith", 'H', FileName);

    /// <summary>A mission of the first tier, and two locked ones that count combos and videos.</summary>
    public static Saves WithFirstMission(this Saves saves, string id, int type) => saves.WithMissions(
        Mission(id, type), Mission("mission_videos", 110, unlocked: false), Mission("mission_combos", 122, unlocked: false));

    public static void Count(AchievementType kind, int times = 1, string word = "WORD")
    {
        for (int i = 0; i < times; i++)
            Manager.CheckAchievementProgressByType(kind, [word]);
    }
}
