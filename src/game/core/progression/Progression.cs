namespace Zarvo.Findgrid;

/// <summary>How far the player has come, and every saved board.</summary>
public sealed partial class Progression
{
    public const int NoLevel = -1;

    private const string ProgressFile = "prog.es3";
    private const string UsedInLevelKey = "usedWordsInLevel";
    private const string UsedInPotKey = "usedWordsInPot";

    /// <summary>The highest completed level, which the catalogue of the current language may lack.</summary>
    public int maxLevelID = NoLevel;

    public int currentLevelID = NoLevel;
    public int previousLevelID = NoLevel;

    /// <summary>The id texts of the completed levels. Hourly puzzles and screenshot levels never enter it.</summary>
    public HashSet<string> completedBoards = [];

    public int CurrentLevelID
    {
        get => currentLevelID;
        set => (previousLevelID, currentLevelID) = (currentLevelID, value);
    }

    public int PreviousLevelID { get => previousLevelID; set => previousLevelID = value; }

    public static Progression loadProgressionFromMemory()
    {
        var progression = LoadProgression();
        if (Game.PlayerInfo.nextHourlyPuzzleAt == DateTime.MinValue)
        {
            progression.deleteHourlyBoardStates();
            Game.PlayerInfo.ResetNextHourlyPuzzleAfterDeleting();
        }

        Game.GameSettings.OnLanguageChanged += progression.deleteBoardStatesOfOldLanguage;
        return progression;
    }

    public static Progression LoadProgression()
    {
        OldLoadAll();
        var progression = new Progression
        {
            maxLevelID = Saves.Load(nameof(maxLevelID), NoLevel, ProgressFile),
            completedBoards = Saves.Load<HashSet<string>>(nameof(completedBoards), [], ProgressFile),
        };
        foreach (string word in Saves.Load<List<string>>(UsedInLevelKey, [], ProgressFile).OfType<string>())
            Game.GameVocabulary.setWordUsedInLevel(word, true);
        foreach (string word in Saves.Load<List<string>>(UsedInPotKey, [], ProgressFile).OfType<string>())
            Game.GameVocabulary.setWordUsedInPot(word, true);

        progression.currentLevelID = progression.previousLevelID = progression.GetNextLevelIDInProgression();
        return progression;
    }

    /// <summary>The level after the highest completed one that this language has, or <see cref="NoLevel"/> at the end.</summary>
    public int GetNextLevelIDInProgression()
    {
        if (maxLevelID == NoLevel)
            maxLevelID = CompletedLevelIDs().Append(NoLevel).Max();

        var last = Game.GetLevelInfo(maxLevelID)
            ?? CompletedLevelIDs().Select(Game.GetLevelInfo).MaxBy(level => level?.levelGlobalPosition);
        return last is null ? GameManager.INITIAL_LEVEL : Game.LevelAfter(last)?.levelID ?? NoLevel;
    }

    public bool IsLevelComplete(string levelID) => completedBoards.Contains(levelID);

    public bool IsLevelComplete(int levelID) => IsLevelComplete(Utilities.LevelIDToString(levelID));

    public HashSet<string> GetCompletedLevels() => completedBoards;

    public int numberOfBoardsComplete() => completedBoards.Count;

    /// <summary>The completed levels as numbers, without whatever else an older or damaged file has left in the set.</summary>
    public IEnumerable<int> CompletedLevelIDs() =>
        completedBoards.Select(text => int.TryParse(text, out int levelID) ? levelID : NoLevel).Where(CountsAsProgress);

    private static bool CountsAsProgress(int levelID) =>
        levelID != NoLevel
            && Utilities.LevelIDToPackID(levelID) is not (GameManager.hourlyPuzzlePackId or GameManager.DEBUG_PACK_ID);

    private void RecordCompletion(int levelID)
    {
        if (!CountsAsProgress(levelID) || !completedBoards.Add(Utilities.LevelIDToString(levelID)))
            return;
        Saves.Save(nameof(completedBoards), completedBoards, ProgressFile);
        if (levelID <= maxLevelID)
            return;
        maxLevelID = levelID;
        Saves.Save(nameof(maxLevelID), maxLevelID, ProgressFile);
    }
}
