/*
 * Ties the type numbers of the achievement catalogue to the event that each one counts, with an
 * optional filter on the found word. Callers look a number up with Of, sort it by range with
 * IsStreak and IsMission, and ask Takes whether a word counts. The table is fixed and holds
 * nothing about the player.
 */
using static Zarvo.Findgrid.AchievementManager;
using static Zarvo.Findgrid.AchievementManager.AchievementType;

namespace Zarvo.Findgrid;

/// <summary>What one type number of the catalogue counts.</summary>
public sealed record AchievementRule(int Type, AchievementType Counts, AchievementRule.Words Only = AchievementRule.Words.Any)
{
    /// <summary>
    /// The two bounds split the numbers: 0 to 49 are plain achievements, 50 to 99 streaks, and 100
    /// upwards missions. A new rule must get a number in the right range.
    /// </summary>
    private const int FirstStreak = 50;
    private const int FirstMission = 100;

    /// <summary>Which found words a rule takes.</summary>
    public enum Words
    {
        Any,
        OfTheDaysLength,
        WithTheDaysLetter,
    }

    /// <summary>In the order in which one event is counted.</summary>
    public static IReadOnlyList<AchievementRule> All { get; } =
    [
        // Achievements
        new(0, FindWord), new(1, FindExtraWord), new(2, CompleteLevel), new(3, CompleteHourlyLevel), new(4, CompleteChapter),
        new(5, PowerUpHint), new(6, PowerUpHintBoard), new(7, PowerUpHintWord), new(8, UseHammer), new(9, Combo),
        new(10, HiddenCoins), new(11, DailyRewards), new(12, HourlyRewards), new(13, Avatar),

        // Streaks
        new(50, CompleteLevel), new(51, CompleteHourlyLevel), new(52, DailyRewards), new(53, HourlyRewards), new(54, DailyMission),

        // Missions
        new(100, FindWord), new(101, FindWord, Words.OfTheDaysLength), new(102, FindWord, Words.WithTheDaysLetter),
        new(103, FindExtraWord), new(104, FindExtraWord, Words.OfTheDaysLength), new(105, FindExtraWord, Words.WithTheDaysLetter),
        new(110, WatchVideo), new(111, HiddenCoins), new(112, HourlyRewards),
        new(120, CompleteLevel), new(121, CompleteHourlyLevel), new(122, Combo),
    ];

    /// <summary>
    /// Gives null for a number without a rule, such as 106.
    /// </summary>
    public static AchievementRule? Of(int type) => All.FirstOrDefault(rule => rule.Type == type);

    /// <summary>A streak counts days in a row, once a day.</summary>
    public static bool IsStreak(int type) => type is >= FirstStreak and < FirstMission;

    public static bool IsMission(int type) => type >= FirstMission;

    /// <summary>
    /// Longer words count as well: with a least length of 6, "planet" and "planets" pass and
    /// "plane" does not. The letter is compared with its case, so 'a' does not take "Apple", and an
    /// empty word starts with no letter.
    /// </summary>
    public bool Takes(string word, int leastLength, char letter) => Only switch
    {
        Words.OfTheDaysLength => word.Length >= leastLength,
        Words.WithTheDaysLetter => word.StartsWith(letter),
        _ => true,
    };
}
