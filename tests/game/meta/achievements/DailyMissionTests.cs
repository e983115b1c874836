/*
 * Checks which words a daily mission accepts, how claiming one unlocks the next, and how a change
 * of day draws a new set. Tests start a Playtest from a save with chosen missions, feed it through
 * Count or GameManager events, and read Missions or MissionIDs afterwards. Both reflect the
 * current day, so a test that compares days has to keep the old IDs before it moves the clock.
 */
using Findgrid.Tests.Foundation;
using static Findgrid.Tests.Meta.AchievementPlay;
using static Zarvo.Findgrid.AchievementManager;

namespace Findgrid.Tests.Meta;

public sealed class DailyMissionTests
{
    /// <summary>
    /// SHEEP just reaches five letters and HAND misses by one. The lower-case "horse" must not
    /// count for H, so the letter is matched by case. The empty word must be refused without an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("mission_long_words", 101, AchievementType.FindWord, "SHEEP", "HAND", "Find 2 words of at least 5 letters")]
    [InlineData("mission_letter_words", 102, AchievementType.FindWord, "HEN", "horse", "Find 2 words that begin with H")]
    [InlineData("mission_long_extra_words", 104, AchievementType.FindExtraWord, "RABBIT", "", "Find 2 extra words of at least 5 letters")]
    [InlineData("mission_letter_extra_words", 105, AchievementType.FindExtraWord, "HAT", "", "Find 2 extra words that begin with H")]
    public void AWordMissionTakesOnlyTheWordsThatItNames(string id, int type, AchievementType kind, string fit, string unfit, string text)
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithFirstMission(id, type));

        Count(kind, word: fit);
        Count(kind, word: unfit);
        // The fitting word is sent once more as the other kind, so progress stays at 1 only if
        // extra and ordinary words are kept apart.
        Count(kind == AchievementType.FindWord ? AchievementType.FindExtraWord : AchievementType.FindWord, word: fit);

        Assert.Equal((1, text), (Missions[0].progress, Manager.GetDailyMissionConditionTextByAchievementID(id)));
    }

    [Fact]
    public void ACompletedMissionIsClaimedOnceAndUnlocksTheNext()
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithFirstMission("mission_words", 100));
        // This video comes while the video mission is still locked and must be lost; the final
        // count of 1 comes from the one watched after the claim.
        GameManager.Instance.onRewardedVideoWatched("locked");
        Assert.False(Manager.ClaimDailyMission("mission_words"));

        Count(AchievementType.FindWord, times: 3);
        // Relaunching before and after the claim shows that both the finished state and the claim
        // are saved, so a restart cannot pay twice.
        game.KillAndRelaunch();
        Assert.Equal(["mission_words"], Manager.GetListOfDailyMissionsReadyToCollect());
        Assert.True(Manager.ClaimDailyMission("mission_words"));
        game.KillAndRelaunch();
        Assert.False(Manager.ClaimDailyMission("mission_words") || Manager.AreDailyMissionsReadyToCollect());

        GameManager.Instance.onRewardedVideoWatched("unlocked");
        Assert.Equal([(3, true), (1, true), (0, false)], Missions.Select(mission => (mission.progress, mission.unlocked)));
        Assert.Equal(1, RecordOf("mission_streak").progress);
    }

    [Fact]
    public void EveryMidnightDrawsOtherMissionsAndDropsTheUnclaimed()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        HashSet<string> seen = [];
        int daysChanged = 0;
        Manager.OnDayChanged += () => daysChanged++;

        for (int day = 1; day <= 60; day++)
        {
            var yesterday = MissionIDs;
            // Completed but left unclaimed, so the check for nothing to collect proves that the
            // finished mission went with its day.
            Manager.CompleteDailyMission(yesterday[0]);
            game.Skip(TimeSpan.FromDays(1));
            game.Step();

            Assert.Equal((day, false), (daysChanged, Manager.AreDailyMissionsReadyToCollect()));
            // No mission may appear on two days running, whichever tier it was drawn for.
            Assert.Empty(MissionIDs.Intersect(yesterday));
            Assert.Equal([true, false, false], Missions.Select(mission => mission.unlocked));
            // The fallback of 0 lies outside the range, so a length that was not saved fails too.
            Assert.InRange(game.Stage.Saves.Load("achievementWordsLongerThan", 0, FileName), 4, 6);
            seen.UnionWith(MissionIDs);
        }

        var today = MissionIDs;
        game.KillAndRelaunch();
        Assert.Equal(today, MissionIDs);
        // Sixty days of three missions make 180 draws, enough to expect all 12 drawable missions
        // to turn up.
        Assert.Equal(12, seen.Count);
    }

    [Fact]
    public void AClockThatWentBackRollsTheDayOverToo()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        var before = MissionIDs;

        // The clock jumps back one day, so the rollover has to react to a different date and not
        // only to a later one.
        game.Time.AdjustTime(game.Time.GetUtcNow().AddDays(-1));
        game.Step();

        Assert.Empty(MissionIDs.Intersect(before));
    }

    /// <summary>
    /// With a single entry to draw from, a search for three different missions could never finish.
    /// One tier is filled, two stay empty, and the same mission returns the next day with its
    /// progress back at 0.
    /// </summary>
    [Fact]
    public void TheDrawEndsWhateverTheCatalogueLacks()
    {
        // Declared before the game so that it is disposed after it, and the changed content
        // outlives the run that reads it.
        using var content = new ContentCopy();
        content.Replace("ConfigFiles/AchievementInfo.json", """
            { "achievements": [
              { "achievementID": "only", "type": 103, "conditionAmounts": [2], "rewardType": [1], "rewardAmount": [5] }] }
            """);
        using var game = Playtest.Start(Saves.AtLevel(16), content.Options);
        Count(AchievementType.FindExtraWord);

        game.Skip(TimeSpan.FromDays(1));

        Assert.Equal(0, Manager.GetDailyMissionsProgressByID("only")!.progress);
        Assert.Equal([1, 0, 0], Manager.GetListOfDailyMissions(sorted: true).Select(tier => tier.Count));
    }

    [Fact]
    public void AFileWithoutItsTierTablesGetsMissionsAtOnce()
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithMissions());

        // Read straight from the save with an empty fallback, so the missions must have been
        // written at startup and not just held in memory.
        var stored = game.Stage.Saves.Load<List<Dictionary<string, AchievementProgress>>>("dailyMissionProgress", [], FileName);

        Assert.Equal([1, 1, 1], stored.Select(tier => tier.Count));
    }
}
