/*
 * Makes the titles, conditions, tier counts and icon names that the player sees. Titles are looked
 * up by ID, while conditions and icons go by the record's type number through AchievementRule. An
 * unknown ID or type does not throw but ends in an empty text, "0/0" or the icon for found words.
 */
using static Zarvo.Findgrid.AchievementManager.AchievementType;

namespace Zarvo.Findgrid;

// How a record is shown to the player.
public sealed partial class AchievementManager
{
    public string GetAchievementTitleTextByAchievementID(string id) => Texts.Get("txt_achievement_" + id);

    public string GetDailyMissionTitleTextByAchievementID(string id) => GetAchievementTitleTextByAchievementID(id);

    public string GetAchievementConditionTextByAchievementID(string id) => ConditionText(GetAchievementProgressByID(id));

    public string GetDailyMissionConditionTextByAchievementID(string id) => ConditionText(GetDailyMissionsProgressByID(id));

    /// <summary>The tiers claimed out of all tiers, as "2 / 5".</summary>
    public string GetAchievementTierProgression(string id)
    {
        const string Tag = nameof(GetAchievementTierProgression);
        if (FindEntry(id, Tag)?.conditionAmounts is not { } goals || FindRecord(id, Tag) is not { } record)
            return "0/0";

        // Counted rather than looked up: the record's goal may come from an earlier catalogue.
        int tier = goals.SkipLast(1).Count(goal => goal < record.goal);
        // With goals 10, 50 and 100, a record at goal 50 has one smaller goal and shows "1 / 3".
        // At goal 100 it shows "2 / 3", and "3 / 3" once that is claimed. The last goal is left
        // out of the count, so a record whose goal is 500 still gets 2 and not 3.
        return $"{(record.IsFinished && tier == goals.Count - 1 ? goals.Count : tier)} / {goals.Count}";
    }

    public AchievementType GetAchivementTypeFromTypeInt(int typeNumber) => AchievementRule.Of(typeNumber)?.Counts ?? FindWord;

    /// <summary>
    /// The switch binds tighter than the plus, so it picks the ending by the type and the prefix is
    /// added after.
    /// </summary>
    public string GetAchievementIconNameByAchievementType(int typeNumber) =>
        "Achievements/img_achievement_" + GetAchivementTypeFromTypeInt(typeNumber) switch
        {
            FindExtraWord => "extraWords",
            StartLevel or CompleteLevel => "levels",
            StartHourlyLevel or CompleteHourlyLevel => "hourlyLevels",
            CompleteChapter => "packs",
            PowerUpHint => "powerupHint",
            PowerUpHintBoard => "powerupHintBoard",
            PowerUpHintWord => "powerupWord",
            UseHammer => "useHammer",
            Combo => "combos",
            HiddenCoins => "hiddenCoins",
            DailyRewards => "dailyRewards",
            HourlyRewards => "hourlyRewards",
            Avatar => "avatars",
            WatchVideo => "ads",
            DailyMission => "dailyMissions",
            AchievementType.Purchase => "shop",
            _ => "findWords",
        };

    /// <summary>
    /// Shows the goal of the record and not the catalogue's, so the text agrees with what IsDue
    /// tests.
    /// </summary>
    private string ConditionText(AchievementProgress? record)
    {
        if (record is null || AchievementRule.Of(record.type) is not { } rule)
            return "";

        // The number is padded to three digits, so type 7 looks for the key ending in 007.
        string text = Texts.Get($"txt_achievement_condition_{record.type:000}"), goal = $"{record.goal}";
        // The length rule has two numbers to fill in and needs %d1 and %d2 in its text. The others
        // have only the goal, as %d.
        return rule.Only switch
        {
            AchievementRule.Words.OfTheDaysLength => text.Replace("%d1", goal).Replace("%d2", $"{achievementWordsLongerThan}"),
            AchievementRule.Words.WithTheDaysLetter => text.Replace("%d", goal).Replace("%s", $"{achievementWordsStartingWith}"),
            _ => text.Replace("%d", goal),
        };
    }
}
