/*
 * Puts a level into play by making it current, then taking up its saved board or generating a new
 * one into ActiveBoardState. StartLevel is the common path: the hourly puzzle picks a level id and
 * calls it, and a restart resets the stored board and calls it again. Screenshots take a shorter
 * path with their own words. EnterLevel has to run before a board is created, because it seeds the
 * generator and sets the level id that the later steps read.
 */
namespace Zarvo.Findgrid;

public sealed partial class GameManager
{
    /// <summary>The day (UTC) on which this run last entered the hourly puzzle.</summary>
    private DateTime? hourlyPuzzleEnteredOn;

    /// <summary>Makes a level current and takes up its saved board, or generates one. False when there is nothing to play.</summary>
    /// <param name="reset">A restart, which does not count as another board played.</param>
    public bool StartLevel(int levelID, bool reset = false, int seed = NewSeed)
    {
        // The level becomes current even when it is not found and the answer is false.
        if (EnterLevel(levelID, seed) is not { } level)
        {
            Report.Exception("CreateLevel", $"NoLevelL{levelID}");
            return false;
        }

        ActiveBoardState = GameProgression.GetBoardStateOfLevel(levelID);
        if (ActiveBoardState is not null && !WordBoard.BoardStateSolveable(ActiveBoardState))
        {
            ReportBoardStep("NotSolveable");
            GameProgression.deleteBoardState(CurrentLevelText);
            // The caller's seed gives way to a new one here. Clearing the board makes the next
            // step generate, and clearing reset makes the replacement count as a board played,
            // even in a restart.
            SeedLevelGenerator(NewSeed);
            (ActiveBoardState, reset) = (null, false);
        }

        // Generates only when no board was saved or the saved one was just discarded.
        ActiveBoardState ??= CreateBoard(() => level.IsHourly ? GenerateHourly(level) : GenerateFromOwnWords(level));
        if (ActiveBoardState is null)
            return false;

        if (!reset)
        {
            ReportLevelEvent("start", words: string.Join(';', ActiveBoardState.words));
            PlayerInfo.NumOfBoardsPlayed++;
        }

        StartTutorialIfDue();
        return true;
    }

    /// <summary>Starts the hourly puzzle reached today; past the pack's end, its last level serves again.</summary>
    public bool StartHourlyPuzzle()
    {
        if (GetPackInfo(hourlyPuzzlePackId) is not { } pack)
            return false;
        // A negative index would give an id below the pack's first level.
        if (PlayerInfo.activeHourlyPuzzleIndex < 0)
            PlayerInfo.ActiveHourlyPuzzleIndex = 0;
        // With level ids built as pack id times 1000 plus index, index 3 gives 999003.
        int levelID = Utilities.PackIDToLevelID(hourlyPuzzlePackId) + PlayerInfo.activeHourlyPuzzleIndex;
        // The index counts from 0, so with 24 levels 23 is the last valid one and 24 is already
        // past the end. If the last level is not in the catalogue, the computed id stays.
        if (PlayerInfo.activeHourlyPuzzleIndex >= pack.LevelCount)
            levelID = GetLevelInfoByGlobalLevelNumber(pack.maxLevelByGlobalNumber)?.levelID ?? levelID;

        // A board from an earlier day is stale. Today's keeps its found words and the hints paid for it.
        var boardDay = hourlyPuzzleEnteredOn ?? PlayerInfo.nextHourlyPuzzleAt.Date;
        // Set only after boardDay has read the old value; the other way round, no board would ever
        // count as stale within a run.
        hourlyPuzzleEnteredOn = Clock.UtcNow.Date;
        // Entered on the 4th and again on the 5th, the board is deleted; twice on the 5th, it
        // stays. DateTime.MinValue stands for no known day and deletes nothing.
        if (boardDay != DateTime.MinValue && boardDay < hourlyPuzzleEnteredOn)
            GameProgression.deleteBoardState(Utilities.LevelIDToString(levelID));
        return StartLevel(levelID);
    }

