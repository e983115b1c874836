using Findgrid.Tests.Engine;
namespace Findgrid.Tests.Core;

public sealed class OlderSaveTests
{
    private static readonly Dictionary<string, string> OlderFolder = new()
    {
        ["conf.dat"] = """{"settingsVersion":20,"sound":0}""",
        ["pla.dat"] = """
            {"playerID":"veteran","hardCurrencyBalance":1234,"currentHintsWord":7,"numOfSession":40,"mainTutorialCompleted":true,
             "bannerAds":false,"lastPackRewardGiven":85,"installDateString":"20190203040506",
             "dailyRewardGivenRewardsString":"coins_25;hint_1",
             "nextHourlyPuzzleAtString":"20260310100000","activeHourlyPuzzleIndex":2}
            """,
        ["prog_0.dat"] = """{"completedBoards":["01000","01001","01001"],"usedWordsInLevel":["CAT"],"usedWordsInPot":["THE"]}""",
        ["lev_0.dat"] = Boards(Board("01002"), Board("77000")),
        ["lev_1.dat"] = Boards(Board("01002", found: true), Board("24000")),
        ["curr_0.dat"] = Boards(Board("01002", found: true)),
        ["hour_0.dat"] = Boards(Board("999002")),
    };

    [Theory]
    [InlineData("whole")]
    [InlineData("damaged, with a good backup")]
    [InlineData("cut short once the damaged copies were deleted")]
    public void AnOlderFolderConvertsWithNothingLost(string condition)
    {
        bool damaged = condition.StartsWith("damaged");
        var saves = OlderFolder.Aggregate(Saves.None, (folder, file) => folder.WithFile("Backup/" + file.Key, file.Value));
        if (!condition.StartsWith("cut"))
            saves = OlderFolder.Aggregate(saves,
                (folder, file) => folder.WithFile(file.Key, damaged ? file.Value[..20] : file.Value));
        using var game = Playtest.Start(saves);

        Assert.Equal(damaged ? OlderFolder.Count : 0, game.Failures.Count(failure => failure.Contains(":Normal:")));
        game.ExpectFailure(":Normal:");
        Assert.False(GameManager.Instance.IsNewPlayer);
        game.KillAndRelaunch();
        AssertConverted(game);
    }

    [Fact]
    public void TheOlderFilesStayUntilTheirValuesAreOnDisk()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.Boot(
            OlderFolder.Aggregate(Saves.None, (folder, file) => folder.WithFile(file.Key, file.Value)), new() { Disk = disk });
        disk.OperationsLeft = 0;
        game.WaitForFirstScreen();
        Assert.All(OlderFolder.Keys, name => Assert.True(File.Exists(game.PathOf(name)), name));

        game.KillAndRelaunch(() => disk.OperationsLeft = int.MaxValue);
        AssertConverted(game);
    }

    [Fact]
    public void OlderFilesThatOutlivedTheirConversionDoNotUndoLaterPlay()
    {
        using var game = Playtest.Start(
            OlderFolder.Aggregate(Saves.AtLevel(16).WithCoins(9000), (folder, file) => folder.WithFile(file.Key, file.Value)));

        Assert.Equal((9000, 16),
            (GameManager.Instance.PlayerInfo.hardCurrencyBalance, GameManager.Instance.CurrentLevel()!.levelGlobalPosition));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.dat", SearchOption.AllDirectories));
    }

    [Fact]
    public void ADamagedRecordCostsOnlyItsOwnBoard()
    {
        using var game = Playtest.Start(
            Saves.AtLevel(3).WithFile("curr_0.dat", Boards(Board("01001").Replace("\"C\"", "\"\""), Board("01002"))));

        Assert.StartsWith("Exception:ProgConvertFromJSON", Assert.Single(game.Failures));
        game.ExpectFailure("ProgConvertFromJSON");
        Assert.Equal(["01002"], game.Stage.Saves.Keys("curr.es3"));
    }

    private static void AssertConverted(Playtest game)
    {
        var (player, progression) = (GameManager.Instance.PlayerInfo, GameManager.Instance.GameProgression);
        Assert.Equal(("veteran", 1234, 7, false),
            (player.playerID, player.hardCurrencyBalance, player.currentHintsWord, player.bannerAds));
        Assert.Equal((85, 2, new DateTime(2019, 2, 3, 4, 5, 6)),
            (player.lastPackRewardGiven, player.activeHourlyPuzzleIndex, player.installDate));
        Assert.Equal(0, GameManager.Instance.GameSettings.sound);
        Assert.Equal(["coins_25", "hint_1"], player.dailyRewardGivenRewards);
        Assert.Equal((2, 1002), (progression.numberOfBoardsComplete(), progression.GetNextLevelIDInProgression()));
        Assert.Equal(["CAT"], GameManager.Instance.GameVocabulary.getListOfUsedWordsInLevel());
        Assert.Equal(["THE"], GameManager.Instance.GameVocabulary.getListOfUsedWordsInPot());

        var board = progression.GetBoardStateOfLevel(1002)!;
        Assert.Equal(("CATXXXOXX", true, 3), (new string(board.tileLetters), board.foundWords[0], board.comboCoinsGiven));
        Assert.Equal([[0, 1], [0], [0], []], board.tileWordIndex[..4]);
        Assert.Equal([true, false, false], board.wordLettersRevealed[0]);
        Assert.False(progression.OnBoardStateReset(board)!.foundWords[0]);
        Assert.NotNull(progression.GetBoardStateOfLevel(999002));
        Assert.True(game.Stage.Saves.KeyExists("24000", "lev_3.es3"));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.dat", SearchOption.AllDirectories));
    }

    private static string Boards(params string[] boards) => $$"""{"boardStates":[{{string.Join(',', boards)}}]}""";

    private static string Board(string id, bool found = false) => $$"""
        {"wordBoardId":"{{id}}","boardImageID":"farm","wordBoardHeight":3,"wordBoardWidth":3,"words":["CAT","CXO"],
         "foundWords":[{{(found ? "true" : "false")}},false],"potWords":[],"doublePot":false,
         "tileLetters":["C","A","T","X","X","X","O","X","X"],
         "tileWordIndex":["0,1",0,"0",null,null,null,"1",null,null],
         "tileCharPositionInWord":["0,0","1","2",null,null,null,"2",null,null],
         "wordLettersRevealed":["True,false,FALSE","False,False,False"],"hiddenCoinsFound":1,"comboCoinsGiven":3}
        """;
}
