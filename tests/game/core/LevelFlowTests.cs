/*
 * Follows levels from start to completion: boards that survive a kill, restarts, replaced boards,
 * completion rewards, the hourly puzzle, language changes and adverts. Manager and Board look up
 * the live instance on each access, so Board gives the new state after a start, restart or
 * relaunch, and whatever a test compares it with has to be held beforehand. Enter goes in through
 * the map by a level's position, while StartLevel takes its ID.
 */
using static Zarvo.Findgrid.UIScreenController;

namespace Findgrid.Tests.Core;

public sealed class LevelFlowTests
{
    private static GameManager Manager => GameManager.Instance;

    private static BoardState Board => Manager.ActiveBoardState!;

    /// <summary>
    /// A restart keeps the letters, the doubled pot and the pot words but clears the found words,
    /// and does not count as another board played. With regenerateLevels set, it lays out new
    /// letters.
    /// </summary>
    [Fact]
    public void ABoardSurvivesAKillAndARestartKeepsOnlyWhatItHasPaid()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        Enter(game, 16);
        string letters = new(Board.tileLetters), word = Board.words[0];
        game.DragWord(word);
        Manager.OnWordPotFound("the", []);
        Manager.onDoublePot();

        game.KillAndRelaunch();
        Enter(game, 16);
        Assert.Equal((letters, true), (new string(Board.tileLetters), Board.foundWords[0]));
        Assert.True(Manager.GameVocabulary.isWordUsedInLevel(word) && Manager.GameVocabulary.isWordUsedInPot("THE"));

        int played = Manager.PlayerInfo.numOfBoardsPlayed;
        Manager.RestartBoard(false);
        Assert.Equal((letters, false, true, 1),
            (new string(Board.tileLetters), Board.foundWords[0], Board.doublePot, Board.potWords.Count));
        Assert.Equal(played, Manager.PlayerInfo.numOfBoardsPlayed);

