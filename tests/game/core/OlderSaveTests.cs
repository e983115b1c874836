/*
 * Checks that saves in the older .dat format are converted into the current .es3 stores, even when
 * files are damaged, survive only as backups, or meet a disk that refuses to work. A test lays
 * older files, at times beside a newer save, starts the game and reads values back, often after a
 * relaunch so that they come from the new stores. Two rules run through it: an older file that is
 * taken over stays until its values are stored, and it must not undo what a newer save holds.
 * AssertConverted spells out what OlderFolder has to become.
 */
using Findgrid.Tests.Engine;
using static Findgrid.Tests.Meta.AchievementPlay;

namespace Findgrid.Tests.Core;

public sealed class OlderSaveTests
{
    /// <summary>
    /// One older save, from file name to content. It holds awkward cases: prog_0.dat lists 01001
    /// twice, and board 01002 occurs in three files that differ in whether CAT is found. Each text
    /// is longer than 20 characters, which the damaged case needs when it cuts them.
    /// </summary>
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
        // The whole case lays each file and its backup, the damaged one cuts each main file to 20
        // characters, and the third leaves only the backups. Cut that way, conf.dat ends after
        // "settingsVersion":2 and no longer parses.
        bool damaged = condition.StartsWith("damaged");
        var saves = OlderFolder.Aggregate(Saves.None, (folder, file) => folder.WithFile("Backup/" + file.Key, file.Value));
        if (!condition.StartsWith("cut"))
            saves = OlderFolder.Aggregate(saves,
                (folder, file) => folder.WithFile(file.Key, damaged ? file.Value[..20] : file.Value));
        using var game = Playtest.Start(saves);

