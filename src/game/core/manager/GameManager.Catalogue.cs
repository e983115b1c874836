/*
 * Holds the packs by id and the levels by global position, and answers lookups by id, position or
 * current progress. LoadCatalogues fills both tables and cuts the packs to the language, so it has
 * to succeed before a lookup can find anything. A level id leads to its pack, and the pack's range
 * of positions leads to the level. Screenshot levels join the same two tables at run time.
 */
namespace Zarvo.Findgrid;

public sealed partial class GameManager
{
    private const string CatalogueVersion = "_v1";

    /// <summary>
    /// The levels are keyed by position, not id, so this searches only the pack that the id names:
    /// 3004 is sought among the positions of pack 3. An unknown pack gives an empty sequence and so
    /// null.
    /// </summary>
    public Level? GetLevelInfo(int levelID) =>
        LevelsOf(GetPackInfo(Utilities.LevelIDToPackID(levelID))).FirstOrDefault(level => level.levelID == levelID);

    /// <summary>
    /// Only the empty string means no level; other text that is not a number throws in
    /// TableText.Number.
    /// </summary>
    public Level? GetLevelInfo(string levelID) => levelID == "" ? null : GetLevelInfo(TableText.Number(levelID));

    public Level? GetLevelInfoByGlobalLevelNumber(int globalLevelNumber) => Levels.GetValueOrDefault(globalLevelNumber);

    public Pack? GetPackInfo(int packID) => Packs.GetValueOrDefault(packID);

    public Pack? GetPackInfo(string packID) => GetPackInfo(TableText.Number(packID));

    public Level? CurrentLevel() => GetLevelInfo(GameProgression.currentLevelID);

    public Pack? CurrentPack() => GetPackInfo(Utilities.LevelIDToPackID(GameProgression.currentLevelID));

    public bool IsLevelHourly(int levelID) => Utilities.LevelIDToPackID(levelID) == hourlyPuzzlePackId;

    public bool IsLevelHourly(string levelID) => Utilities.LevelIDToPackID(levelID) == hourlyPuzzlePackId;

    public bool IsCurrentLevelHourly() => IsLevelHourly(GameProgression.currentLevelID);

    /// <summary>The levels of a pack that the current language has, in order of play.</summary>
    public IEnumerable<Level> LevelsOf(Pack? pack) =>
        pack?.Positions().Select(GetLevelInfoByGlobalLevelNumber).OfType<Level>() ?? [];

    /// <summary>The next level in the order of play, which hourly puzzles are no part of; null after the last.</summary>
    public Level? LevelAfter(Level level) =>
        GetLevelInfoByGlobalLevelNumber(level.levelGlobalPosition + 1) is { IsHourly: false } next ? next : null;

    /// <summary>
    /// Goes by the ids alone, so completed levels that the current language lacks count too.
    /// </summary>
    public int GetCompletedLevelCount(Pack pack) =>
        GameProgression.CompletedLevelIDs().Count(levelID => Utilities.LevelIDToPackID(levelID) == pack.packID);

    public int GetTotalMetaPointsCount() =>
        GameProgression.CompletedLevelIDs().Sum(levelID => GetLevelInfo(levelID)?.metaPoints ?? 0);

    public Level? GetLastLevelForScreenshots() =>
        GetPackInfo(DEBUG_PACK_ID) is { } pack ? GetLevelInfoByGlobalLevelNumber(pack.maxLevelByGlobalNumber) : null;

    public void AddLevelForScreenshots(Level level)
    {
        // Later calls keep the pack that the first one made. Its range starts at 9900, so a level
        // at a lower position is not found through it.
        Packs.TryAdd(DEBUG_PACK_ID,
            new Pack { packID = DEBUG_PACK_ID, packPosition = 999, reward = 50, minLevelByGlobalNumber = 9900 });
        // Throws when the position is already taken.
        Levels.Add(level.levelGlobalPosition, level);
        // The range ends at the level added last, so positions have to rise from call to call.
        Packs[DEBUG_PACK_ID].maxLevelByGlobalNumber = level.levelGlobalPosition;
    }

    /// <summary>False when a table is unusable, and then the game is quitting.</summary>
    private bool LoadCatalogues()
    {
        // Both tables must load before either is replaced; a failure leaves the previous pair in
        // place.
        if (Pack.LoadPacks(CatalogueVersion) is not { } packs || Level.LoadLevels(CatalogueVersion) is not { } levels)
            return false;
        (Packs, Levels) = (packs, levels);
        return TrimPacksAndLevelsToLanguage();
    }

    /// <summary>Drops the packs that lie past the last level of the current language.</summary>
    private bool TrimPacksAndLevelsToLanguage()
    {
        if (Levels.Values.Where(level => !level.IsHourly).MaxBy(level => level.levelGlobalPosition) is not { } last)
        {
            var failure = new InvalidDataException("There are no levels.");
            ShippedTable.Fail("LoadPackAndLevelDataFromFile", "ConfigFiles/Levels", failure);
            return false;
        }

        // Compares pack ids, so they must rise with the order of play: if the last level is in
        // pack 12, pack 13 goes and the hourly pack stays.
        Packs = Packs.Where(pair => pair.Key <= last.PackID || pair.Key == hourlyPuzzlePackId).ToDictionary();
        return true;
    }
}
