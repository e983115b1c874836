/*
 * Plays the game through a Playtest started from a prepared save and checks achievement records,
 * streaks, claims, the catalogue and the takeover of the older ach.dat. A test sets up a save,
 * raises events or moves the clock, and then reads the outcome through RecordOf, Missions and
 * Manager. Those take no game argument, so a Playtest has to be running before they are used.
 * Where persistence matters the game is killed and relaunched first, so that the values read come
 * from what was saved.
 */
using Findgrid.Tests.Foundation;
using static Findgrid.Tests.Meta.AchievementPlay;
using static Zarvo.Findgrid.AchievementManager;
using static Zarvo.Findgrid.GameManager;

namespace Findgrid.Tests.Meta;

public sealed class AchievementTests
{
    [Fact]
    public void PlayingALevelCountsAndSurvivesAKill()
    {
        // Four of five levels are already done, so the single level finished below completes the
        // achievement and makes it claimable.
        using var game = Playtest.StartInLevel(Saves.AtLevel(16).WithAchievements(Reached("levels", 4, goal: 5)));
        // Counted before FinishLevel, because these are the words that finishing the level adds to
        // the record.
        int words = game.MissingWords.Count;

        game.FinishLevel();
        game.KillAndRelaunch();

        Assert.Equal((words, 1), (RecordOf("words").progress, RecordOf("level_streak").progress));
        Assert.True(RecordOf("levels").IsClaimable && game.Find<MainAchievementButton>().AlertIndicator.Active);
        Assert.Single(game.Events, "Achievement:Complete:levels");
    }

    /// <summary>
    /// Event handlers are raised directly, one at a time, and the set of record types that moved is
    /// compared with the expected list. This catches an event that feeds a wrong type as well as
    /// one that feeds none.
    /// </summary>
    [Fact]
    public void EachEventAdvancesItsOwnTypesAndNoOthers()
    {
        // The three missions put types 100, 112 and 122 among the records, so events shared by
        // achievements and daily missions are checked on both sides.
        using var game = Playtest.Start(Saves.AtLevel(16).WithMissions(
            Mission("mission_words", 100, goal: 9), Mission("mission_hourly_gifts", 112), Mission("mission_combos", 122)));
        // The types must be listed in ascending order, since the comparison below sorts what it
        // finds. A combo of 3 moves 9 and 122, and a combo of 4 moves 54 as well. The empty list
        // for a purchase means that no record may advance.
        var core = GameManager.Instance;
        (Action Raise, int[] Types)[] events =
        [
            (() => core.StatsOnWordFound!(false, "CAT"), [0, 100]),
            (() => core.StatsOnWordFound!(true, "CAT"), [1]),
            (() => core.StatsOnBoardCompleted!(false), [2, 50]),
            (() => core.StatsOnBoardCompleted!(false), [2]),
            (() => core.StatsOnBoardCompleted!(true), [3, 51]),
            (() => core.StatsOnPackCompleted!(), [4]),
            (() => core.StatsOnPowerUpUsed!(PowerUpType.hint), [5]),
            (() => core.StatsOnPowerUpUsed!(PowerUpType.hintBoard), [6]),
            (() => core.StatsOnPowerUpUsed!(PowerUpType.hintWord), [7]),
            (() => core.StatsOnHammerUsed!(), [8]),
            (() => core.StatsOnComboStrike!(3, 1), [9, 122]),
            (() => core.StatsOnComboStrike!(4, 1), [9, 54, 122]),
            (() => core.StatsOnHiddenCoinPotCollected!(10), [10]),
            (() => core.WinDailyGift(new Gift(RewardType.hammers, 1)), [11, 52]),
            (() => core.WinHourlyGift(new Gift(RewardType.hammers, 1)), [12, 53, 112]),
            (() => core.OnAvatarPurchased("cat"), [13]),
            (() => core.StatsOnPurchaseMade?.Invoke("anything"), []),
        ];

        // The records are fetched once and reread after each event, so the check relies on events
        // updating these same objects in place.
        var records = Manager.GetListOfAchievements(sorted: false).Concat(Missions).ToList();
        foreach (var (raise, types) in events)
        {
            var before = records.ToDictionary(record => record, record => record.progress);
            raise();
            // A record is listed when it rose by exactly one, so an expected type that stands
            // still or jumps by two fails the comparison.
            Assert.Equal(types, records.Where(record => record.progress == before[record] + 1).Select(record => record.type).Order());
        }
    }

