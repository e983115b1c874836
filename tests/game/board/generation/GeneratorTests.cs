/*
 * Checks how boards are generated and how saved ones are judged: words must lie straight in
 * allowed directions, and one seed must give one board. Several tests go through Generate, which
 * seeds the random source on the CoreBench, runs FindgridBoardCreator and hands back a BoardState;
 * WayOf then reads a word's direction from the cells recorded for it. Difficulty, coins and
 * vocabulary also live on that bench, so a test sets them before it makes the board that depends
 * on them.
 */
using Findgrid.Tests.Core;

namespace Findgrid.Tests.Generation;

public sealed class GeneratorTests : IDisposable
{
    /// <summary>
    /// Lengths run from three to seven letters, with ROOSTER alone at seven, so a board seven cells
    /// wide has room for any of them. KAYAK reads the same both ways, so only its recorded letter
    /// positions tell its direction.
    /// </summary>
    private static readonly string[] Animals =
        ["CAT", "OWL", "HEN", "GOAT", "DEER", "HARE", "HORSE", "OTTER", "SNAKE", "KAYAK", "RABBIT", "BADGER", "ROOSTER"];

    // The flags' meaning as a player sees it: the way from one letter of a word to its next.
    private static readonly (int Row, int Column)[] Ways = [(0, 1), (1, 0), (1, 1), (-1, 1), (0, -1), (-1, 0), (-1, -1), (1, -1)];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case that changes the
    /// player or the vocabulary does so on a bench of its own.
    /// </summary>
    private readonly CoreBench core = new();

    public void Dispose() => core.Dispose();

    [Fact]
    public void EveryWordLiesAtItsRecordedCellsInAnAllowedDirection()
    {
        var dice = new SeededRandom(7);
        HashSet<int> waysSeen = [];
        for (int seed = 0; seed < 1000; seed++)
        {
            // Starting at 1 leaves at least one direction open, and eight digits give each entry
            // of Ways its flag: 128 becomes 10000000, which allows only left to right.
            string flags = dice.Next(1, 256).ToString("B8");
            var level = new Level { width = dice.Next(7, 13), height = dice.Next(7, 13), directions = flags, revealedLetters = 40 };
            string[] words = [.. Animals.OrderBy(_ => dice.Next(1000)).Take(dice.Next(1, 6))];

            var board = Generate(level, seed, words);

            Assert.Equal(words.Order(), board.words.Order());
            Assert.Equal(level.width * level.height, board.tileLetters.Count(char.IsAsciiLetterUpper));
            Assert.True(WordBoard.BoardStateSolveable(board));
            foreach (var (index, word) in board.words.Index())
            {
                int way = WayOf(board, index);
                Assert.True(flags[way] == '1', $"Seed {seed}: {word} runs in direction {way} of {flags}.");
                // Whole-number arithmetic that rounds 40 percent up: CAT shows 21 / 10 = 2
                // letters, HORSE 29 / 10 = 2 and ROOSTER 37 / 10 = 3.
                Assert.Equal((word.Length * 4 + 9) / 10, board.wordLettersRevealed[index].Count(shown => shown));
                waysSeen.Add(way);
            }

            // Pairs of words that claim the same cell, with a < b so that a pair counts once per
            // cell. Words on different lines can meet only once, so a second shared cell means
            // that they overlap along one line; a third is refused.
            var sharedCells =
                board.tileWordIndex.SelectMany(cell => cell.SelectMany(a => cell.Where(b => a < b).Select(b => (a, b))));
            Assert.All(sharedCells.CountBy(pair => pair), shared => Assert.InRange(shared.Value, 1, 2));
        }

        // Without this, a direction that the generator never used would pass the loop unnoticed.
        Assert.Equal(8, waysSeen.Count);
    }

    [Fact]
    public void OneSeedPinsOneBoard()
    {
        var board = Generate(new Level { width = 7, height = 5, revealedLetters = 30 }, 4242, "HORSE", "OTTER", "HARE", "GOAT");

        // HORSE runs right to left in the fourth row and OTTER down the third column; they share
        // the E, where HARE also ends. A change in how the generator uses its random numbers can
        // alter this text, even if the new board is just as good.
        Assert.Equal("STOSDHF QQTWATR YSTRCAX NSESROH IZRIIGD",
            string.Join(' ', board.tileLetters.Chunk(7).Select(row => new string(row))));
        Assert.Equal("HO... ..T.R HA.. G.A.", string.Join(' ', board.words.Zip(board.wordLettersRevealed,
            (word, shown) => string.Concat(word.Select((letter, i) => shown[i] ? letter : '.')))));
    }

