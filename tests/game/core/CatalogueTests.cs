/*
 * Checks how the level tables, the pack table and a language's level list combine into the game's
 * catalogue, and how progress and carat milestones follow from them. The constructor writes the
 * shared tables; LoadList then stores a test's own list and makes the game read again. Complete
 * stands in for play by reporting finished boards, so a progression has to be assigned to the game
 * before it is called.
 */
namespace Findgrid.Tests.Core;

public sealed class CatalogueTests : IDisposable
{
    private readonly CoreBench core = new();

    public CatalogueTests()
    {
        core.Table("ConfigFiles/Packs_v1.json",
            JsonHelper.ToJson([Pack(1, 1, 2), Pack(1, 7, 7), Pack(2, 3, 4), Pack(3, 5, 5), Pack(999, 6, 6)]));
        core.Table("ConfigFiles/Levels_v1_0.json", JsonHelper.ToJson([Level(1000, 1), Level(1001, 2), Level(2000, 3)]));
        // Level 7000 claims position 3, which level 2000 already holds in the table above; the
        // catalogue is expected to keep 2000.
        core.Table("ConfigFiles/Levels_v1_1.json",
            JsonHelper.ToJson([Level(7000, 3), Level(2001, 4), Level(3000, 5), Level(999000, 6)]));
        core.Table("ConfigFiles/Levels_v1_3.json", JsonHelper.ToJson([Level(4000, 8)]));
        core.Table("DictionariesBoard/Dictionary_Word_en.txt", "1,cat");

        static Pack Pack(int id, int first, int last) =>
            new() { packID = id, minLevelByGlobalNumber = first, maxLevelByGlobalNumber = last };
        static Level Level(int id, int position) => new() { levelID = id, levelGlobalPosition = position };
    }

    private GameManager Game => core.Game;

    public void Dispose() => core.Dispose();

    /// <summary>
    /// The list names positions 1, 2, 77 and 3. No level stands at 77, so the catalogue still ends
    /// at 3: level 2001 at position 4 and pack 3 are left out, while the hourly puzzle 999000 stays
    /// although it stands at 6.
    /// </summary>
    [Fact]
    public void TheCatalogueEndsWhereTheLanguagesListEnds()
    {
        LoadList("1,5;9;14,farm,extra\n2,too short\n77,1,nowhere\n3,1,sea");

        Assert.Equal([1000, 1001, 2000, 999000], Game.Levels.Values.Select(level => level.levelID));
        Assert.Equal([1, 2, 999], Game.Packs.Keys);
        Assert.Equal([5, 9, 14], Game.GetLevelInfo("01000")!.levelWordsIDs);
        Assert.Equal(["farm", "", "sea", ""], Game.Levels.Values.Select(level => level.boardImageID));
        Assert.All([-1, 2001, 3000], levelID => Assert.Null(Game.GetLevelInfo(levelID)));
    }

    /// <summary>
    /// The count is the smaller of the level's own 3 and the number of word IDs listed: four IDs
    /// give 3, two give 2.
    /// </summary>
    [Theory]
    [InlineData("1,5;9;14;20,farm", 3)]
    [InlineData("1,5;9;14,farm", 3)]
    [InlineData("1,5;9,farm", 2)]
    public void ALevelAsksForNoMoreWordsThanItsLanguageNames(string list, int words)
    {
        Level[] levels =
        [
            new() { levelID = 1000, levelGlobalPosition = 1, numberOfWords = 3 },
            new() { levelID = 2000, levelGlobalPosition = 3 },
        ];
        core.Table("ConfigFiles/Levels_v1_0.json", JsonHelper.ToJson(levels));

        LoadList(list);

        Assert.Equal(words, Game.GetLevelInfo("01000")!.numberOfWords);
    }

    [Theory]
    [InlineData("1,5;,farm", "Exception:LoadLevels")]
    [InlineData("", "Exception:LoadPackAndLevelDataFromFile")]
    public void AnUnusableListEndsTheGameWithAReport(string list, string report)
    {
        LoadList(list);
        // Taking the failures also clears them from the journal; left there, they would fail the
        // test when the bench is disposed.
        Assert.StartsWith(report, Assert.Single(core.TakeFailures()));
        Assert.True(core.Stage.HasQuit);
    }

    [Fact]
    public void AShorterLanguagePassesOverLevelsItLacksAndKeepsTheProgress()
    {
        LoadList("5,1,last");
        var progression = Game.GameProgression = Progression.LoadProgression();
        Assert.Equal(1000, progression.currentLevelID);
        // The highest regular level completed is 2001 at position 4, so the next is 3000 at 5;
        // 998000 and 999000 do not move it.
        Complete("01000", "02001", "998000", "999000");
        Assert.Equal(3000, progression.GetNextLevelIDInProgression());

        // Only positions 1 and 2 are left now, so play goes back to the gap at 1001.
        LoadList("2,1,last");
        Assert.Equal(1001, progression.GetNextLevelIDInProgression());
        Complete("01001");
        Assert.Equal(Progression.NoLevel, progression.GetNextLevelIDInProgression());

        LoadList("5,1,last");
        progression = Game.GameProgression = Progression.LoadProgression();
        Assert.Equal((2001, 3000), (progression.maxLevelID, progression.currentLevelID));
        Assert.Equal(["01000", "01001", "02001"], progression.GetCompletedLevels().Order());

        // The hourly puzzle stands at the very next position, and is no level to go on with.
        Complete("03000");
        Assert.Equal(Progression.NoLevel, progression.GetNextLevelIDInProgression());
    }

    /// <summary>
    /// A balance equal to a milestone's amount has passed it: 25 lies between b at 25 and c at 50.
    /// Past the last milestone there is no next one, and the upper bound is int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(9, "a", 0, 10)]
    [InlineData(25, "c", 25, 50)]
    [InlineData(50, null, 50, int.MaxValue)]
    public void TheCaratBalanceTellsWhichMilestoneIsNext(int carats, string? next, int from, int to)
    {
        core.Table("ConfigFiles/MetaRewards.json", """
            {"Info":[{"rewardID":"c","conditionAmount":50},{"rewardID":"a","conditionAmount":10},{"rewardID":"b","conditionAmount":25}]}
            """);
        Game.PlayerInfo.caratsBalance = carats;
        var milestones = MetaRewardsController.LoadMetaRewards();

        Assert.Equal(next, milestones.currentMetaReward?.rewardID);
        Assert.Equal((from, to),
            (milestones.getPreviousConditionAmountByMetaReward(null), milestones.getConditionAmountByMetaReward(null)));
        // Four calls for three milestones: the surplus one must add nothing, and the order is by
        // amount, not as in the table.
        for (int given = 0; given < 4; given++)
            milestones.onGiveMetaReward();
        Assert.Equal(["a", "b", "c"], milestones.metaRewardsGiven.Select(milestone => milestone.rewardID));
    }

    private void LoadList(string list)
    {
        core.Table("ConfigFiles/Levels/Localized_Levels_en.txt", list);
        Game.UpdateLocalization();
    }

    private void Complete(params string[] levelIDs)
    {
        foreach (string levelID in levelIDs)
            Game.GameProgression.OnBoardStateCompleted(new BoardState { wordBoardId = levelID });
    }
}
