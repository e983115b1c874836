using System.Globalization;

namespace Zarvo.Findgrid;

/// <summary>Stateless operations that the whole game shares. This file has the arithmetic and the texts of ids.</summary>
public static partial class Utilities
{
    private const int LevelIDsPerPack = 1000;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int LevelIDToPackID(int levelID) => levelID / LevelIDsPerPack;

    public static int LevelIDToPackID(string levelID) => LevelIDToPackID(int.Parse(levelID, Invariant));

    public static int PackIDToLevelID(int packID) => packID * LevelIDsPerPack;

    /// <summary>At least five digits: the key of a saved board, and the level's name in analytics.</summary>
    public static string LevelIDToString(int levelID) => levelID.ToString("00000", Invariant);

    public static string LevelToString(Level level) => LevelIDToString(level.levelID);

    public static string PackIDToString(int packID) => packID.ToString(Invariant);

    public static string PackToString(Pack pack) => PackIDToString(pack.packID);

    public static string DictionaryIDToString(int dictionaryID) => dictionaryID.ToString("0000", Invariant);

    /// <summary>A half goes to the even multiple: with 5, 12.5 gives 10 and 17.5 gives 20.</summary>
    public static int RoundNumberToMultiple(double numberToRound, int roundToNearestMultipleOf) =>
        (int)Math.Round(numberToRound / roundToNearestMultipleOf, MidpointRounding.ToEven) * roundToNearestMultipleOf;
}
