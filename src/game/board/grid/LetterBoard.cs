/*
 * Builds the letter grid from the active saved board, plays its intro and checks it once a level
 * is complete. Initialize makes the pools and must come first; Setup then clears the old grid
 * through Reset and fills it through Build, which leaves the tiles at scale zero until
 * StartAnimation grows them. Build fills both public lists in step, so that entry i of
 * gridGameObjects is the cell around entry i of letterTiles.
 */
namespace Zarvo.Findgrid;

/// <summary>The letter grid that the player drags across.</summary>
public sealed partial class LetterBoard : Component
{
    private const int PoolSize = 16;
    private const int SetupAttempts = 3;
    private const float IntroStagger = 0.01f;
    private const float DecorationDelay = 0.5f;
    private const float ForcedCompletionDelay = 1;

    private static readonly RunLocal<LetterBoard> instance = new();

    /// <summary>One tile for each cell; a tile's place here is its <see cref="LetterTile.TileIndex"/>.</summary>
    public readonly List<LetterTile> letterTiles = [];

    public readonly List<Node> gridGameObjects = [];
    public int currentBoardWidth;
    public int currentBoardHeight;

    private Level level = null!;
    private ObjectPool LetterTilePool = null!;
    private ObjectPool AnimationTilePool = null!;

    public static ref LetterBoard Instance => ref instance.Value;

    /// <summary>
    /// Call once, before Setup: Reset needs the pools, and a further call would subscribe both
    /// handlers again.
    /// </summary>
    public void Initialize()
    {
        LetterTilePool = new ObjectPool(letterTilePrefab, PoolSize, Node);
        AnimationTilePool = new ObjectPool(letterTilePrefab, PoolSize, Node);
        SelectedWordLineSegmentPool = new ObjectPool(lineSegmentPrefab, PoolSize, lineContainer);
        FoundWordLineSegmentPool = new ObjectPool(lineSegmentPrefab, PoolSize, lineContainer);

        VideoAdsButton.OnDoublePot += () => doublePot = true;
        Game.OnWordPotDoublePurchased += _ => doublePot = true;
    }

    /// <summary>Builds the grid of the active board. A board that cannot be built is replaced by a fresh one.</summary>
    /// <returns>False when no fresh board helped either; the grid is then empty and the map is on its way.</returns>
    public bool Setup()
    {
        // The active state is read anew for each attempt, so the next one builds whatever board
        // StartLevel left active; a null state ends the loop early.
        for (int attempt = 0; attempt < SetupAttempts && Game.ActiveBoardState is { } board; attempt++)
        {
            try
            {
                Build(board);
                return true;
            }
            catch (Exception)
            {
                Report.Exception("LetterBoardSetup", board.wordBoardId);
                Game.GameProgression.deleteBoardState(board.wordBoardId);
                // An id such as "127" starts level 127; one that is not a number falls back on the
                // current level.
                int levelID = int.TryParse(board.wordBoardId, out int id) ? id : Game.GameProgression.currentLevelID;
                Game.StartLevel(levelID, reset: false, seed: -1);
            }
        }

        Reset();
        return false;
    }

    public void Reset()
    {
        CancelDelayedCalls();
        CancelSelection();
        turn?.Kill();
        TurnBy(0);
        isRotating = isUpsideDown = hintBoardActive = false;

        // The tiles must leave their cells before those are destroyed.
        foreach (var tile in LetterTilePool.GetAllUsedObjects().Concat(AnimationTilePool.GetAllUsedObjects()))
            tile.SetParent(Node);
        LetterTilePool.ReturnAllObjectsToPool();
        AnimationTilePool.ReturnAllObjectsToPool();
        // A line keeps references to its two end cells, so the lines go before the cells are
        // destroyed.
        ClearLines();
        gridGameObjects.ForEach(cell => cell.Destroy());
        gridGameObjects.Clear();
        letterTiles.Clear();

        ClearWords();
        level = Game.CurrentLevel()!;
    }

    public void StartAnimation()
    {
        // Tile 30 starts at 0.3 s. On a 10 by 10 board the last tile starts at 0.99 s, after the
        // call that sets up the lines at 0.5 s.
        foreach (var tile in letterTiles)
            tile.OnStartAnimation(tile.TileIndex * IntroStagger);

        After(DecorationDelay, SetupLines);
        After(DecorationDelay, SetupBorder);
        // With every word already found, no drag is left that could finish the board, so
        // completion is forced after a second.
        if (FoundAllWords())
            After(ForcedCompletionDelay, InvokeCallBoardComplete);
    }

    public void InvokeCallBoardComplete()
    {
        Report.Error("Board", "FoundAllWords", LevelText);
        OnForceBoardComplete?.Invoke();
    }

    /// <summary>Starts the level afresh when the grid shows fewer letters than its words are made of.</summary>
    public void checkBoardIntegrityAfterLevelComplete()
    {
        // What several words share counts once. With 20 needed, 25 cells and 18 of them holding an
        // active node, the level restarts and the report names the tiles; with 16 cells it names
        // the cells.
        int needed = currentWords.SelectMany(word => word).Distinct().Count();
        int shown = gridGameObjects.Count(cell => cell.Children.Any(tile => tile.Active));
        if (shown >= needed)
            return;

        string fault = gridGameObjects.Count < needed ? "GridGameObjects" : "LetterTiles";
        Report.Error(fault + "CounterCheckLevelComplete", Utilities.LevelToString(level));
        Game.GameProgression.deleteBoardState(Utilities.LevelToString(level));
        Game.RestartBoard(isSolve: false);
    }

    /// <summary>
    /// This is the live list, which Reset empties, so a caller must not keep it across a new Setup.
    /// </summary>
    public List<LetterTile> TutorialTransforms() => letterTiles;

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable()
    {
        CancelDelayedCalls();
        CancelSelection();
    }

    private string LevelText => Utilities.LevelIDToString(level.levelID);

    private void Build(BoardState board)
    {
        // Also clears away what a failed attempt left half built.
        Reset();
        (currentBoardWidth, currentBoardHeight) = (board.wordBoardWidth, board.wordBoardHeight);
        for (int id = 0; id < currentBoardWidth * currentBoardHeight; id++)
            AddTile(board, id);

        LayOut();
        letterTiles.ForEach(tile => tile.OnSetupStartAnimation());
        letterTileBorderContainer.Active = false;
        letterBoardCombo.SetUp(letterTileContainer, card.Width, card.Height);

        ReadWords(board);
        Game.debugEvents(string.Join(',', board.words));
    }

    /// <summary>
    /// Ids rise row by row: at width 8, id 19 is row 2, column 3. The word lists are copied, so
    /// that changing a tile's lists leaves the saved board's alone.
    /// </summary>
    private void AddTile(BoardState board, int id)
    {
        var cell = letterTileContainer.Add(new Node($"grid_object {id}"));
        gridGameObjects.Add(cell);

        var tile = LetterTilePool.GetObject().Require<LetterTile>();
        tile.OnExtractedFromPool();
        tile.TileIndex = id;
        tile.Letter = board.tileLetters[id];
        tile.WordIndex = [.. board.tileWordIndex[id]];
        tile.CharPositionInWord = [.. board.tileCharPositionInWord[id]];
        cell.Add(tile.Node.At(0, 0)).Active = true;
        letterTiles.Add(tile);
    }
}
