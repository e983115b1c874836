/*
 * Turns a finger's press, drag and release into a run of letter tiles. Each event maps the screen
 * position to a tile; the run is then rebuilt from its first tile up to that one, or loses its
 * last letter, and the line and the OnSelectedWordChanged listeners follow. After a release the
 * run stays until TrySelectWord has judged it, while a cancel clears it unjudged. The tile list,
 * selectedWord, selectState and the tiles' Selected flags describe one selection and must change
 * together.
 */
namespace Zarvo.Findgrid;

// The selection is always a straight run of cells from the tile that was pressed to the last one reached on a line through it.
public sealed partial class LetterBoard : IPointerTarget
{
    public enum SelectState
    {
        None,
        Selecting,
    }

    public readonly List<LetterTile> selectedLetterTiles = [];
    public string selectedWord = "";
    public SelectState selectState;

    /// <summary>The latest press leads the selection; null while nothing is pressed.</summary>
    private int? activePointerId;

    public void OnPointerDown(Pointer pointer)
    {
        if (isRotating)
            return;

        // A second press takes the lead from the first finger, whose drags and release are then
        // ignored; a selection already begun keeps its first tile.
        activePointerId = pointer.Id;
        UpdateSelected(pointer.Position);
        particlesFingerObject.Play();
    }

    public void OnPointerDrag(Pointer pointer)
    {
        if (pointer.Id == activePointerId)
            UpdateSelected(pointer.Position);
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer.Id != activePointerId)
            return;
        if (pointer.IsCancelled)
        {
            CancelSelection();
            return;
        }

