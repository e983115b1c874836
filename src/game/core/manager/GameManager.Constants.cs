namespace Zarvo.Findgrid;

public sealed partial class GameManager
{
    public const int INITIAL_LEVEL = 1000;
    public const int hourlyPuzzlePackId = 999;

    /// <summary>The pack made at run time for screenshot levels.</summary>
    public const int DEBUG_PACK_ID = 998;

    public const int BOARDS_FOR_NOTIFICATIONS = 10;
    public const string LANGUAGE_LIST = "en;de;es;fr;it;nl;pl;pt;se";
    public const int SETTING_VERSION = 35;
    public const int ALL_WORDS_DICTIONARY = 9999;
    public const int MAX_NUMBER_ITERATIONS_FOR_LEVEL_GENERATION = 100;
    public const int MIN_RAM_FOR_SOUNDS_AND_ANIMATIONS_WORD_FOUND = 1536;
    public const int DAILY_REWARD_COLUMNS = 4;
    public const int DAILY_REWARD_DAYS = 16;

    // Switches for development. They are not constants, so that both sides of each stay compiled.
    public static readonly string PLATFORM = "android";
    public static readonly bool ALLOW_WORD_DUPLICATES_IN_BOARDS = true;
    public static readonly bool DEBUG_SET_TUTORIALS_COMPLETED = false;

    /// <summary>What a reward is made of. The names are those of the reward texts, as in "coins_25".</summary>
    public enum RewardType
    {
        none,
        coins,
        hint,
        hintBoard,
        hintWord,
        hammers,
    }

    /// <summary>The three hints: a letter of the word list, a word's first letter on the grid, a whole word.</summary>
    public enum PowerUpType
    {
        hint,
        hintBoard,
        hintWord,
    }

    public static int PotUsedWordsBuffer => 10;
    public static int LevelsUsedWordsBuffer => 75;

    /// <summary>Whether the device can afford fireworks and cheers for every found word.</summary>
    public static bool HasMemoryForEffects => Services.Device.MemoryMegabytes > MIN_RAM_FOR_SOUNDS_AND_ANIMATIONS_WORD_FOUND;

    private static bool IsDebugPlatform => PLATFORM == "debug";
}
