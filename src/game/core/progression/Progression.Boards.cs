namespace Zarvo.Findgrid;

// A board is kept twice under its level's id: as generated, which a restart goes back to, and as it stands now.
public sealed partial class Progression
{
    /// <summary>Generated boards are spread over files, so that storing one never rewrites them all.</summary>
    public const int NUMBER_OF_LEVELS_TO_SPLIT_FILE = 100;

    private const string UnderWayFile = "curr.es3";
    private const string HourlyFile = "hour.es3";

    /// <summary>The level's board as the player left it, else as it was generated, else null.</summary>
    public BoardState? GetBoardStateOfLevel(int levelID)
    {
        string key = Utilities.LevelIDToString(levelID);
        return (Saves.Load<BoardState?>(key, null, UnderWayFile) ?? LoadGenerated(key))?.WithCountsMended();
    }

    /// <summary>Stores a freshly generated board, and answers the copy to play on.</summary>
    public BoardState addBoardState(BoardState newBoardState)
    {
        if (GeneratedFileOf(newBoardState.wordBoardId) is { } file)
            Saves.Save(newBoardState.wordBoardId, newBoardState, file);
        return new BoardState(newBoardState);
    }

    public void OnBoardStateChanged(BoardState boardState, bool potWordFound, bool wordFound)
    {
        Saves.Save(boardState.wordBoardId, boardState, UnderWayFile);
        if (wordFound)
            Saves.Save(UsedInLevelKey, Game.GameVocabulary.getListOfUsedWordsInLevel(), ProgressFile);
        if (potWordFound)
            Saves.Save(UsedInPotKey, Game.GameVocabulary.getListOfUsedWordsInPot(), ProgressFile);
    }

    public void OnBoardStateCompleted(BoardState boardState)
    {
        Saves.DeleteKey(boardState.wordBoardId, UnderWayFile);
        if (Game.IsLevelHourly(boardState.wordBoardId))
            deleteHourlyBoardStates();
        else
            RecordCompletion(TableText.Number(boardState.wordBoardId));
    }

    /// <summary>The board as generated, keeping what it has already paid so that a restart cannot earn it twice.</summary>
    public BoardState? OnBoardStateReset(BoardState boardState)
    {
        if (LoadGenerated(boardState.wordBoardId) is not { potWords: not null } fresh)
            return null;
        fresh.potWords.AddRange(boardState.potWords);
        fresh.doublePot = boardState.doublePot;
        fresh.hiddenCoinsFound = boardState.hiddenCoinsFound;
        fresh.comboCoinsGiven = boardState.comboCoinsGiven;
        Saves.Save(boardState.wordBoardId, fresh, UnderWayFile);
        return fresh;
    }

    public void OnBoardStateRemove(string levelID) => deleteBoardState(levelID);

    /// <summary>Drops both copies of a level's board, so that its next start generates a new one.</summary>
    public void deleteBoardState(string boardStateID)
    {
        Saves.DeleteKey(boardStateID, UnderWayFile);
        if (GeneratedFileOf(boardStateID) is { } file)
            Saves.DeleteKey(boardStateID, file);
    }

    public void deleteBoardStatesOfPack(string packID)
    {
        foreach (var level in Game.LevelsOf(Game.GetPackInfo(packID)))
            deleteBoardState(Utilities.LevelToString(level));
    }

    public void deleteHourlyBoardStates() => DeleteFileAndItsKeys(HourlyFile, alsoFrom: UnderWayFile);

    public void deleteOnGoingBoardStates() => DeleteFileAndItsKeys(UnderWayFile, alsoFrom: HourlyFile);

    /// <summary>Drops every board, under way or generated: each holds the words of the language that was left.</summary>
    public void deleteBoardStatesOfOldLanguage()
    {
        deleteOnGoingBoardStates();
        deleteHourlyBoardStates();
        var generatedFiles = Game.Levels.Values.Select(level => GeneratedFileOf(Utilities.LevelToString(level)));
        foreach (string file in generatedFiles.OfType<string>().Distinct())
            Saves.DeleteFile(file);
    }

    private static void DeleteFileAndItsKeys(string file, string alsoFrom)
    {
        foreach (string key in Saves.Keys(file))
            Saves.DeleteKey(key, alsoFrom);
        Saves.DeleteFile(file);
    }

    private static BoardState? LoadGenerated(string key) =>
        GeneratedFileOf(key) is { } file ? Saves.Load<BoardState?>(key, null, file) : null;

    /// <summary>Null for a level that the catalogue lacks.</summary>
    private static string? GeneratedFileOf(string key)
    {
        if (!int.TryParse(key, out int levelID))
            return null;
        if (Game.IsLevelHourly(levelID))
            return HourlyFile;
        return Game.GetLevelInfo(levelID) is { } level
            ? $"lev_{level.levelGlobalPosition / NUMBER_OF_LEVELS_TO_SPLIT_FILE}.es3"
            : null;
    }
}
