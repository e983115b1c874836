/*
 * Keeps the day's missions in one table per tier and takes each from counting to claimed. A
 * mission's tier follows from its type, so a lookup goes from ID to catalogue entry, to type, to
 * tier and then to that tier's table. A miss on the way is reported and ends in null or NoTier.
 * CompleteDailyMission puts the ID on the ready list, and ClaimDailyMission removes it and unlocks
 * the next mission.
 */
namespace Zarvo.Findgrid;

// Three missions a day, one of each tier. Claiming one unlocks the next.
public sealed partial class AchievementManager
{
    private const int NoTier = -1;

    /// <summary>
    /// The index of a row is the tier, so type 111 belongs to tier 1. The draw, the lookups and the
    /// takeover of the older file all go by this table.
    /// </summary>
    private static readonly int[][] DailyMissionTypesTiers = [[100, 101, 102, 103, 104, 105], [110, 111, 112], [120, 121, 122]];

    private List<Dictionary<string, AchievementProgress>> dailyMissionProgress = [];
    private List<string> dailyMissionsReadyToCollect = [];

    private IEnumerable<AchievementProgress> Missions => dailyMissionProgress.SelectMany(tier => tier.Values);

    /// <summary>
    /// Relies on Load having set up a table for each tier. Without any table it would be false, and
    /// nothing would be drawn.
    /// </summary>
    private bool LacksAMission => dailyMissionProgress.Exists(tier => tier.Count == 0);

    /// <summary>The missions of each tier. When a tier has none, all are drawn anew.</summary>
    public List<List<AchievementProgress>> GetListOfDailyMissions(bool sorted)
    {
        if (LacksAMission)
            DrawMissions();
        // ByPosition throws on an ID that the catalogue lacks, so one such mission leaves all
        // tiers unsorted.
        if (sorted && !Missions.All(IsInCatalogue))
        {
            ReportMiss(nameof(GetListOfDailyMissions));
            sorted = false;
        }

        return dailyMissionProgress.ConvertAll(tier => sorted ? ByPosition(tier.Values) : [.. tier.Values]);
    }

    public bool AreDailyMissionsReadyToCollect() => dailyMissionsReadyToCollect.Count > 0;

    /// <summary>
    /// Hands out the manager's own list, which changes with each claim. Copy it before claiming in
    /// a loop.
    /// </summary>
    public IReadOnlyList<string> GetListOfDailyMissionsReadyToCollect() => dailyMissionsReadyToCollect;

    public AchievementInfo.Achievement? GetDailyMissionsInfoByID(string id) => FindEntry(id, nameof(GetDailyMissionsInfoByID));

    public int GetDailyMissionsTierByTypeInt(int type) => FindTier(type, nameof(GetDailyMissionsTierByTypeInt));

    public int GetDailyMissionsTierByDailyMissionID(string id) =>
        FindEntry(id, nameof(GetDailyMissionsTierByDailyMissionID)) is { } entry
            ? FindTier(entry.type, nameof(GetDailyMissionsTierByDailyMissionID))
            : NoTier;

    /// <summary>Null for a mission that is not one of today's.</summary>
    public AchievementProgress? GetDailyMissionsProgressByID(string id) =>
        FindTable(id, nameof(GetDailyMissionsProgressByID))?.GetValueOrDefault(id);

    public void CompleteDailyMission(string dailyMissionID)
    {
        if (FindMission(dailyMissionID, nameof(GetDailyMissionsTierByDailyMissionID)) is not { } mission)
            return;

        mission.completed = true;
        dailyMissionsReadyToCollect.Add(dailyMissionID);
        Announce(OnDailyMissionCompleted, dailyMissionID);
        // Comes after completed is set, so the inner count no longer finds this mission due.
        CheckAchievementProgressByType(AchievementType.DailyMission);
        Report.Event("DailyMission", "Complete", dailyMissionID);
    }

    /// <returns>Whether its reward is due.</returns>
    public bool ClaimDailyMission(string dailyMissionID)
    {
        if (FindMission(dailyMissionID, nameof(ClaimDailyMission)) is not { IsClaimable: true } mission)
            return false;

        mission.claimed = true;
        dailyMissionsReadyToCollect.Remove(dailyMissionID);
        // Missions run in tier order, so claiming tier 0 unlocks tier 1. When none is locked,
        // nothing happens.
        Missions.FirstOrDefault(next => !next.unlocked)?.unlocked = true;
        Announce(OnDailyMissionClaimed, dailyMissionID);
        Report.Event("DailyMission", "Claim", dailyMissionID);
        SaveMissions();
        return true;
    }

    private static int FindTier(int type, string tag)
    {
        // FindIndex gives -1 when no row holds the type, which is the value of NoTier.
        int tier = Array.FindIndex(DailyMissionTypesTiers, types => types.Contains(type));
        if (tier == NoTier)
            ReportMiss(tag, "NoType");
        return tier;
    }

    private Dictionary<string, AchievementProgress>? FindTable(string id, string tag)
    {
        // ElementAtOrDefault also takes NoTier, and gives null for it.
        var table = dailyMissionProgress.ElementAtOrDefault(GetDailyMissionsTierByDailyMissionID(id));
        if (table is null)
            ReportMiss(tag, "TierError");
        return table;
    }

    private AchievementProgress? FindMission(string id, string tag) =>
        FindTable(id, tag) is { } table ? Find(table, id, tag, "NoProgress") : null;
}
