namespace Findgrid.Tests.Board;

/// <summary>A hand-made board, planted in a level that has every feature: pots, hints, rotation and combos.</summary>
internal static class Farm
{
    public const int Level = 36;
    public const int Width = 6;

    // COW runs backwards, DUCK diagonally and PIG downwards. TEA, TEAK and SUN are words for the pot.
    private const string Letters =
        "HORSEQ" +
        "DXZJKQ" +
        "XUWOCZ" +
        "ZJCQXP" +
        "TEAKQI" +
        "SUNXZG";

    private static readonly (string Word, int Start, int Step)[] Words =
        [("HORSE", 0, 1), ("COW", 16, -1), ("DUCK", 6, 7), ("PIG", 23, 6)];

    public static Saves Player => Saves.AtLevel(Level);

    public static Playtest Start(Saves? saves = null)
    {
        var game = Playtest.Start(saves ?? Player);
        var progression = GameManager.Instance.GameProgression;
        var level = GameManager.Instance.GetLevelInfo(progression.GetNextLevelIDInProgression())!;
        var crossings = Enumerable.Range(0, Letters.Length).Select(cell => Words.Index()
            .SelectMany(word => word.Item.Word.Select((_, letter) =>
                (Word: word.Index, Letter: letter, Cell: word.Item.Start + letter * word.Item.Step)))
            .Where(crossing => crossing.Cell == cell).ToList()).ToList();
        var board = new BoardState
        {
            wordBoardId = Utilities.LevelToString(level),
            boardImageID = level.boardImageID,
            wordBoardWidth = Width,
            wordBoardHeight = Letters.Length / Width,
            words = [.. Words.Select(word => word.Word)],
            foundWords = new bool[Words.Length],
            potWords = [],
            tileLetters = [.. Letters],
            tileWordIndex = crossings.ConvertAll(cell => cell.Select(crossing => crossing.Word).ToArray()),
            tileCharPositionInWord = crossings.ConvertAll(cell => cell.Select(crossing => crossing.Letter).ToArray()),
            wordLettersRevealed = [.. Words.Select(word => new bool[word.Word.Length])],
        };
        progression.addBoardState(board);
        return game.OpenLevel();
    }

    extension(Playtest game)
    {
        public Vector2 Cell(int index) => game.Grid.letterTiles[index].Node.WorldCentre;

        /// <summary>The word list as it reads, with "_" for a blank: "H___E ___".</summary>
        public string Shown() => string.Join(' ', game.WordList.currentWords.Where(word => word != "").Select(word =>
            string.Concat(game.WordList.allWordLetterTiles[word].Select(cell => cell.LetterText.Text.PadLeft(1, '_')))));

        public List<WordLine> Lines() => [.. game.Visible<WordLine>()];

        /// <summary>Puts the board that the game now holds on the screen, as a change of level does.</summary>
        public void Reload()
        {
            game.Find<UIScreenGame>().OnReloadScreen();
            game.WaitForBoard();
        }
    }
}
