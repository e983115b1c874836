namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The letter grid that the player drags across.</summary>
public sealed partial class LetterBoard : Component
{
    private static readonly RunLocal<LetterBoard> instance = new();
    private static readonly RunLocal<Action<string, List<LetterTile>, List<LetterTile>, bool>?> onWordFound = new();
    private static readonly RunLocal<Action?> onWordFailed = new();
    private static readonly RunLocal<Action<string, List<LetterTile>>?> onWordPotFound = new();
    private static readonly RunLocal<Action?> onForceBoardComplete = new();

    public Action<string>? OnSelectedWordChanged;
    public Action<bool>? OnWordPotAlreadyFound;
    public readonly List<LetterTile> letterTiles = [];
    public readonly List<string> currentWords = [];
    public readonly List<string> foundWords = [];
    public List<string> potWords = [];
    public bool doublePot;
    public bool potEnabled;

    public static ref LetterBoard Instance => ref instance.Value;
    public static ref Action<string, List<LetterTile>, List<LetterTile>, bool>? OnWordFound => ref onWordFound.Value;
    public static ref Action? OnWordFailed => ref onWordFailed.Value;
    public static ref Action<string, List<LetterTile>>? OnWordPotFound => ref onWordPotFound.Value;
    public static ref Action? OnForceBoardComplete => ref onForceBoardComplete.Value;

    public bool FoundAllWords() => currentWords.TrueForAll(foundWords.Contains);

    public bool DisplayNextHintBoard(out int wordIndex) => (wordIndex = -1) >= 0;
}
