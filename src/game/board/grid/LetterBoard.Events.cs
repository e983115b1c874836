namespace Zarvo.Findgrid;

// The tile lists handed out here are the selection itself, which is emptied as soon as the listeners return.
public sealed partial class LetterBoard
{
    private static readonly RunLocal<Action<string, List<LetterTile>, List<LetterTile>, bool>?> onWordFound = new();
    private static readonly RunLocal<Action?> onWordFailed = new();
    private static readonly RunLocal<Action<string, List<LetterTile>>?> onWordPotFound = new();
    private static readonly RunLocal<Action?> onForceBoardComplete = new();

    /// <summary>The letters under the line, and "" at every release.</summary>
    public Action<string>? OnSelectedWordChanged;

    /// <summary>A real word that the pot does not take: true when the pot is full, false when the word is in it.</summary>
    public Action<bool>? OnWordPotAlreadyFound;

    /// <summary>The word, its tiles, their hidden copies for the flight, and whether it was the last word.</summary>
    public static ref Action<string, List<LetterTile>, List<LetterTile>, bool>? OnWordFound => ref onWordFound.Value;

    public static ref Action? OnWordFailed => ref onWordFailed.Value;

    public static ref Action<string, List<LetterTile>>? OnWordPotFound => ref onWordPotFound.Value;

    /// <summary>A board came up with all its words already found.</summary>
    public static ref Action? OnForceBoardComplete => ref onForceBoardComplete.Value;
}
