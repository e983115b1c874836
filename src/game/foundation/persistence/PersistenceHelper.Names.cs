/*
 * Holds the names of the older save files and of the shipped tables with their folders. The
 * loading methods of this class join folder and name by plain concatenation, so each folder
 * constant ends in its slash: "ConfigFiles/" and "Settings" give "ConfigFiles/Settings". OlderFile
 * looks for a save file under its exact name, so a changed constant would no longer find the file
 * already on a player's disk.
 */
namespace Zarvo.Findgrid;

public static partial class PersistenceHelper
{
    // The save files of earlier versions.
    public const string ConfigFileName = "conf.dat";
    public const string PlayerFileName = "pla.dat";
    public const string CurrentProgressionFileName = "prog_0.dat";
    /// <summary>
    /// The %s is no .NET format item: string.Format would leave it as it is, so it has to be
    /// replaced as text.
    /// </summary>
    public const string BoardStatesFileName = "lev_%s.dat";
    public const string OnGoingBoardStatesProgressionFileName = "curr_0.dat";
    /// <summary>
    /// The filter in BackUp answers false for a name with "hour_" unless it also has "lev_", so
    /// this name is turned down while curr_0.dat passes.
    /// </summary>
    public const string HourlyBoardStatesProgressionFileName = "hour_0.dat";
    public const string StoreFileName = "sto.dat";
    public const string CrossPromotionControllerFileName = "crp.dat";
    public const string PuzzlesFileName = "puz.dat";
    public const string CaratsProgressionFileName = "carats_0.dat";
    public const string PlayerStatsFileName = "stats.dat";
    public const string TournamentControllerFileName = "tourController.dat";
    public const string TournamentFileName = "tour.dat";

    // The folders of the shipped tables.
    public const string ConfigFilesDataPath = "ConfigFiles/";
    public const string ConfigFilesBundleDataPath = ConfigFilesDataPath;
    public const string DictionariesBoardFilesBundleDataPath = "DictionariesBoard/";
    public const string DictionariesPotFilesBundleDataPath = "DictionariesPot/";
    public const string PuzzleFilesDataPath = "Puzzles/";
    public const string PuzzleFilesBundleDataPath = PuzzleFilesDataPath;
    public const string LocaleFilesDataPath = "Locale/";
    public const string LocaleFilesBundleDataPath = LocaleFilesDataPath;

    // The shipped tables.
    public const string ConfigBundleFileName = "Settings";
    public const string PacksBundleFileName = "Packs";
    public const string LevelsBundleFileName = "Levels";
    /// <summary>
    /// The marks are numbered, and each needs its own text replacement before the name can be
    /// looked up.
    /// </summary>
    public const string DictionariesBoardBundleFileName = "Dictionary_Board_%s1_%s2_%s3";
    public const string DictionariesPotBundleFileName = "Dictionary_Pot_%s1_%s2";
    public const string LocaleBundleFileName = "Localization_%s1";
    public const string CombinationsBundleFileName = "Combinations";
    public const string StorePacksBundleFileName = "StorePacks";
    public const string StoreSingleItemOffersBundleFileName = "SingleItemOfferTriggers";
    public const string CaratsBundleFileName = "Carats";
    public const string TournamentsBundleFileName = "Tournaments";
    public const string TournamentsTiersBundleFileName = "TournamentTiers";
}
