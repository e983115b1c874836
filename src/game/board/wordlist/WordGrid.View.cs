/*
 * Builds the list's node and hands its column to the component as tileContainer, where the rows
 * are later placed.
 */
namespace Zarvo.Findgrid;

public sealed partial class WordGrid
{
    private readonly Template tilePrefab = new("word_letter_tile", WordLetterTile.Build);
    private Node tileContainer = null!;

    public static Node Build()
    {
        var list = new WordGrid();
        return Box(Column(WordListLayout.spaceBetweenRows).Fill().As(out list.tileContainer)).Named("word list").With(list);
    }
}
