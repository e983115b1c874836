namespace Zarvo.Findgrid;

public sealed partial class LetterBoard
{
    private readonly HashSet<string> linedWords = [];
    private ObjectPool SelectedWordLineSegmentPool = null!;
    private ObjectPool FoundWordLineSegmentPool = null!;

    private IEnumerable<WordLine> FoundLines => FoundWordLineSegmentPool.GetAllUsedObjects().Select(line => line.Require<WordLine>());

    /// <summary>Draws a line over every found word that has none yet.</summary>
    public void SetupLines()
    {
        if (isRotating)
            return;

        foreach (string word in foundWords.Except(linedWords).ToList())
        {
            if (TilesOfWord(wordIndices[currentWords.IndexOf(word)]) is [var first, ..] tiles)
                DrawFoundLine(word, first, tiles[^1]).FadeIn();
        }
    }

    /// <summary>Draws the line under the selection, or leaves a coloured one over the word that it has found.</summary>
    public void UpdateLine(bool found)
    {
        SelectedWordLineSegmentPool.ReturnAllObjectsToPool();
        if (selectedLetterTiles is not [var first, ..])
            return;

        if (found)
            DrawFoundLine(selectedWord, first, selectedLetterTiles[^1]);
        else if (enableLine)
            DrawLine(SelectedWordLineSegmentPool, first, selectedLetterTiles[^1]);
    }

    /// <summary>The tiles of a word of the saved board, from its first letter to its last.</summary>
    public List<LetterTile> TilesOfWord(int wordIndex) =>
        [.. letterTiles.Where(tile => tile.WordIndex.Contains(wordIndex)).OrderBy(tile => tile.PositionIn(wordIndex))];

    private WordLine DrawFoundLine(string word, LetterTile first, LetterTile last)
    {
        linedWords.Add(word);

        // Crossing lines of one colour would run together, so a colour repeats only when all are taken.
        var colors = ActiveTheme.gameScreenSelectorColor;
        var free = colors.Except(FoundLines.Select(other => other.Color)).ToList();
        var line = DrawLine(FoundWordLineSegmentPool, first, last);
        line.Color = Dice.Pick(free.Count > 0 ? free : colors);
        return line;
    }

    private WordLine DrawLine(ObjectPool pool, LetterTile first, LetterTile last)
    {
        var line = pool.GetObject().Require<WordLine>();
        line.Join(gridGameObjects[first.TileIndex], gridGameObjects[last.TileIndex]);
        return line;
    }

    private void ClearLines()
    {
        SelectedWordLineSegmentPool.ReturnAllObjectsToPool();
        FoundWordLineSegmentPool.ReturnAllObjectsToPool();
        linedWords.Clear();
    }
}
