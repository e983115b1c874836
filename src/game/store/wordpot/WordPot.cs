namespace Zarvo.Findgrid;

/// <summary>The word pot of the level in play, as its button and its popup read it.</summary>
internal static class WordPot
{
    public const int VideoMultiplier = 2;

    public static List<string> Words => LetterBoard.Instance?.potWords ?? [];

    public static bool IsDoubled => LetterBoard.Instance is { doublePot: true };

    public static int BoughtMultiplier => Game.PlayerInfo.wordPotMultiplier;

    /// <summary>A bought multiplier wins over the video's doubling.</summary>
    public static int Multiplier => BoughtMultiplier > 1 ? BoughtMultiplier : IsDoubled ? VideoMultiplier : 1;

    public static bool CanBeDoubledByVideo => Words.Count > 0 && !IsDoubled && IsVideoReady;
}
