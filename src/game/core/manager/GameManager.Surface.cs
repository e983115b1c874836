// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class GameManager : SingletonComponent<GameManager>
{
    public bool regenerateLevels;
    public bool DEBUG;
    /// <summary>
    /// Null until SeedLevelGenerator first runs, which Init does before it loads the store. Each
    /// seeding puts a new object here, so a reference kept from before goes on with the old
    /// sequence.
    /// </summary>
    public SeededRandom LevelRnd = null!;
    /// <summary>
    /// Holds the seed in use once SeedLevelGenerator has run: asked for 42 it holds 42, while asked
    /// for -1 (NewSeed) it holds the number drawn.
    /// </summary>
    public int LevelRndSeed = -1;
    public static string SaveDataPath => "";
    public static string SaveDataBackupPath => "";
    /// <summary>
    /// Must be set before the rest of start-up: Init reads the language from it, and the later
    /// stage subscribes to its events and reads its notification choice.
    /// </summary>
    public Settings GameSettings { get; set; } = null!;
    /// <summary>
    /// Null until OnStart has loaded the profile. OnPause can come earlier than that, and so it
    /// tests for null first.
    /// </summary>
    public Player PlayerInfo { get; set; } = null!;
    public Progression GameProgression { get; set; } = null!;
    public VocabularyData GameVocabulary { get; set; } = null!;
    /// <summary>
    /// Starts empty rather than null, so a TryGetValue before the catalogues are loaded simply
    /// finds nothing.
    /// </summary>
    public Dictionary<int, Pack> Packs { get; set; } = [];
    public Dictionary<int, Level> Levels { get; set; } = [];
    public Store GameStore { get; set; } = null!;
    public Localization GameLocalization { get; set; } = null!;
    /// <summary>
    /// The last thing start-up creates, after the services delay, so code that runs on the first
    /// screen must allow for null.
    /// </summary>
    public Social? GameSocial { get; set; }
    /// <summary>
    /// Init decides this once from the stored flag, so callers need a null check for the whole run.
    /// </summary>
    public MetaRewardsController? MetaRewardsInfo { get; set; }
    public CrossPromotionController? CrossPromotionInfo { get; set; }
    public BoardState? ActiveBoardState { get; set; }
    public bool AnimatingWord { get; set; }
    /// <summary>
    /// OnStart sets this from the absence of a stored player, before the profile is loaded.
    /// </summary>
    public bool IsNewPlayer { get; set; }
    public bool IsSettingsUpdate { get; set; }
    public bool IsLastLevelWithReward { get; set; }

    public void Init() { }
    public IEnumerable<Wait> OnContinueLoadingAfterScreenLoaded() => [];
    public void NotificationsRegisterForNotifications() { }
    public void ValuesABTestFromServer(IReadOnlyDictionary<string, string> newValues) { }
    public void debugEvents(object? message) { }
    public Level? GetLevelInfo(int levelID) => null;
    public Level? GetLevelInfo(string levelID) => null;
    public Pack? GetPackInfo(int packID) => null;
    public Pack? GetPackInfo(string packID) => null;
    public Level? GetLevelInfoByGlobalLevelNumber(int globalLevelNumber) => null;
    /// <summary>
    /// Callers must allow for null: OnPrepareNextLevel then starts nothing and shows the map.
    /// </summary>
    public Level? CurrentLevel() => null;
    public Pack? CurrentPack() => null;
    public bool IsLevelHourly(int levelID) => false;
    public bool IsLevelHourly(string levelID) => false;
    /// <summary>
    /// OnPrepareNextLevel asks this first, because after an hourly puzzle it goes back to the map
    /// instead of starting a next level.
    /// </summary>
    public bool IsCurrentLevelHourly() => false;
    public int GetCompletedLevelCount(Pack pack) => 0;
    public int GetTotalMetaPointsCount() => 0;
    public Level? GetLastLevelForScreenshots() => null;
    public void AddLevelForScreenshots(Level level) { }
    /// <summary>
    /// The default seed equals NewSeed, the value for which SeedLevelGenerator draws a seed of its
    /// own.
    /// </summary>
    public void StartLevel(int levelID, bool reset = false, int seed = -1) { }
    public void StartHourlyPuzzle() { }
    public void StartHourlyPuzzleFromGameScreen() { }
    public void StartNormalPuzzleFromGameScreen() { }
    public void StartScreenshotPuzzleFromGameScreen(int levelID, List<string> words, int seed) { }
    public void RestartBoard(bool isSolve) { }
    public void BoardComplete() { }
    public void WaitThenHideCompleteScreen(string screenID, float delay, bool instantAction, object[]? data, Action? onTweenFinished) { }
    /// <summary>
    /// A levelIDToLoad of -1 is HourlyPuzzle and not the id of a level.
    /// </summary>
    public void WaitThenHideMapScreen(float delay, bool instantAction, int levelIDToLoad, bool showAds, Action? onTweenFinished) { }
    public void showInterstitial(string screenID, bool instantAction, bool overlay, Action? onTweenFinished, object[]? data) { }
    public void OnAwardReward(Node? parent, RewardType rewardType, int rewardAmount, float duration, int levelID, string reason, Action? onTweenFinished) { }
    public void OnAwardPotAfterLevelComplete(Node? parent, int potAmount, float duration, Action? onFinish) { }
    public void OnAwardAfterHourlyLevelComplete(Node? parent, RewardType rewardType, int rewardAmount, float duration, Action? onFinish) { }
    public void OnAwardAfterPackComplete(Node? parent, int packID, RewardType rewardType, int rewardAmount, float duration, Action? onFinish) { }
    public void OnAwardAfterMetaRewardComplete(Node? parent, string rewardID, RewardType rewardType, int rewardAmount, float duration, Action? onFinish) { }
    public void OnAwardAchievementReward(Node? parent, RewardType rewardType, int rewardAmount, float duration, Action? onTweenFinished) { }
    public void OnAwardDailyReward(Node? parent, RewardType rewardType, int rewardAmount, float duration, bool hourly) { }
    public void OnAwardFreeCoinsReward(Node? parent, int rewardAmount, float duration, bool hourly) { }
    public void onRewardedVideoWatched(string reason) { }
    public void OnAvatarPurchased(string avatarID) { }
    public bool PurchaseWithHardCurrency(int price, string reason) => false;
    public int GetHiddenCoinsPotCapacity() => 0;
    public void OnHiddenCoinFound(Node? parent, int coinsAmount, float duration, Action? onFinish) { }
    public void OnAwardHiddenCoinPot(Node? parent, float duration, Action? onFinish) { }
    public void OnHiddenCoinsHammerUsed() { }
    public void OnAwardComboCoins(Node? parent, float duration, int comboStrike, Action? onFinish) { }
    public void DisplayNextHint() { }
    public void DisplayNextHintBoard() { }
    public void DisplayNextHintWord() { }
    /// <summary>
    /// One tuple assignment fills both out parameters. The type text plays no part: any type with
    /// an amount of 25 gives coins and 25.
    /// </summary>
    public void CheckRewardToGive(string? type, int amount, out RewardType rewardType, out int rewardAmount) => (rewardType, rewardAmount) = (RewardType.coins, amount);
    /// <summary>
    /// Both lists are new and empty whatever rewardsNeeded is, so a caller that asks for 3 must not
    /// index into them.
    /// </summary>
    public void RewardGenerateRandomFakeRewards(int rewardsNeeded, RewardType rewardType, int rewardAmount, out List<RewardType> randomRewardTypes, out List<int> randomRewardAmount) => (randomRewardTypes, randomRewardAmount) = ([], []);
}