        Manager.regenerateLevels = true;
        Manager.RestartBoard(false);
        Assert.NotEqual(letters, new string(Board.tileLetters));
    }

    [Fact]
    public void AnUnsolvableBoardIsReplacedOnceEvenWithoutItsGeneratedCopy()
    {
        // One tile cannot hold CAT, so the check for solvable boards must reject this state.
        var broken = new BoardState
        {
            wordBoardId = "01004",
            wordBoardWidth = 1,
            wordBoardHeight = 1,
            tileLetters = ['A'],
            words = ["CAT"]
        };
        using var game = Playtest.Start(Saves.AtLevel(5).With("01004", broken, "curr.es3"));

        // The first start replaces the board and the second finds a solvable one, so a single
        // report appears. Both starts count as one board played: the save begins with 4 and ends
        // with 5.
        Assert.True(Manager.StartLevel(1004, reset: true) && Manager.StartLevel(1004, reset: true));

        Assert.Single(game.Events, "BoardCreator:NotSolveable:01004");
        Assert.Equal((true, 5), (WordBoard.BoardStateSolveable(Board), Manager.PlayerInfo.numOfBoardsPlayed));
    }

    /// <summary>A saved board keeps the words that it was made with when an update renames its level's things.</summary>
    [Fact]
    public void ABoardSavedBeforeItsLevelWasRenamedIsPlayedToItsEndOnItsOwnWords()
    {
        using var game = Playtest.Start(Saves.AtLevel(104));
        var level = Manager.Levels[104];
        // Plays the part of words saved before a renaming: HAM is swapped for MEAT, and the check
        // below fails if the level does not hold HAM.
        string[] saved =
            [.. Manager.GameVocabulary.getListOfWordsForGivenIDs(level.levelID, level.levelWordsIDs!).Select(word => word == "HAM" ? "MEAT" : word)];
        Assert.Contains("MEAT", saved);
        Assert.True(Manager.StartLevelForScreenshot(level.levelID, [.. saved], seed: 3));

        game.KillAndRelaunch();
        Enter(game, 104);
        Assert.Equal(saved.Order(), Board.words.Order());
        game.FinishLevel();

        Assert.True(Manager.GameProgression.IsLevelComplete(level.levelID));
    }

    [Fact]
    public void OnlyAFirstCompletionEarnsCaratsAndOneMilestoneAtATime()
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithPlayer("caratsBalance", 0));
        // A balance of 1000 is set while no milestone has been given. Replaying level 15, already
        // complete, brings neither carats nor a milestone; level 16 brings its metaPoints and
        // exactly one milestone.
        Manager.PlayerInfo.CaratsBalance = 1000;

        Enter(game, 15);
        Manager.BoardComplete();
        Assert.Equal((1000, 0), (Manager.PlayerInfo.caratsBalance, Manager.MetaRewardsInfo!.metaRewardsGiven.Count));

        game.WaitUntil(() => Manager.CurrentLevel()!.levelGlobalPosition == 16 && game.Screen == GameScreenId);
        game.Settle();
        Manager.BoardComplete();
        Assert.Equal((1000 + Manager.Levels[16].metaPoints, 1),
            (Manager.PlayerInfo.caratsBalance, Manager.MetaRewardsInfo.metaRewardsGiven.Count));

        game.KillAndRelaunch();
        Assert.Equal(17, Manager.CurrentLevel()!.levelGlobalPosition);
        Assert.Empty(game.Stage.Saves.Keys("curr.es3"));
    }

    /// <summary>
    /// Neither a next level nor a next milestone exists when this board completes. The long wait
    /// lets any later change of screen show before the final check.
    /// </summary>
    [Fact]
    public void TheLastLevelCompletesItsPackPastTheLastMilestoneAndLeadsToTheMap()
    {
        using var game = Playtest.Start(Saves.AtLevel(400).WithPlayer("caratsBalance", 1_000_000));
        Enter(game, 400);
        Assert.Null(Manager.LevelAfter(Manager.CurrentLevel()!));

        Manager.BoardComplete();
        game.WaitForScreen(MapScreenId);
        game.Wait(10);

        Assert.Equal((MapScreenId, 1), (game.Screen, Manager.PlayerInfo.numOfPacksUnlocked));
    }

    [Theory]
    [InlineData(77000, "NoLevelL77000")]
    [InlineData(1004, "NoWordID")]
    public void AFailedStartLeavesThePlayerOnTheMap(int levelID, string report)
    {
        using var game = Playtest.Start(Saves.AtLevel(5));
        game.ExpectFailure(report);
        // Level 1004 stands at position 5, and an ID that names no word makes its start fail. The
        // 77000 case does not depend on this, as there is no such level.
        Manager.Levels[5].levelWordsIDs = [-5];

        Manager.WaitThenHideMapScreen(0.1f, false, levelID, true, null);
        game.Wait(3);

        Assert.Equal(MapScreenId, game.Screen);
        Assert.Contains(game.Events, name => name.Contains(report));
    }

    /// <summary>
    /// The doubled pot marks the board: it is still there when the puzzle is started again the same
    /// day and gone a day later, although the ID is 999000 both times. Solving the puzzle leaves
    /// the completed boards at 15 and moves on to 999001.
    /// </summary>
    [Fact]
    public void TodaysHourlyPuzzleIsKeptUntilItIsSolvedOrTheDayEnds()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        Manager.StartHourlyPuzzle();
        Manager.onDoublePot();
        Manager.StartHourlyPuzzle();
        Assert.Equal(("999000", true), (Board.wordBoardId, Board.doublePot));

        game.Skip(TimeSpan.FromDays(1));
        Manager.StartHourlyPuzzle();
        Assert.Equal(("999000", false), (Board.wordBoardId, Board.doublePot));

        Manager.BoardComplete();
        Assert.Equal((Clock.UtcNow.AddHours(1), 15),
            (Manager.PlayerInfo.nextHourlyPuzzleAt, Manager.GameProgression.numberOfBoardsComplete()));
        Assert.False(game.Stage.Saves.FileExists("hour.es3"));
        Manager.StartHourlyPuzzle();
        Assert.Equal("999001", Board.wordBoardId);

        // An index of 500 must land on the last level of the pack.
        Manager.PlayerInfo.ActiveHourlyPuzzleIndex = 500;
        Manager.StartHourlyPuzzle();
        Assert.Equal(Manager.CurrentPack()!.maxLevelByGlobalNumber, Manager.CurrentLevel()!.levelGlobalPosition);
    }

    [Fact]
    public void AChangeOfLanguageDropsEveryBoardAndReloadsTheWords()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        Manager.StartLevel(Manager.Levels[16].levelID);
        Manager.onDoublePot();
        string[] words = Board.words;
        List<bool> knewGerman = [];
        // The handler records whether German words are known when listeners are told. The single
        // true expected below shows both that the vocabulary was reloaded first and that the event
        // came once.
        GameManager.OnLanguageChanged += () => knewGerman.Add(Manager.GameVocabulary.isWordInDictionary("PFERD"));

        Manager.GameSettings.Language = "de";
        Manager.StartLevel(Manager.Levels[16].levelID);

        Assert.Equal([true], knewGerman);
        Assert.All(Board.words, word => Assert.True(Manager.GameVocabulary.isWordInDictionary(word), word));
        Assert.NotEqual(words, Board.words);
        Assert.False(Board.doublePot);
    }

    [Fact]
    public void BoardAndWordHintsAreStoredWithTheBoard()
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithCoins(400).WithHints(0).WithPlayer("currentHintsBoard", 1));
        // With no letters revealed from the start, the single first letter found below can only
        // come from the board hint.
        Manager.Levels[16].revealedLetters = 0;
        Enter(game, 16);
        Manager.DisplayNextHintBoard();
        var stored = Manager.GameProgression.GetBoardStateOfLevel(Manager.Levels[16].levelID)!;
        Assert.Single(stored.wordLettersRevealed, word => word[0]);
        // No word hint is owned, so this one is paid with 200 of the 400 coins.
        Manager.DisplayNextHintWord();

        game.KillAndRelaunch();
        Enter(game, 16);
        Assert.Single(Board.wordLettersRevealed, word => !word.Contains(false));
        Assert.Equal((200, 0), (Manager.PlayerInfo.hardCurrencyBalance, Manager.PlayerInfo.currentHintsBoard));
    }

    /// <summary>
    /// Fourteen boards played are too few, fifteen are enough; while the advert shows, the move to
    /// the map waits and the main screen stays.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void AnInterstitialHoldsBackTheNextScreenOnceEnoughBoardsArePlayed(int played, bool advert)
    {
        using var game = Playtest.Start(Saves.AtLevel(played + 1).WithSetting("interstitialStaticAdsEnabled", 1));
        game.Wait(5);
        Manager.showInterstitial(MapScreenId, false, false, null, null);
        game.Wait(1);
        Assert.Equal((advert, advert ? MainScreenId : MapScreenId), (MobileAdsManager.Instance.AdBeingShown, game.Screen));
    }

    [Fact]
    public void AScreenshotLevelIsReproducibleAndIsNoProgress()
    {
        using var game = Playtest.Start(Saves.AtLevel(5));
        Manager.AddLevelForScreenshots(new Level { levelID = 998000, levelGlobalPosition = 9900, width = 6, height = 6 });
        Manager.StartLevelForScreenshot(998000, ["CAT", "HORSE"], seed: 7);
        var first = Board;
        // Deleting the pack's boards forces the second start to build the board anew, so equal
        // letters come from the seed and not from a stored copy.
        Manager.GameProgression.deleteBoardStatesOfPack("998");
        Assert.Null(Manager.GameProgression.GetBoardStateOfLevel(998000));
        Manager.StartLevelForScreenshot(998000, ["CAT", "HORSE"], seed: 7);
        Assert.Equal(first.tileLetters, Board.tileLetters);

        Manager.BoardComplete();
        Assert.Equal((1003, 4), (Manager.GameProgression.maxLevelID, Manager.PlayerInfo.numOfBoardsPlayed));
        Assert.False(Manager.GameProgression.IsLevelComplete(998000));
    }

    /// <summary>
    /// Takes a level's position, not its ID, and returns only once the game screen is reached, so
    /// callers can use Board right away.
    /// </summary>
    private static void Enter(Playtest game, int number)
    {
        Manager.WaitThenHideMapScreen(0, false, Manager.Levels[number].levelID, false, null);
        game.WaitForScreen(GameScreenId);
        game.Wait(2);
    }
}
