namespace Findgrid.Playtesting;

// Playing a level. The driver knows where the words lie, but finds them as a player does: with the pointer.
public sealed partial class Playtest
{
    public LetterBoard Grid => Find<LetterBoard>();

    public WordGrid WordList => Find<WordGrid>();

    /// <summary>The saved board of the level being played.</summary>
    public BoardState Board => Find<GameManager>().ActiveBoardState ?? throw Stuck("No level is being played");

    /// <summary>The number of the current level, as its title shows it.</summary>
    public int LevelNumber => Find<GameManager>().CurrentLevel()!.levelGlobalPosition;

    public IReadOnlyList<string> FoundWords => [.. Grid.foundWords];

    public IReadOnlyList<string> MissingWords => [.. Grid.currentWords.Except(Grid.foundWords)];

    /// <summary>Launches the game and goes straight into the player's next level.</summary>
    public static Playtest StartInLevel(Action<SaveStore>? saves = null, PlaytestOptions? options = null) =>
        Start(saves, options).OpenLevel();

    /// <summary>Enters a level as its button on the map does; without a number, the player's next level.</summary>
    public Playtest OpenLevel(int? number = null)
    {
        var game = Find<GameManager>();
        return Open(number is null
            ? game.GameProgression.GetNextLevelIDInProgression()
            : game.GetLevelInfoByGlobalLevelNumber(number.Value)!.levelID);
    }

    public Playtest OpenHourlyPuzzle() => Open(levelID: -1);

    /// <summary>Waits until the level's screen is in view and its letters have grown in.</summary>
    public void WaitForBoard()
    {
        WaitForScreen(UIScreenController.GameScreenId);
        var (grid, picture) = (Grid, Find<ImageBoard>());
        WaitUntil(() => !picture.animating && grid.letterTiles.TrueForAll(tile => tile.Node.Scale.X == tile.Scale), "the intro");
    }

    /// <summary>The tiles of a hidden word, from its first letter to its last.</summary>
    public List<LetterTile> TilesOf(string word) =>
        Grid.TilesOfWord(Array.IndexOf(Board.words, word)) is [_, ..] tiles ? tiles : throw Stuck($"\"{word}\" is not on the board");

    /// <summary>Drags over a hidden word, or over any other text that a straight line of the grid spells.</summary>
    public void DragWord(string word)
    {
        var tiles = Board.words.Contains(word) ? TilesOf(word) : Lines().FirstOrDefault(line => Spell(line) == word);
        DragOver(tiles ?? throw Stuck($"No line spells \"{word}\""));
    }

    public void DragOver(IReadOnlyList<LetterTile> tiles) => Drag(tiles[0].Node.WorldCentre, tiles[^1].Node.WorldCentre, tiles.Count);

    /// <summary>Finds the next hidden words, and waits for the letters of each to land.</summary>
    public void FindWords(int count = 1)
    {
        foreach (string word in MissingWords.Take(count))
        {
            DragWord(word);
            if (!Grid.foundWords.Contains(word))
                throw Stuck($"Dragging over \"{word}\" did not find it");
            WaitForLetters();
        }
    }

    public void WaitForLetters()
    {
        var list = WordList;
        WaitUntil(() => !list.HasLettersInFlight, "the letters to land");
    }

    /// <summary>Starts the level afresh as a player does: the restart button, then "Try again" on the panel that it opens.</summary>
    public void RestartLevel()
    {
        Click("restart");
        Click("txt_retry");
    }

    /// <summary>Finds every word that is left, which brings up the level's complete screen.</summary>
    public void FinishLevel()
    {
        FindWords(int.MaxValue);
        WaitUntil(() => Screen != UIScreenController.GameScreenId, "the level to end");
    }

    /// <summary>The real words that the grid spells by chance, which are for the word pot.</summary>
    public List<string> BonusWords() =>
        [.. Lines().Select(Spell).Distinct().Except(Board.words).Where(Find<GameManager>().GameVocabulary.isWordInDictionary)];

    /// <summary>Drags over letters that are no word at all.</summary>
    public void DragNonsense() => DragOver(Lines().First(line => !Find<GameManager>().GameVocabulary.isWordInDictionary(Spell(line))));

    /// <summary>Taps through the tutorial overlay, if it is open.</summary>
    public void DismissTutorial()
    {
        while (Popup == UIScreenController.tutorialPopUp)
        {
            Click("tutorial tap");
            Settle();
        }
    }

    private static string Spell(IEnumerable<LetterTile> tiles) => string.Concat(tiles.Select(tile => tile.Letter));

    private Playtest Open(int levelID)
    {
        Settle();
        if (Screen != UIScreenController.GameScreenId)
            Find<GameManager>().WaitThenHideMapScreen(0, instantAction: false, levelID, showAds: false, null);
        WaitForBoard();
        return this;
    }

    /// <summary>Every straight run of two or more tiles, in all eight directions.</summary>
    private IEnumerable<List<LetterTile>> Lines()
    {
        var (tiles, width, height) = (Grid.letterTiles, Grid.currentBoardWidth, Grid.currentBoardHeight);
        (int X, int Y)[] directions = [(1, 0), (0, 1), (1, 1), (1, -1), (-1, 0), (0, -1), (-1, -1), (-1, 1)];
        return
            from start in Enumerable.Range(0, tiles.Count)
            from step in directions
            let ray = Enumerable.Range(0, Math.Max(width, height))
                .Select(count => (X: start % width + count * step.X, Y: start / width + count * step.Y))
                .TakeWhile(cell => cell.X >= 0 && cell.X < width && cell.Y >= 0 && cell.Y < height)
                .Select(cell => tiles[cell.Y * width + cell.X]).ToList()
            from length in Enumerable.Range(2, ray.Count - 1)
            select ray[..length];
    }
}