        // Each of the seven cut files must be reported once, while a main file that is merely
        // absent is no failure.
        Assert.Equal(damaged ? OlderFolder.Count : 0, game.Failures.Count(failure => failure.Contains(":Normal:")));
        game.ExpectFailure(":Normal:");
        Assert.False(GameManager.Instance.IsNewPlayer);
        game.KillAndRelaunch();
        AssertConverted(game);
    }

    /// <summary>
    /// In both cases the disk refuses to work during the first start. In one it recovers and the
    /// same run finishes the job; in the other the game is killed first, and the next start has to
    /// convert from the files that stayed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOlderFilesStayUntilTheirValuesAreOnDisk(bool diskTakesThemInTheRun)
    {
        var disk = new FaultyDisk();
        using var game = Playtest.Boot(
            OlderFolder.Aggregate(Saves.None, (folder, file) => folder.WithFile(file.Key, file.Value)), new() { Disk = disk });
        // Boot returns before the first screen, so the disk can be stopped here while the game is
        // still starting. The values cannot be stored from now on, which is why the older files
        // must all still exist.
        disk.OperationsLeft = 0;
        game.WaitForFirstScreen();
        Assert.All(OlderFolder.Keys, name => Assert.True(File.Exists(game.PathOf(name)), name));

        if (diskTakesThemInTheRun)
        {
            disk.OperationsLeft = int.MaxValue;
            game.WaitUntil(() => !OlderFolder.Keys.Any(name => File.Exists(game.PathOf(name))), "the older files to go", 600);
        }

        game.KillAndRelaunch(() => disk.OperationsLeft = int.MaxValue);
        AssertConverted(game);
    }

    /// <summary>
    /// The current save has 9000 coins at level 16, the older one 1234 coins and two finished
    /// levels. The current values win, and the older files are removed all the same.
    /// </summary>
    [Fact]
    public void OlderFilesThatOutlivedTheirConversionDoNotUndoLaterPlay()
    {
        using var game = Playtest.Start(
            OlderFolder.Aggregate(Saves.AtLevel(16).WithCoins(9000), (folder, file) => folder.WithFile(file.Key, file.Value)));

        Assert.Equal((9000, 16),
            (GameManager.Instance.PlayerInfo.hardCurrencyBalance, GameManager.Instance.CurrentLevel()!.levelGlobalPosition));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.dat", SearchOption.AllDirectories));
    }

    [Theory]
    [MemberData(nameof(NewerCases))]
    public void AnOlderFileBesideANewerSaveUndoesNothingAndGoes(string newer)
    {
        // The cases are looked up by name in BesideNewer. An older text that contradicts its save,
        // such as progress 0 against 2, would show in what read returns if it were taken over.
        var (saves, name, older, read, kept) = BesideNewer[newer];
        // Both the file and a backup are laid, and the search below covers subfolders, so a
        // surviving backup fails the test too.
        using var game = Playtest.Start(saves.WithFile(name, older).WithFile("Backup/" + name, older),
            new() { Build = Builds.PlayStore });

        Assert.Equal(kept, read(game));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, name, SearchOption.AllDirectories));
        game.KillAndRelaunch();
        Assert.Equal(kept, read(game));
    }

    [Fact]
    public void AnOlderFileGoesOnceTheDiskTakesWhatItBecameAndIsNeverTakenOverAgain()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.Boot(Saves.AtLevel(16).WithCoins(400)
            .WithFile("ava.dat", """{"activeAvatar":"fox","acquiredAvatars":["cat"]}"""), new() { Disk = disk });
        disk.OperationsLeft = 0;
        game.WaitForFirstScreen();
        Assert.True(File.Exists(game.PathOf("ava.dat")));

        // The commits that are tried again run on another thread, which a busy machine may keep waiting.
        disk.OperationsLeft = int.MaxValue;
        game.WaitUntil(() => !File.Exists(game.PathOf("ava.dat")), "the older file to go", seconds: 600);
        // The disk trouble may or may not have brought up this popup by now; it is dismissed so
        // that the clicks below reach the avatars.
        if (game.Popup == UIScreenController.savingTroublePopUp)
        {
            game.Click("txt_continue");
            game.WaitForPopup(null);
        }

        game.OpenAvatars();
        // The rabbit costs 150 of the 400 coins. Were ava.dat taken over again at the relaunch,
        // its list, which holds only the cat, could drop the rabbit.
        game.Click(game.AvatarTile("rabbit"));
        game.Relaunch();

        Assert.Equal((true, true, 250), (Avatar.IsAvatarOwned("rabbit"), Avatar.IsAvatarOwned("cat"),
            GameManager.Instance.PlayerInfo.hardCurrencyBalance));
    }

    [Fact]
    public void ADamagedRecordCostsOnlyItsOwnBoard()
    {
        // The replacement hits the one tile letter written as "C", not the words, and leaves an
        // empty string in board 01001. That board is reported and left out, while 01002 from the
        // same file arrives in curr.es3.
        using var game = Playtest.Start(
            Saves.AtLevel(3).WithFile("curr_0.dat", Boards(Board("01001").Replace("\"C\"", "\"\""), Board("01002"))));

        Assert.StartsWith("Exception:ProgConvertFromJSON", Assert.Single(game.Failures));
        game.ExpectFailure("ProgConvertFromJSON");
        Assert.Equal(["01002"], game.Stage.Saves.Keys("curr.es3"));
    }

    /// <summary>
    /// Passes only the names of the cases, since the entries hold delegates, which a test runner
    /// cannot serialize as theory data.
    /// </summary>
    public static TheoryData<string> NewerCases => [.. BesideNewer.Keys];

    /// <summary>A newer save, an older file beside it, and what the game reads of that save.</summary>
    private static readonly Dictionary<string, (Saves Newer, string Name, string Older, Func<Playtest, string> Read, string Kept)>
        BesideNewer = new()
        {
            ["owned avatars"] = (Saves.AtLevel(16).WithAvatars("cat", "fox"), "ava.dat",
                """{"activeAvatar":"dog","acquiredAvatars":[]}""", Wardrobe, "cat: cat,fox"),
            ["achievement progress"] = (Saves.AtLevel(16).WithAchievements(Reached("words", 2, goal: 25)), "ach.dat",
                Achievements("words", type: 0, progress: 0, claimed: false), _ => $"{RecordOf("words").progress}", "2"),
            ["claimed achievement"] = (Saves.AtLevel(16).WithAchievements(Claimed("levels")), "ach.dat",
                Achievements("levels", type: 2, progress: 5, claimed: false), _ => $"claimable {RecordOf("levels").IsClaimable}",
                "claimable False"),
            ["offers"] = (Saves.AtLevel(16).With("store_singleItemTriggerID", "level_20"), "sto.dat", Offers,
                TriggerOfOffer, "level_20"),
            ["damaged offers"] = (Saves.AtLevel(16).With("store_singleItemTriggerID", "level_20"), "sto.dat", Offers[..90],
                TriggerOfOffer, "level_20"),
            ["games promoted"] = (Saves.AtLevel(16).With("numberClicked", 2, "crp.es3"), "crp.dat",
                """{"numberClicked": 0, "nextTimeShowPopupString": "20260311100000"}""",
                _ => $"{GameManager.Instance.CrossPromotionInfo!.numberClicked}", "2"),
        };

    // A read that failed leaves the file for the next start, which must take it over although that run stored defaults.
    [Theory]
    [InlineData("ava.dat", """{"activeAvatar":"fox","acquiredAvatars":["cat","fox"]}""")]
    [InlineData("ach.dat", """
        {"achievementProgress":[{"achievementID":"words","type":0,"progress":7,"goal":25,"reward":50,"rewardType":1,
          "completed":false,"claimed":false,"unlocked":true}],"dailyMissionProgress":[],"achievementWordsLongerThan":4,
         "achievementWordsStartingWith":"b"}
        """)]
    public void AnOlderFileThatCouldNotBeReadOnceIsTakenOverAtTheNextStart(string name, string text)
    {
        // A link to nothing yet stands for a file that the disk cannot read: the tests may run as root, past any permission.
        var target = Path.Combine(Path.GetTempPath(), $"findgrid-older-{Guid.NewGuid():N}.dat");
        // The link is laid for the first launch only; the relaunch must meet the one that the
        // first run left.
        var first = true;
        using var game = Playtest.Start(Saves.AtLevel(16), new()
        {
            BeforeLaunch = run =>
            {
                if (first)
                    File.CreateSymbolicLink(run.PathOf(name), target);
                first = false;
            },
        });
        game.ExpectFailure("Avatars", "Achievements");
        // LinkTarget looks at the link itself, so this holds although the target does not exist
        // yet: the failed read did not remove the file.
        Assert.NotNull(new FileInfo(game.PathOf(name)).LinkTarget);

        try
        {
            game.Relaunch(() => File.WriteAllText(target, text));
            if (name == "ava.dat")
                Assert.True(AvatarManager.Instance.IsAvatarOwned("cat"));
            else
                Assert.Equal(7, RecordOf("words").progress);
            Assert.False(File.Exists(game.PathOf(name)));
        }
        finally
        {
            // The target lies outside the save folder, so it has to be removed here; File.Delete
            // does not mind if it was never written.
            File.Delete(target);
        }
    }

    /// <summary>An older version's offers, as its <c>sto.dat</c> held them.</summary>
    internal const string Offers = """
        { "storeActive": "0003_0002", "storeScheduled": "", "storeStartDate": "20260101000000",
          "storeExpirityDate": "20270101000000", "storeTimedOfferScheduled": "default",
          "storeTimedOfferStartDate": "00010101000000", "storeTimedOfferExpirityDate": "00010101000000",
          "storePowerUpActive": "default", "storePowerUpScheduled": "default",
          "storePowerUpStartDate": "00010101000000", "storePowerUpExpirityDate": "00010101000000",
          "storePowerUpTimedOfferScheduled": "default", "storePowerUpTimedOfferStartDate": "00010101000000",
          "storePowerUpTimedOfferExpirityDate": "00010101000000", "singleItemActive": "default",
          "singleItemTriggerID": "default", "singleItemExpirityDate": "00010101000000",
          "timedOffer": false, "timedOfferPowerUp": false }
        """;

    private static AvatarManager Avatar => AvatarManager.Instance;

    /// <summary>
    /// Gives the active avatar and the owned ones, for example cat: cat,fox. The owned list is read
    /// from the save and not from the manager, so it tells what a relaunch will find.
    /// </summary>
    private static string Wardrobe(Playtest game) => $"{Avatar.GetActiveAvatarID()}: " +
        string.Join(',', game.Stage.Saves.Load<string[]>("acquiredAvatars", [], AvatarManager.FileName));

    /// <summary>
    /// The fallback differs from both level_20 and the older file's default, so a lost key shows as
    /// such.
    /// </summary>
    private static string TriggerOfOffer(Playtest game) => game.Stage.Saves.Load("store_singleItemTriggerID", "missing");

    /// <summary>
    /// A claimed record is not claimable. Had the older one with claimed false won, the same
    /// progress of 5 out of 5 could be claimed again.
    /// </summary>
    private static AchievementManager.AchievementProgress Claimed(string id) =>
        new() { achievementID = id, progress = 5, goal = 5, completed = true, claimed = true };

    /// <summary>
    /// The goal is fixed at 5 and completed follows from it: progress 5 gives true, 0 gives false.
    /// In this raw string only doubled braces are holes; single ones belong to the JSON.
    /// </summary>
    private static string Achievements(string id, int type, int progress, bool claimed) => $$"""
        {"achievementProgress":[{"achievementID":"{{id}}","type":{{type}},"progress":{{progress}},"goal":5,"reward":50,
          "rewardType":1,"completed":{{(progress >= 5 ? "true" : "false")}},"claimed":{{(claimed ? "true" : "false")}},
          "unlocked":true}],
         "dailyMissionProgress":[],"achievementWordsLongerThan":4,"achievementWordsStartingWith":"b"}
        """;

    private static void AssertConverted(Playtest game)
    {
        var (player, progression) = (GameManager.Instance.PlayerInfo, GameManager.Instance.GameProgression);
        Assert.Equal(("veteran", 1234, 7, false),
            (player.playerID, player.hardCurrencyBalance, player.currentHintsWord, player.bannerAds));
        Assert.Equal((85, 2, new DateTime(2019, 2, 3, 4, 5, 6)),
            (player.lastPackRewardGiven, player.activeHourlyPuzzleIndex, player.installDate));
        Assert.Equal(0, GameManager.Instance.GameSettings.sound);
        Assert.Equal(["coins_25", "hint_1"], player.dailyRewardGivenRewards);
        // Three entries name two different levels, since 01001 is listed twice, so the count is 2
        // and the next level is 1002.
        Assert.Equal((2, 1002), (progression.numberOfBoardsComplete(), progression.GetNextLevelIDInProgression()));
        Assert.Equal(["CAT"], GameManager.Instance.GameVocabulary.getListOfUsedWordsInLevel());
        Assert.Equal(["THE"], GameManager.Instance.GameVocabulary.getListOfUsedWordsInPot());

        var board = progression.GetBoardStateOfLevel(1002)!;
        Assert.Equal(("CATXXXOXX", true, 3), (new string(board.tileLetters), board.foundWords[0], board.comboCoinsGiven));
        // The first four tiles cover the forms an entry may take: "0,1" gives two words, the
        // number 0 and the text "0" both give word 0, and null gives none.
        Assert.Equal([[0, 1], [0], [0], []], board.tileWordIndex[..4]);
        // The older text is True,false,FALSE, so letter case must not matter.
        Assert.Equal([true, false, false], board.wordLettersRevealed[0]);
        Assert.False(progression.OnBoardStateReset(board)!.foundWords[0]);
        Assert.NotNull(progression.GetBoardStateOfLevel(999002));
        // Board 24000 came in lev_1.dat but is expected in lev_3.es3, so the older file's number
        // does not decide the store.
        Assert.True(game.Stage.Saves.KeyExists("24000", "lev_3.es3"));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.dat", SearchOption.AllDirectories));
    }

    private static string Boards(params string[] boards) => $$"""{"boardStates":[{{string.Join(',', boards)}}]}""";

    /// <summary>
    /// Builds a 3 by 3 board with CAT in the top row. The C also starts CXO, so tile 0 lists both
    /// words as "0,1" with letter positions "0,0", and the O at tile 6 is letter 2 of word 1. The
    /// found flag concerns CAT alone.
    /// </summary>
    private static string Board(string id, bool found = false) => $$"""
        {"wordBoardId":"{{id}}","boardImageID":"farm","wordBoardHeight":3,"wordBoardWidth":3,"words":["CAT","CXO"],
         "foundWords":[{{(found ? "true" : "false")}},false],"potWords":[],"doublePot":false,
         "tileLetters":["C","A","T","X","X","X","O","X","X"],
         "tileWordIndex":["0,1",0,"0",null,null,null,"1",null,null],
         "tileCharPositionInWord":["0,0","1","2",null,null,null,"2",null,null],
         "wordLettersRevealed":["True,false,FALSE","False,False,False"],"hiddenCoinsFound":1,"comboCoinsGiven":3}
        """;
}
