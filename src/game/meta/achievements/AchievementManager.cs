/*
 * Starts the manager and holds what its other operations share: the catalogue indexed by ID and by
 * type, the listeners and the lookups that report a miss. OnStart builds the indexes, loads the
 * records, collects what can be claimed and then begins a new day if one is due. OnUpdate does the
 * same rollover when the date changes during play. Listeners receive the catalogue entry, not the
 * player's record.
 */
using static Zarvo.Findgrid.AchievementInfo;

namespace Zarvo.Findgrid;

/// <summary>Keeps the achievements, the streaks and the day's missions, and rolls the day over while the game runs.</summary>
/// <remarks>It pays nothing: whoever claims hands the record's reward to the game manager.</remarks>
public sealed partial class AchievementManager : SingletonComponent<AchievementManager>
{
    private const string SwitchedOffFlag = "abtest_noAchievements";

    public AchievementInfo achievementInfo = new();

    public Action? OnDayChanged;
    public Action<Achievement>? OnAchievementCompleted;
    public Action<Achievement>? OnDailyMissionCompleted;
    public Action<Achievement>? OnAchievementClaimed;
    public Action<Achievement>? OnDailyMissionClaimed;

    private Dictionary<string, Achievement> achievementsByID = [];
    private Dictionary<int, List<string>> achievementsByType = [];

    public void ShowAchievementPopUp() => Report.Event("AchievementPopUp", "Open", Report.SessionCount);

    public void ShowDailyMissionsPopUp() => Report.Event("DailyMissionsPopUp", "Open", Report.SessionCount);

    protected override void OnStart()
    {
        // A broken catalogue is empty and the game is then quitting, so nothing is loaded or
        // written over the player's file.
        if (Stage.HasQuit)
            return;

        // Has to come before the ready lists, as Achievements filters by this index. A repeated ID
        // in the catalogue throws here.
        achievementsByID = achievementInfo.achievements.ToDictionary(entry => entry.achievementID);
        achievementsByType = achievementInfo.achievements.GroupBy(entry => entry.type, entry => entry.achievementID)
            .ToDictionary(ids => ids.Key, ids => ids.ToList());

        Load();
        achievementsReadyToCollect = ClaimableAmong(Achievements);
        dailyMissionsReadyToCollect = ClaimableAmong(Missions);

        var player = Game.PlayerInfo;
        // A new player has empty tiers and so gets missions even if the profile reports no new
        // day.
        if (player.isNewDay || LacksAMission)
            DrawMissions();
        if (player.isNewDay)
            ResetBrokenStreaks(player.daysInRow);

        if (Stage.Preferences.GetInt(SwitchedOffFlag) == 1)
            Node.Destroy();
    }

    protected override void OnUpdate()
    {
        var player = Game.PlayerInfo;
        // Compares dates and not hours: from 23:59 to 00:01 UTC is one day, and the streaks that
        // counted are kept. After three days asleep it is 3, and all streaks start over. The
        // rollover repeats with each update until lastConnectionDate is today's.
        int daysPassed = (Clock.UtcNow.Date - player.lastConnectionDate.Date).Days;
        if (daysPassed == 0)
            return;

        // The profile takes any rollover during play for the next day, but a machine can sleep through several.
        player.ForceToCheckLastConnection();
        DrawMissions();
        ResetBrokenStreaks(daysInRow: daysPassed <= 1);
        OnDayChanged?.Invoke();
    }

    private static List<string> ClaimableAmong(IEnumerable<AchievementProgress> records) =>
        [.. records.Where(record => record.IsClaimable).Select(record => record.achievementID)];

    private static void ReportMiss(params string[] tagAndReason) =>
        AnalyticsManager.IfExists?.submitAnalyticsEventAsString("Error", nameof(AchievementManager), tagAndReason);

    /// <summary>
    /// The tag names the public method that was asked, so the report tells where an unknown ID came
    /// in.
    /// </summary>
    private static T? Find<T>(Dictionary<string, T> table, string id, string tag, string reason) where T : class
    {
        if (!table.TryGetValue(id, out var found))
            ReportMiss(tag, reason);
        return found;
    }

    private Achievement? FindEntry(string id, string tag) => Find(achievementsByID, id, tag, "AchievementsByID");

    /// <summary>
    /// A type without entries gives an empty list, so callers need no null check.
    /// </summary>
    private List<string> IdsOfType(int type) => achievementsByType.GetValueOrDefault(type) ?? [];

    private bool IsInCatalogue(AchievementProgress record) => achievementsByID.ContainsKey(record.achievementID);

    /// <summary>
    /// Every record must be in the catalogue, as the indexer throws otherwise. Equal positions keep
    /// their order.
    /// </summary>
    private List<AchievementProgress> ByPosition(IEnumerable<AchievementProgress> records) =>
        [.. records.OrderBy(record => achievementsByID[record.achievementID].position)];

    /// <summary>
    /// Passes over an ID that the catalogue lacks without reporting it.
    /// </summary>
    private void Announce(Action<Achievement>? listeners, string id)
    {
        if (achievementsByID.TryGetValue(id, out var entry))
            listeners?.Invoke(entry);
    }
}