    [Fact]
    public void WordsCrossWhereTheyCanAndArePlacedEvenWhereTheyCannot()
    {
        var level = new Level { width = 9, height = 9 };
        for (int seed = 0; seed < 50; seed++)
            Assert.InRange(Crossings(Generate(level, seed, "HORSE", "OTTER", "HARE", "GOAT", "SNAKE", "DEER")), 3, 15);
        // These words have no letter in common, so none can cross, yet Generate still insists on a
        // board.
        Assert.Equal(0, Crossings(Generate(level, 1, "ABC", "DEF", "GHI")));

        // A cell held by three words counts as two crossings; the floor of zero keeps cells
        // without a word from subtracting one.
        static int Crossings(BoardState board) => board.tileWordIndex.Sum(cell => Math.Max(0, cell.Length - 1));
    }

    [Fact]
    public void ALevelThatCannotBeFilledGivesNoBoard()
    {
        // No line of a 4 by 4 board, not even the diagonal, has five cells. The next call fails
        // for another reason: it asks for two words and is given one.
        Assert.Null(FindgridBoardCreator.Generate(new Level { width = 4, height = 4 }, ["HORSE"], true));
        Assert.Null(FindgridBoardCreator.Generate(new Level { levelID = 1000, width = 9, height = 9, numberOfWords = 2 }, ["CAT"],
            true));
        Assert.Contains("FGBoardCreator:FailedToCreateBoardInit:01000", core.Events);
    }

    [Fact]
    public void AnHourlyPuzzleDrawsWordsThatFitAndWereNotFoundLately()
    {
        core.Table("DictionariesBoard/Dictionary_Word_en.txt", string.Join('\n', Animals.Select((word, id) => $"{id},{word}")));
        core.Game.GameVocabulary = VocabularyData.LoadVocabulary();
        core.Game.GameVocabulary.setWordUsedInLevel("CAT", true);
        var level = new Level { width = 6, height = 5, numberOfWords = 3 };

        // With null for the words, the generator draws them from the vocabulary. A hundred boards
        // of three words give each of the eleven eligible animals ample chances to appear; CAT is
        // marked as used, and ROOSTER is longer than the board's six columns.
        var drawn = Enumerable.Range(0, 100).SelectMany(_ => FindgridBoardCreator.Generate(level, null, true)!.words).ToHashSet();

        Assert.Equal(Animals.Except(["CAT", "ROOSTER"]).Order(), drawn.Order());
    }

    /// <summary>
    /// The flags are rewritten on the level itself. The last case stays as it is despite its
    /// difficulty, because its fifth flag already allows right to left.
    /// </summary>
    [Theory]
    [InlineData(0, "10000000", "10000000")]
    [InlineData(1, "10000000", "11111111")]
    [InlineData(2, "10001000", "10001000")]
    public void AHarderGameOpensAllDirectionsOfALevelWithoutReversedWords(int difficulty, string flags, string expected)
    {
        core.Game.PlayerInfo.difficultyLevel = difficulty;
        var level = new Level { width = 5, height = 5, directions = flags };
        Generate(level, 1, "CAT");
        Assert.Equal(expected, level.directions);
    }

    /// <summary>
    /// From position 36 on, the steps lie just above 600, 1050 and 1500 coins and take 5, 10 and 15
    /// points off 40 percent. A level at 10 percent stops at 5 instead of going below zero, and one
    /// at 0 stays there.
    /// </summary>
    [Theory]
    [InlineData(35, 9000, 0, 40, 0.40f)]
    [InlineData(36, 0, 0, 40, 0.40f)]
    [InlineData(36, 600, 0, 40, 0.40f)]
    [InlineData(36, 601, 0, 40, 0.35f)]
    [InlineData(36, 1051, 0, 40, 0.30f)]
    [InlineData(36, 1501, 0, 40, 0.25f)]
    [InlineData(36, 1501, 0, 10, 0.05f)]
    [InlineData(36, 1501, 0, 0, 0f)]
    [InlineData(1, 0, 2, 30, 0f)]
    [InlineData(1, 0, 2, 25, 0.25f)]
    public void RicherAndBolderPlayersSeeFewerLetters(int position, int coins, int difficulty, int percent, float share)
    {
        (core.Game.PlayerInfo.hardCurrencyBalance, core.Game.PlayerInfo.difficultyLevel) = (coins, difficulty);
        core.Game.GameSettings.ratioToHighDecreaseDifficulty = 20;
        var board = new WordBoard(new Level { levelGlobalPosition = position, revealedLetters = percent }, []);
        Assert.Equal(share, board.GetDynamicRatioToRevealLetters());
    }