        // The release point counts as a last drag, so a tile reached only at that moment is still
        // taken before the word is judged.
        UpdateSelected(pointer.Position);
        LetGo();
        if (selectState == SelectState.Selecting)
            TrySelectWord();
    }

    public void UpdateSelected(Vector2 screenPosition)
    {
        var point = GetLocalPosition(screenPosition);
        // The first tile must be hit inside its square. After that the nearest cell is taken, so
        // the finger may stray into the gaps or off the grid without losing the run.
        UpdateSelectedTiles(selectState == SelectState.None ? GetLetterTileAt(point) : GetClosestGridCell(point));
        particlesFingerObject.Node.WorldPosition = screenPosition;
    }

    public Vector2 GetLocalPosition(Vector2 screenPosition) => letterTileContainer.ToLocal(screenPosition);

    public LetterTile? GetLetterTileAt(Vector2 localPosition) =>
        letterTiles.Find(tile => Box2.Around(GetCellPosition(tile), new Vector2(currentTileSize)).Contains(localPosition));

    /// <summary>
    /// Needs at least one tile. At equal distances the tile earlier in letterTiles wins, since only
    /// a smaller distance replaces it.
    /// </summary>
    public LetterTile GetClosestGridCell(Vector2 localPosition)
    {
        var (closest, least) = (letterTiles[0], float.MaxValue);
        foreach (var tile in letterTiles)
        {
            float distance = Vector2.DistanceSquared(GetCellPosition(tile), localPosition);
            if (distance < least)
                (closest, least) = (tile, distance);
        }

        return closest;
    }

    public void UpdateSelectedTiles(LetterTile? tile)
    {
        if (tile is not { Active: true })
            return;

        // CheckCanSelectTile also changes the selection: it lays the run up to this tile, and
        // AddSelectedLetter then appends the tile itself. Going back works one tile at a time:
        // with C, A, T selected, moving to A drops T, but jumping to C changes nothing, as C is
        // selected and not next to last.
        if (!tile.Selected && CheckCanSelectTile(tile.TileIndex))
            AddSelectedLetter(tile);
        else if (selectedLetterTiles is [.., var beforeLast, var last] && beforeLast == tile)
            RemoveSelectedLetter(last);
    }

    /// <summary>Whether a tile lies on a line through the first one. If so, the selection swings round to lead up to it.</summary>
    public bool CheckCanSelectTile(int tileIndex)
    {
        if (selectedLetterTiles is not [var first, ..])
            return true;
        if (StepTowards(first.TileIndex, tileIndex) is null)
            return false;

        UpdateSelectedTiles(first, letterTiles[tileIndex]);
        return true;
    }

    /// <summary>Selects the run from <paramref name="firstTile"/> up to, not including, <paramref name="lastTile"/>.</summary>
    public void UpdateSelectedTiles(LetterTile? firstTile, LetterTile? lastTile)
    {
        if (firstTile is null || lastTile is null)
        {
            Report.Error("UpdateSelectedTiles", "TileNull", LevelText);
            return;
        }

        List<LetterTile> run = [.. Walk(firstTile.TileIndex, lastTile.TileIndex)];
        run.ForEach(tile => tile.SetSelected(true));
        // Except reads the old selection lazily, so this must run before the list is cleared.
        foreach (var dropped in selectedLetterTiles.Except(run))
            dropped.SetSelected();

        selectedLetterTiles.Clear();
        selectedLetterTiles.AddRange(run);
        selectedWord = string.Concat(run.Select(tile => tile.Letter));
    }

    public void AddSelectedLetter(LetterTile letterTile)
    {
        selectState = SelectState.Selecting;
        letterTile.SetSelected(true);
        selectedLetterTiles.Add(letterTile);
        selectedWord += letterTile.Letter;
        SoundManager.Instance.OnTileSelect();
        UpdateLine(found: false);
        OnSelectedWordChanged?.Invoke(selectedWord);
    }

    public void RemoveSelectedLetter(LetterTile letterTile)
    {
        letterTile.SetSelected(false);
        selectedLetterTiles.Remove(letterTile);
        // Cuts one character, so the text matches the tiles only as long as each Letter adds
        // exactly one.
        selectedWord = selectedWord[..^1];
        SoundManager.Instance.OnTileFail();
        UpdateLine(found: false);
        OnSelectedWordChanged?.Invoke(selectedWord);
    }

    private IEnumerable<LetterTile> Walk(int from, int to)
    {
        int? step = StepTowards(from, to);
        for (int index = from; step is not null && index != to; index += step.Value)
        {
            if (index < 0 || index >= letterTiles.Count)
            {
                string way = CellOf(from).Row == CellOf(to).Row ? "Horizontal"
                    : CellOf(from).Column == CellOf(to).Column ? "Vertical" : "Diagonal";
                Report.Error("UpdateSelectedTiles", "IndexOutOfRange" + way, LevelText);
                yield break;
            }

            yield return letterTiles[index];
        }
    }

    /// <summary>The change of index for one cell along a row, column or diagonal; null when no such line joins the two.</summary>
    private int? StepTowards(int from, int to)
    {
        int down = CellOf(to).Row - CellOf(from).Row, right = CellOf(to).Column - CellOf(from).Column;
        bool straight = down == 0 || right == 0 || Math.Abs(down) == Math.Abs(right);
        // On a board 8 wide, going from index 10 (row 1, column 2) to 28 (row 3, column 4) is 2
        // down and 2 right, so the step is 8 + 1 = 9 and Walk yields the tiles at 10 and 19. Equal
        // indices give 0, not null, and Walk yields nothing.
        return straight ? Math.Sign(down) * currentBoardWidth + Math.Sign(right) : null;
    }

    /// <summary>Drops a drag without judging it, because the window lost focus or the grid is changing under the finger.</summary>
    private void CancelSelection()
    {
        LetGo();
        if (selectState == SelectState.None)
            return;

        selectedLetterTiles.ForEach(tile => tile.SetSelected(false));
        ClearSelection();
        OnSelectedWordChanged?.Invoke("");
    }

    private void ClearSelection()
    {
        // The list is emptied first, so UpdateLine only takes back the line under the selection;
        // lines over found words are in another pool and stay.
        selectedLetterTiles.Clear();
        (selectState, selectedWord) = (SelectState.None, "");
        UpdateLine(found: false);
    }

    private void LetGo()
    {
        activePointerId = null;
        particlesFingerObject.Stop();
    }
}
