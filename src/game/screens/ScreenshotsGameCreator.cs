/*
 * Turns the values set on this component into a level and starts it on the game screen with the
 * given words. OnCreateLevelWithValues checks the words, numbers the level after the last one made
 * for screenshots, adds it to the game and starts it by its ID. OnDeleteBoardStates clears the
 * boards saved for the debug pack.
 */
namespace Zarvo.Findgrid;

/// <summary>A developer's tool: starts a level with chosen words on the game screen, for store pictures.</summary>
public sealed class ScreenshotsGameCreator : Component
{
    private const int FirstPosition = 9900;
    private const int PotWords = 10;
    private const int SeedBound = 999;

    public string imageID = "";
    public List<string>? words;
    public int levelWidth;
    public int levelHeight;
    public int amountRevealedLetters;
    public int amountHiddenCoins;
    public DirectionsSelector levelDirections = DirectionsSelector.All;

    /// <summary>-1 draws one.</summary>
    public int seed = -1;

    public enum DirectionsSelector
    {
        All,
        OnlyForward,
        OnlyBackward,
        Custom,
    }

    public void OnCreateLevelWithValues()
    {
        if (words is null or [])
        {
            Log.Info("No words added in the inspector");
            return;
        }

        // The longest word is held against the longer side: on a 6 by 9 board nine letters pass
        // and ten are turned away.
        if (words.Max(word => word.Length) > Math.Max(levelWidth, levelHeight))
        {
            Log.Info("The total length of one word is bigger than width and heigth");
            return;
        }

        var last = Game.GetLastLevelForScreenshots();
        // With no earlier screenshot level, last is null and null + 1 stays null, so ?? picks an
        // ID made from the debug pack's and position 9900. The level after that gets 9901.
        var level = new Level
        {
            levelID = last?.levelID + 1 ?? Utilities.PackIDToLevelID(GameManager.DEBUG_PACK_ID),
            levelGlobalPosition = last?.levelGlobalPosition + 1 ?? FirstPosition,
            width = levelWidth,
            height = levelHeight,
            numberOfWords = words.Count,
            metaPoints = words.Count,
            maxNumberHiddenWords = PotWords,
            revealedLetters = amountRevealedLetters,
            maxNumberHiddenCoins = amountHiddenCoins,
            levelWordsIDs = [],
            boardImageID = imageID,
            directions = levelDirections switch
            {
                DirectionsSelector.OnlyForward => "11110000",
                DirectionsSelector.OnlyBackward => "00001111",
                DirectionsSelector.Custom => "01011111",
                _ => "11111111",
            },
        };
        // Added before the start, which is handed only the ID.
        Game.AddLevelForScreenshots(level);
        Game.StartScreenshotPuzzleFromGameScreen(level.levelID, words, seed == -1 ? Dice.Next(0, SeedBound) : seed);
    }

    public void OnDeleteBoardStates() =>
        Game.GameProgression.deleteBoardStatesOfPack(Utilities.PackIDToString(GameManager.DEBUG_PACK_ID));
}