    /// <summary>
    /// The second case spells CAT down a diagonal to the left, and so counts as backwards, while
    /// EYE does not. In the fourth, CAT runs over the end of a row, which is no straight line; the
    /// fifth has eight letters for nine cells.
    /// </summary>
    [Theory]
    [InlineData("CATXXXXXX", "CAT", true, false)]
    [InlineData("XXCXAXTXX", "CAT", true, true)]
    [InlineData("XXXEYEXXX", "EYE", true, false)]
    [InlineData("XXCATXXXX", "CAT", false, false)]
    [InlineData("TACXXXXX", "CAT", false, false)]
    [InlineData("CATXXXXXX", "", false, false)]
    public void ASavedBoardIsJudgedByItsLetters(string letters, string word, bool solvable, bool backwards)
    {
        core.Game.PlayerInfo.difficultyLevel = 1;
        var board = new BoardState { wordBoardWidth = 3, wordBoardHeight = 3, tileLetters = [.. letters], words = [word] };
        Assert.Equal((solvable, backwards), (WordBoard.BoardStateSolveable(board), WordBoard.BoardStateBackwards(board)));
    }

    [Fact]
    public void ThePoolAndTheRepeatCheckKeepTheirLimits()
    {
        var pool = new FindgridBoardCreator.GeneratorSupportClass();
        Assert.True(pool.Init(new Level { numberOfWords = 5 }, true, [.. Enumerable.Range(0, 40).Select(number => $"{number}")]));
        // Five of forty words can be chosen in 658,008 ways, so the list is cut off long before it
        // holds them all.
        Assert.Equal(5001, pool.finalSolutionForCombinations.Count);
        Assert.Equal((0, 21), (pool.calculateNumberOfCombinations(25, 3), pool.calculateNumberOfCombinations(26, 3)));

        var level = new Level { width = 3, height = 2 };
        // EYE reads both ways along the same cells and is still valid, but CAT lies in two
        // different places here, which makes the board ambiguous.
        Assert.True(FindgridBoardCreator.checkIfValid(level, new[,] { { 'E', 'Y', 'E' }, { 'C', 'A', 'T' } }, "EYE"));
        Assert.False(FindgridBoardCreator.checkIfValid(level, new[,] { { 'T', 'A', 'C' }, { 'C', 'A', 'T' } }, "CAT"));
    }

    /// <summary>
    /// Seeds anew on each call, so a board does not depend on those made before it. The level
    /// passed in may come back with its directions changed.
    /// </summary>
    private BoardState Generate(Level level, int seed, params string[] words)
    {
        core.Game.LevelRnd = new SeededRandom(seed);
        var board = FindgridBoardCreator.Generate(level, [.. words], true);
        Assert.True(board is not null, $"Seed {seed} gave no board.");
        return new BoardState(board);
    }

    /// <summary>Follows a word through the cells that claim its letters, which must spell it along one straight line.</summary>
    private static int WayOf(BoardState board, int wordIndex)
    {
        // A shared cell lists several words, and its two arrays run in parallel: the slot where
        // the word's index stands also holds its letter's position.
        var cells = Enumerable.Range(0, board.tileLetters.Length)
            .Where(cell => board.tileWordIndex[cell].Contains(wordIndex))
            .OrderBy(cell => board.tileCharPositionInWord[cell][Array.IndexOf(board.tileWordIndex[cell], wordIndex)])
            .ToList();
        Assert.Equal(board.words[wordIndex], string.Concat(cells.Select(cell => board.tileLetters[cell])));

        int width = board.wordBoardWidth;
        // Rows and columns are compared apart, so a word that wraps round an edge shows a second
        // kind of step and fails. On a board 7 wide, going from cell 27 to 26 is (0, -1), which is
        // entry 4 of Ways.
        var steps = cells.Zip(cells.Skip(1), (from, to) => (to / width - from / width, to % width - from % width));
        return Array.IndexOf(Ways, Assert.Single(steps.Distinct()));
    }
}
