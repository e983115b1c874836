namespace Zarvo.Findgrid;

public sealed partial class LetterBoard
{
    public const float BORDER_TEXTURE_SIDE_MARGIN = 3;

    private const float BorderFadeTime = 0.3f;

    public float currentTileSize;

    private bool isUpsideDown;
    private bool isRotating;

    /// <summary>In the first half of a rotation, when the letters fade out and are about to move, the grid takes no drags.</summary>
    private bool lettersHidden;

    private float Pitch => currentTileSize + tileSpacing;

    private Vector2 GridSize => new Vector2(currentBoardWidth, currentBoardHeight) * Pitch;

    public void SetupBorder()
    {
        letterTileBorderContainer.Active = true;
        letterTileBorderContainer.Faded(0).FadeTo(1, BorderFadeTime);
    }

    /// <summary>The first half of a half turn: the letters and lines disappear.</summary>
    public IEnumerable<Wait> OnBoardRotateStart(float animDuration, float animDelay)
    {
        CancelSelection();
        isRotating = lettersHidden = true;
        ClearLines();
        OnBoardRotateAnimation(0, animDuration, animDelay);
        yield return Wait.Seconds(animDuration + animDelay * letterTiles.Count);
    }

    /// <summary>The second half: every cell moves to the opposite place, and the letters and lines come back.</summary>
    public IEnumerable<Wait> OnBoardRotateEnd(float animDuration, float animDelay)
    {
        (isUpsideDown, lettersHidden) = (!isUpsideDown, false);
        LayOut();
        OnBoardRotateAnimation(1, animDuration, animDelay);
        yield return Wait.Seconds(animDuration + animDelay * letterTiles.Count);
        EndRotation();
    }

    public void OnBoardRotateAnimation(float alpha, float animDuration, float animDelay)
    {
        foreach (var tile in letterTiles)
            tile.OnChangeAlphaAnimation(alpha, animDuration, tile.TileIndex * animDelay);
    }

    /// <summary>Leaves the grid readable and playable, however far a rotation has come.</summary>
    public void EndRotation()
    {
        if (!isRotating)
            return;

        isRotating = lettersHidden = false;
        letterTiles.ForEach(tile => tile.ShowLetter());
        SetupLines();
    }

    public void moveGridSwapElements(int element1, int element2)
    {
        (letterTiles[element1], letterTiles[element2]) = (letterTiles[element2], letterTiles[element1]);
        foreach (int place in new[] { element1, element2 })
        {
            letterTiles[place].TileIndex = place;
            letterTiles[place].Node.SetParent(gridGameObjects[place], keepWorldPlacement: true);
        }
    }

    /// <summary>The centre of a tile's cell, in the tile container's space.</summary>
    public Vector2 GetCellPosition(LetterTile tile) => gridGameObjects[tile.TileIndex].LocalPosition;

    protected override void OnResize()
    {
        if (letterTiles.Count == 0)
            return;

        CancelSelection();
        LayOut();
        foreach (var line in FoundLines)
            line.Follow();
    }

    private void LayOut()
    {
        var cells = new Vector2(currentBoardWidth, currentBoardHeight);
        var largest = (letterTileContainer.Size - tileSpacing * (cells - Vector2.One)) / cells;
        currentTileSize = Math.Min(largest.X, largest.Y);

        foreach (var tile in letterTiles)
        {
            var (row, column) = CellOf(isUpsideDown ? letterTiles.Count - 1 - tile.TileIndex : tile.TileIndex);
            var corner = new Vector2(column - cells.X / 2, cells.Y / 2 - row) * Pitch;
            gridGameObjects[tile.TileIndex].Sized(currentTileSize).Position = corner + new Vector2(1, -1) * currentTileSize / 2;
            tile.Fit(currentTileSize);
        }

        FitCard();
    }

    private (int Row, int Column) CellOf(int tileIndex) => Math.DivRem(tileIndex, currentBoardWidth);
}
