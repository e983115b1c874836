namespace Zarvo.Findgrid;

public sealed partial class LetterBoard
{
    public const float BORDER_TEXTURE_SIDE_MARGIN = 3;

    private const float BorderFadeTime = 0.3f;

    public float currentTileSize;

    private bool isUpsideDown;

    /// <summary>While the grid turns, its letters move and it takes no drags.</summary>
    private bool isRotating;

    private Tween? turn;

    private float Pitch => currentTileSize + tileSpacing;

    private Vector2 GridSize => new Vector2(currentBoardWidth, currentBoardHeight) * Pitch;

    public void SetupBorder()
    {
        letterTileBorderContainer.Active = true;
        letterTileBorderContainer.Faded(0).FadeTo(1, BorderFadeTime);
    }

    /// <summary>
    /// Turns the grid half a turn about its middle, lines and all, while every letter stays upright; then lays it out the other
    /// way up, where each letter already stands.
    /// </summary>
    public IEnumerable<Wait> TurnHalfway(float seconds)
    {
        CancelSelection();
        isRotating = true;
        turn = Animate(0, 180, seconds, TurnBy).Eased(Ease.InOutCubic);
        yield return Wait.Seconds(seconds);
        isUpsideDown = !isUpsideDown;
        EndRotation();
    }

    /// <summary>Leaves the grid readable and playable, however far a rotation has come.</summary>
    public void EndRotation()
    {
        if (!isRotating)
            return;

        turn?.Kill();
        isRotating = false;
        TurnBy(0);
        LayOut();
        foreach (var line in FoundLines)
            line.Follow();
        letterTiles.ForEach(tile => tile.ShowLetter());
        SetupLines();
    }

    /// <summary>Shrinks the grid on its way round, so that a grid longer one way than the other stays inside its card.</summary>
    private void TurnBy(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var (grid, turned) = (GridSize, Vector2.Abs(new Vector2(cos, sin)));
        var bounds = new Vector2(Vector2.Dot(grid, turned), Vector2.Dot(grid, new Vector2(turned.Y, turned.X)));
        float fit = degrees == 0 || grid.X * grid.Y == 0 ? 1 : Math.Min(1, Math.Min(grid.X / bounds.X, grid.Y / bounds.Y));
        foreach (var layer in (ReadOnlySpan<Node>)[letterTileContainer, lineContainer])
            (layer.Rotation, layer.Scale) = (degrees, new Vector2(fit));
        foreach (var tile in letterTiles)
            tile.Node.Rotation = -degrees;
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