    /// <summary>Starts a level on exactly these words, without counting it as played.</summary>
    public bool StartLevelForScreenshot(int levelID, List<string> words, int seed)
    {
        if (EnterLevel(levelID, seed) is not { } level)
            return false;
        // A saved board wins over the words passed in, which are used only when one has to be
        // generated.
        ActiveBoardState = GameProgression.GetBoardStateOfLevel(levelID)
            ?? CreateBoard(() => FindgridBoardCreator.Generate(level, words, onlyAvailableWords: true));
        if (ActiveBoardState is not null)
            StartTutorialIfDue();
        return ActiveBoardState is not null;
    }

    public void RestartBoard(bool isSolve)
    {
        if (ActiveBoardState is null)
            return;
        ActiveBoardState = GameProgression.OnBoardStateReset(ActiveBoardState);
        // With the stored board removed, StartLevel finds none and generates another; otherwise it
        // looks up the saved one again.
        if (regenerateLevels && ActiveBoardState is not null)
            GameProgression.OnBoardStateRemove(ActiveBoardState.wordBoardId);

        // The result shows in ActiveBoardState, which is null below if no board could be had.
        StartLevel(GameProgression.currentLevelID, reset: true);
        OnResetBoardUI?.Invoke(false);
        if (ActiveBoardState is null)
            Report.Exception("RestartBoard", "BoardStateNull");
        else
            ReportLevelEvent(isSolve ? "solve" : "reset");
    }

    /// <summary>
    /// CurrentLevel reads the id set just before it, so the order matters. Null means that the
    /// catalogue has no such level.
    /// </summary>
    private Level? EnterLevel(int levelID, int seed)
    {
        SeedLevelGenerator(seed);
        GameProgression.CurrentLevelID = levelID;
        return CurrentLevel();
    }

    /// <summary>
    /// Takes the generator as a function, so that the start is reported before the work begins. The
    /// board in play is the state that addBoardState returns.
    /// </summary>
    private BoardState? CreateBoard(Func<WordBoard?> generate)
    {
        ReportBoardStep("StartCreation");
        if (generate() is not { } board)
        {
            ReportBoardStep("FailedToCreateBoard");
            Log.Error("Could not load WordBoard with the boardId: " + CurrentLevelText);
            return null;
        }

        var state = GameProgression.addBoardState(new BoardState(board));
        ReportBoardStep("EndCreation");
        return state;
    }

    /// <summary>
    /// A level without word ids asks for an empty list rather than passing null.
    /// </summary>
    private WordBoard? GenerateFromOwnWords(Level level) => FindgridBoardCreator.Generate(
        level, GameVocabulary.getListOfWordsForGivenIDs(level.levelID, level.levelWordsIDs ?? []), onlyAvailableWords: true);

    /// <summary>
    /// Tries first with available words only, and allows used ones when that yields no board. Null
    /// means that both attempts failed.
    /// </summary>
    private WordBoard? GenerateHourly(Level level)
    {
        if (FindgridBoardCreator.Generate(level, null, onlyAvailableWords: true) is { } board)
            return board;
        Analytics?.submitAnalyticsEventAsString("BoardCreator", "TryingUsedWords", [CurrentLevelText]);
        return FindgridBoardCreator.Generate(level, null, onlyAvailableWords: false);
    }

    private void StartTutorialIfDue()
    {
        // The main tutorial goes first if anything listens for it. Only without such a listener is
        // the multi-size one raised, and not for an hourly puzzle.
        if (!PlayerInfo.mainTutorialCompleted)
            (OnMainTutorialStart ?? (IsCurrentLevelHourly() ? null : OnMultiSizeTutorialStart))?.Invoke();
    }

    private void ReportBoardStep(string step) => Report.Event("BoardCreator", step, CurrentLevelText);

    /// <summary>
    /// Reports position 0 when the current level is not in the catalogue.
    /// </summary>
    private void ReportLevelEvent(string action, string word = "", string words = "") =>
        Analytics?.submitLevelEvent(action, CurrentLevelText, CurrentLevel()?.levelGlobalPosition ?? 0, word, words);
}
