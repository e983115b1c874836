namespace Zarvo.Findgrid;

/// <summary>One row of the level catalogue: the shape, rules and words of a puzzle.</summary>
public sealed partial class Level
{
    public const string AllDirections = "11111111";

    /// <summary>The pack id times 1000, plus the level's index in its pack.</summary>
    public int levelID;

    /// <summary>The place in the order of play over all packs, from 1: the number that the player sees.</summary>
    public int levelGlobalPosition;

    public int width;
    public int height;
    public int numberOfWords = 1;

    /// <summary>Eight flags: along a row, down a column, down-right, up-right, then the same four reversed.</summary>
    public string directions = AllDirections;

    /// <summary>The carats that the first completion earns.</summary>
    public int metaPoints = 1;

    /// <summary>The capacity of the word pot.</summary>
    public int maxNumberHiddenWords;

    public int maxNumberHiddenCoins;

    /// <summary>The most that the word list shows from the start, in percent of its letters.</summary>
    public int revealedLetters;

    public string boardImageID = "";
    public List<int>? levelWordsIDs;

    public int LevelID { get => levelID; set => levelID = value; }
    public int LevelGlobalPosition { get => levelGlobalPosition; set => levelGlobalPosition = value; }
    public int Width { get => width; set => width = value; }
    public int Height { get => height; set => height = value; }
    public int NumberOfWords { get => numberOfWords; set => numberOfWords = value; }
    public string Directions { get => directions; set => directions = value; }
    public int MetaPoints { get => metaPoints; set => metaPoints = value; }
    public int MaxNumberHiddenWords { get => maxNumberHiddenWords; set => maxNumberHiddenWords = value; }
    public int MaxNumberHiddenCoins { get => maxNumberHiddenCoins; set => maxNumberHiddenCoins = value; }
    public int RevealedLetters { get => revealedLetters; set => revealedLetters = value; }
    public string BoardImageID { get => boardImageID; set => boardImageID = value; }
    public List<int>? LevelWordsIDs { get => levelWordsIDs; set => levelWordsIDs = value; }

    public int PackID => Utilities.LevelIDToPackID(levelID);

    public bool IsHourly => PackID == GameManager.hourlyPuzzlePackId;

    /// <summary>A capacity of 0 is no pot at all: the level neither shows one nor takes a word for it.</summary>
    public bool HasWordPot => maxNumberHiddenWords > 0;

    public bool IsBackwardsAllowed() => directions.LastIndexOf('1') >= Direction.FirstReversed;

    /// <summary>Takes over everything of <paramref name="level"/> but its id and position.</summary>
    public void CloneLevel(Level level)
    {
        width = level.width;
        height = level.height;
        numberOfWords = level.numberOfWords;
        directions = level.directions;
        metaPoints = level.metaPoints;
        maxNumberHiddenWords = level.maxNumberHiddenWords;
        maxNumberHiddenCoins = level.maxNumberHiddenCoins;
        revealedLetters = level.revealedLetters;
        boardImageID = level.boardImageID;
        levelWordsIDs = [.. level.levelWordsIDs ?? []];
    }
}
