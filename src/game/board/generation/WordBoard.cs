// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class WordBoard
{
    public string id = "";
    public string? boardImageID;
    public int height;
    public int width;
    public string[] words = [];
    public List<WordTile> wordTiles = [];
    public List<bool[]> wordLettersRevealed = [];

    public static bool BoardStateSolveable(BoardState boardState) => true;
    public static bool BoardStateBackwards(BoardState boardState) => false;
}
