namespace Zarvo.Findgrid;

/// <summary>One cell of a board that is being generated.</summary>
public sealed class WordTile(WordTile.Position position)
{
    public const char Empty = '?';

    public bool used;
    public bool hasLetter;
    public char letter = Empty;

    /// <summary>For each word through the cell, the place of this letter in the word's own spelling.</summary>
    public List<int> letterPositionInWord = [];

    public List<int> wordIndex = [];
    public Position position = position;

    public WordTile() : this(new Position())
    {
    }

    public WordTile(WordTile wt) : this(wt.position)
    {
        letter = wt.letter;
        letterPositionInWord.AddRange(wt.letterPositionInWord);
        wordIndex.AddRange(wt.wordIndex);
    }

    public void addLetterPositionAndWordIndex(int letterPositionInWord, int wordIndex)
    {
        this.letterPositionInWord.Add(letterPositionInWord);
        this.wordIndex.Add(wordIndex);
    }

    /// <summary>A row (<see cref="x"/>) and a column (<see cref="y"/>).</summary>
    public readonly struct Position(int parX, int parY)
    {
        public readonly int x = parX;
        public readonly int y = parY;

        public Position() : this(-1, -1)
        {
        }

        public Position(Position wt) : this(wt.x, wt.y)
        {
        }
    }
}
