namespace Zarvo.Findgrid;

public sealed partial class WordGrid
{
    private const int maxRowsSide = 10;

    private static readonly WordListLayout Spacing = new(LargestCell: 84, LetterGap: 4, WordGap: 36, RowGap: 7);

    private readonly Template tilePrefab = new("word_letter_tile", WordLetterTile.Build);
    private Node tileContainer = null!;

    public static Node Build()
    {
        var list = new WordGrid();
        return Box(Column(Spacing.RowGap).Fill().As(out list.tileContainer)).Named("word list").With(list);
    }
}