    /// <summary>
    /// Day one counts, day two may count, and then one or two more days pass. With play on day two
    /// the streak of 2 is still alive on day three, but gone on day four because day three was
    /// missed. Without play on day two it is already 0 on day three.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, 2)]
    [InlineData(1, false, true, 2)]
    [InlineData(1, true, false, 0)]
    [InlineData(2, true, true, 0)]
    [InlineData(2, false, true, 0)]
    public void AStreakLastsOnlyFromADayThatCountedToTheNext(int daysLater, bool whileRunning, bool playedOnTheSecondDay, int streak)
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        // Three levels on one day add a single day to the streak; otherwise the expected 2 would
        // be 4.
        Count(AchievementType.CompleteLevel, times: 3);
        game.Skip(TimeSpan.FromDays(1));
        Count(AchievementType.CompleteLevel, times: playedOnTheSecondDay ? 1 : 0);

        // The days pass either in the running game or inside a relaunch, so the streak is checked
        // at a live day change and at startup.
        if (whileRunning)
            game.Skip(TimeSpan.FromDays(daysLater));
        else
            game.Relaunch(() => game.Time.Advance(TimeSpan.FromDays(daysLater)));
        game.KillAndRelaunch();

        Assert.Equal((streak, false), (RecordOf("level_streak").progress, RecordOf("level_streak").doneToday));
    }

    [Fact]
    public void AChangedCatalogueAddsItsRecordsHidesThoseItDroppedAndKeepsTheTierInRange()
    {
        // The save holds a finished record unknown to the catalogue, three goals to be placed
        // among the tiers, and no record for combos.
        using var game = Playtest.Start(Saves.AtLevel(16).WithAchievements(
            Reached("dropped", 9, goal: 5), Reached("levels", 0, goal: 2),
            Reached("words", 0, goal: 170), Reached("hints", 0, goal: 9999)));

        Count(AchievementType.Combo);

        Assert.Equal(1, RecordOf("combos").progress);
        // The dropped record stands at 9 of 5 and would be claimable if it were still considered.
        Assert.False(Manager.AreAchievementsReadyToCollect());
        Assert.DoesNotContain(Manager.GetListOfAchievements(sorted: true), record => record.achievementID == "dropped");
        // The tier follows from the stored goal: 2 for levels has no tier behind it, 170 for words
        // has two, and 9999 for hints stops at 3 of 4 instead of running past the end.
        Assert.Equal(["0 / 6", "2 / 6", "3 / 4"], "levels words hints".Split().Select(Manager.GetAchievementTierProgression));
    }

    [Fact]
    public void ALookupThatMissesIsReportedAndAnswersNeutrally()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));

        // All three calls run only because each returns false. Claiming the unfinished "levels" as
        // an achievement adds no entry to the failures below, whereas claiming it as a daily
        // mission accounts for two.
        Assert.False(Manager.ClaimAchievement("nothing") || Manager.ClaimAchievement("levels") || Manager.ClaimDailyMission("levels"));
        Assert.Equal("0/0", Manager.GetAchievementTierProgression("mission_words"));
        Assert.Equal("", Manager.GetAchievementConditionTextByAchievementID("nothing"));

        game.AssertFailures(
            "Error:AchievementManager:ClaimAchievement:NoProgress",
            "Error:AchievementManager:GetDailyMissionsTierByDailyMissionID:NoType",
            "Error:AchievementManager:ClaimDailyMission:TierError",
            "Error:AchievementManager:GetAchievementTierProgression:NoProgress",
            "Error:AchievementManager:GetAchievementProgressByID:NoProgress");
    }

    /// <summary>
    /// The letter may be stored as a character code or as a string; 72 and "H" must give the same
    /// mission text.
    /// </summary>
    [Theory]
    [InlineData("72")]
    [InlineData("\"H\"")]
    public void TheOlderFileIsTakenOverOnce(string storedLetter)
    {
        // The letter mission is the only one not marked as locked, and it has to come out first
        // although it is stored second.
        string older = $$"""
            {
              "achievementProgress": [{ "achievementID": "words", "type": 0, "progress": 77, "goal": 100 }],
              "dailyMissionProgress": [
                { "achievementID": "mission_combos", "type": 122, "goal": 10, "unlocked": false },
                { "achievementID": "mission_letter_words", "type": 102, "goal": 3 },
                { "achievementID": "mission_videos", "type": 110, "goal": 2, "unlocked": false }],
              "achievementWordsStartingWith": {{storedLetter}}
            }
            """;
        // Both copies are planted, and the relaunch shows that the values live on once no ach.dat
        // is left in any folder.
        using var game = Playtest.Start(Saves.AtLevel(16).WithFile("ach.dat", older).WithFile("Backup/ach.dat", older));
        game.KillAndRelaunch();

        Assert.Equal(77, RecordOf("words").progress);
        Assert.Equal(["mission_letter_words", "mission_videos", "mission_combos"], MissionIDs);
        Assert.Equal("Find 3 words that begin with H", Manager.GetDailyMissionConditionTextByAchievementID(MissionIDs[0]));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "ach.dat", SearchOption.AllDirectories));
    }

    /// <summary>
    /// With no newer records the damaged file is reported and progress starts at 0. With stored
    /// records the 7 stays and no failure is expected. The file is gone either way.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Exception:AchievementsFile")]
    [InlineData(true, 7)]
    public void AnUnreadableOlderFileIsPassedOver(bool stored, int progress, params string[] failures)
    {
        var saves = stored ? Saves.AtLevel(16).WithAchievements(Reached("words", 7, goal: 25)) : Saves.AtLevel(16);
        using var game = Playtest.Start(saves.WithFile("ach.dat", "{ broken"));

        Assert.Equal(progress, RecordOf("words").progress);
        Assert.False(File.Exists(game.PathOf("ach.dat")));
        game.AssertFailures(failures);
    }

    [Fact]
    public void TheCatalogueHasEveryTypeWithItsTextsAndPicture()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        var entries = Manager.achievementInfo.achievements;

        // The rules are not sorted here, so AchievementRule.All itself must be in ascending order
        // of type without repeats.
        Assert.Equal(AchievementRule.All.Select(rule => rule.Type), entries.Select(entry => entry.type).Distinct().Order());
        Assert.All(entries, entry =>
        {
            // Sorting and removing repeats must change nothing, so the amounts have to rise
            // strictly from tier to tier.
            Assert.Equal(entry.conditionAmounts.Distinct().Order(), entry.conditionAmounts);
            Assert.True(entry is { rewardType: [> RewardType.none and <= RewardType.hammers, ..], rewardAmount: [> 0, ..] });
            Assert.DoesNotContain("MISSING", Manager.GetAchievementTitleTextByAchievementID(entry.achievementID));
            // The type is padded to three digits in the text key, so type 0 looks up
            // txt_achievement_condition_000.
            Assert.Contains("%d", Texts.Get($"txt_achievement_condition_{entry.type:000}"));
            Assert.NotNull(Utilities.LoadImageFromResources(Manager.GetAchievementIconNameByAchievementType(entry.type)));
        });
    }
}
