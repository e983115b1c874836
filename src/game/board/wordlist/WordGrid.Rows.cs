namespace Zarvo.Findgrid;

// The list stands beside the picture, below it on a tall screen, or in its place in an hourly puzzle.
public sealed partial class WordGrid
{
    public bool hourlySetup;

    private readonly List<Node> rowObjects = [];

    /// <summary>The panel's corner offsets beside or below the picture, while it has the whole area.</summary>
    private Box2 pictureValueToKeep;

    public bool wordsAtBottom => VerticalResizer.IsTall(Viewport.CanvasSize);

    /// <summary>Whether the words can be read in the area that the list has now.</summary>
    public bool IsLegible => CellSize(DealRows()) >= WordListLayout.LegibleCell;

    /// <summary>How high the rows stand as they are dealt in the list's area now.</summary>
    public float RowsHeight
    {
        get
        {
            var rows = DealRows();
            return rows.Count * CellSize(rows) + (rows.Count - 1) * WordListLayout.spaceBetweenRows;
        }
    }

    /// <summary>Gives the picture its place back.</summary>
    public void ResetRectTransform() => SetHourly(false);

    public void SetHourly(bool hourly)
    {
        if (hourly && !hourlySetup)
            PrepareRectTransformForHourly();
        else if (!hourly && hourlySetup)
            PrepareRectTransformForPicture();
    }

    protected override void OnResize() => BuildRows();

    private void PrepareRectTransformForHourly()
    {
        hourlySetup = true;
        pictureValueToKeep = new Box2(Node.OffsetMin, Node.OffsetMax);
        var margin = new Vector2(-Node.OffsetMax.X, Node.OffsetMin.Y);
        Node.SetOffsets(margin, -margin);
    }

    private void PrepareRectTransformForPicture()
    {
        hourlySetup = false;
        Node.SetOffsets(pictureValueToKeep.Min, pictureValueToKeep.Max);
    }

    private List<string[]> DealRows()
    {
        List<string> words = [.. currentWords.Where(word => word != "").Distinct()];
        var area = tileContainer.Size;
        return hourlySetup || wordsAtBottom ? WordListLayout.Across(words, area) : WordListLayout.Down(words, area);
    }

    private float CellSize(List<string[]> rows) => WordListLayout.CellSize(rows, tileContainer.Size);

    private void BuildRows()
    {
        ClearRows();
        var rows = DealRows();
        float cellSize = CellSize(rows);
        foreach (string[] words in rows)
        {
            var row = tileContainer.Add(Row(WordListLayout.spaceBetweenLetters).Named("tile_row"));
            rowObjects.Add(row);
            foreach (string word in words)
            {
                if (row.Children.Count > 0)
                    row.Add(new Node("word_space").Wide(WordListLayout.spaceBetweenWords));
                foreach (var cell in allWordLetterTiles[word])
                    row.Add(cell.Fit(cellSize));
            }
        }

        tileContainer.RebuildLayout();
    }

    private void ClearRows()
    {
        foreach (var cell in Cells)
            cell.Node.SetParent(Node);
        rowObjects.ForEach(row => row.Destroy());
        rowObjects.Clear();
    }
}
