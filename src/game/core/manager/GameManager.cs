namespace Zarvo.Findgrid;

/// <summary>The hub of a run: it owns the game's state, drives the levels, and makes every change to the player's balances.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    /// <summary>Asks for a level seed to be drawn.</summary>
    public const int NewSeed = -1;

    private const int SeedBound = 99999;

    public StoreInfo storeInfoPacks = null!;

    /// <summary>Makes a restart generate a new board.</summary>
    public bool regenerateLevels;

    /// <summary>Turns the debug log on, and opens every level of the map.</summary>
    public bool DEBUG;

    /// <summary>The one generator that shapes boards; seeded anew at every level start.</summary>
    public SeededRandom LevelRnd = null!;

    public int LevelRndSeed = NewSeed;

    public static string SaveDataPath => PersistenceHelper.SaveDataPath;
    public static string SaveDataBackupPath => PersistenceHelper.SaveDataBackupPath;

    public Settings GameSettings { get; set; } = null!;
    public Player PlayerInfo { get; set; } = null!;
    public Progression GameProgression { get; set; } = null!;
    public VocabularyData GameVocabulary { get; set; } = null!;
    public Store GameStore { get; set; } = null!;
    public Localization GameLocalization { get; set; } = null!;
    public Social? GameSocial { get; set; }

    /// <summary>The packs of the current language, by id.</summary>
    public Dictionary<int, Pack> Packs { get; set; } = [];

    /// <summary>The levels of the current language, by global position.</summary>
    public Dictionary<int, Level> Levels { get; set; } = [];

    /// <summary>Null while the feature is switched off.</summary>
    public MetaRewardsController? MetaRewardsInfo { get; set; }

    /// <summary>Null while the feature is switched off.</summary>
    public CrossPromotionController? CrossPromotionInfo { get; set; }

    /// <summary>The board being played: set by every level start, cleared by its completion.</summary>
    public BoardState? ActiveBoardState { get; set; }

    /// <summary>True while a found word's letters fly into the word list.</summary>
    public bool AnimatingWord { get; set; }

    public bool IsNewPlayer { get; set; }
    public bool IsSettingsUpdate { get; set; }

    /// <summary>The level just completed paid a pack or milestone reward: a good moment to ask for a rating.</summary>
    public bool IsLastLevelWithReward { get; set; }

    private static AnalyticsManager? Analytics => AnalyticsManager.IfExists;

    public string CurrentLevelText => Utilities.LevelIDToString(GameProgression.currentLevelID);

    public void debugEvents(object? message)
    {
        if (DEBUG || IsDebugPlatform)
            Log.Info($"{message}");
    }

    /// <summary>Receives the remote values whose keys begin with "abtest_". No test is running, so they change nothing.</summary>
    public void ValuesABTestFromServer(IReadOnlyDictionary<string, string> newValues)
    {
    }

    /// <summary>Starts <see cref="LevelRnd"/> over from a seed, or from one drawn now for <see cref="NewSeed"/>.</summary>
    internal void SeedLevelGenerator(int seed)
    {
        LevelRndSeed = seed == NewSeed ? Dice.Next(0, SeedBound) : seed;
        LevelRnd = new SeededRandom(LevelRndSeed);
    }

    protected override void OnPause(bool paused)
    {
        // An advert pauses the game too, but the player has not left it.
        if (PlayerInfo is null || MobileAdsManager.IfExists?.AdBeingShown == true)
            return;

        // The clock is set right most often while the game is away.
        if (!paused)
        {
            if (Guard("GMBringBackWaits", () => PlayerInfo.BringBackWaits(Clock.UtcNow), false))
                RescheduleReminders();
            return;
        }

        // A game in the background may never come back, so the prizes on show are paid before the backup is taken.
        Guard("GMPayPrizesOnPause", () => PayPrizesDue(stillOnShow: true));
        Guard("GMOnApplicationPause", Utilities.BackupAllFiles);
    }
}