public sealed partial class Player
{
    /// <summary>
    /// Looked up at each use, so a player holds no reference to the manager. Using it before the
    /// manager exists ends in a null reference.
    /// </summary>
    private static GameManager Game => GameManager.Instance!;
    /// <summary>
    /// Writes through the reference and returns the new value, so one expression can both set a
    /// field and pass the value on. It does not compare with the old value.
    /// </summary>
    private static T Store<T>(ref T field, T value) => field = value;
    private static void Track(string name, object value, string? milestone = null) { }
    private static string DateText(DateTime date) => "";
    public string PropiertiesToString() => "";
}

public sealed partial class Progression
{
    public int maxLevelID = -1;
    public int currentLevelID = -1;
    public int previousLevelID = -1;
    /// <summary>
    /// Level ids are kept as text, and being a set it ignores an id added twice.
    /// </summary>
    public HashSet<string> completedBoards = [];
    public int CurrentLevelID { get; set; }
    public int PreviousLevelID { get; set; }
    /// <summary>
    /// StartNormalPuzzleFromGameScreen tests the answer against Progression.NoLevel before it
    /// starts anything.
    /// </summary>
    public int GetNextLevelIDInProgression() => -1;
    public bool IsLevelComplete(int levelID) => false;
    public bool IsLevelComplete(string levelID) => false;
    /// <summary>
    /// Hands out the set itself and not a copy, so a caller that adds or removes an id changes the
    /// progression.
    /// </summary>
    public HashSet<string> GetCompletedLevels() => completedBoards;
    public int numberOfBoardsComplete() => 0;
    public BoardState? GetBoardStateOfLevel(int levelID) => null;
    public void OnBoardStateChanged(BoardState boardState, bool potWordFound, bool wordFound) { }
    public void deleteBoardState(string boardStateID) { }
    public void deleteBoardStatesOfPack(string packID) { }
}
