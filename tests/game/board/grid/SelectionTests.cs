namespace Findgrid.Tests.Board;

public class SelectionTests
{
    [Fact]
    public void TheLineSwingsAroundItsFirstLetter()
    {
        using var game = Farm.Start();
        game.Press(game.Cell(0));

        (int Cell, string Word)[] path =
        [
            (14, "HXW"), // Two cells along the diagonal in one jump.
            (15, "HXW"), // Off every line through the first letter.
            (7, "HX"),
            (3, "HORS"),
            (1, "HORS"), // Only one letter at a time is taken back.
            (18, "HDXZ"),
        ];
        foreach (var (cell, word) in path)
        {
            game.Move(game.Cell(cell));
            Assert.Equal(word, game.Grid.selectedWord);
            Assert.Equal(word.Length, game.Grid.letterTiles.Count(tile => tile.Selected));
            Assert.Contains(word, game.VisibleTexts);
            Assert.Single(game.Lines());
        }

        game.Release(game.Cell(18));
        Assert.DoesNotContain(game.Grid.letterTiles, tile => tile.Selected);
        Assert.Empty(game.Lines());
    }

    [Fact]
    public void AWordCountsOnlyFromItsFirstLetterAndOnlyOnce()
    {
        using var game = Farm.Start();
        List<string> heard = [];
        LetterBoard.OnWordFound += (word, _, _, _) => heard.Add(word);
        LetterBoard.OnWordFailed += () => heard.Add("failed");

        game.DragWord("WOC");
        game.DragWord("COW");
        game.DragWord("COW");
        game.ClickAt(game.Cell(5));

        Assert.Equal(["failed", "COW", "failed"], heard);
        Assert.Single(game.Lines());
    }

    [Fact]
    public void ADragMayEndOutsideTheGrid()
    {
        using var game = Farm.Start();
        game.Drag(game.Cell(23), game.Cell(35) - new Vector2(0, 200));
        Assert.Equal(["PIG"], game.FoundWords);
    }

    [Fact]
    public void TheLatestPressLeadsEvenAfterTheMouseWasUsed()
    {
        using var game = Farm.Start();
        game.DragWord("PIG");

        game.Press(game.Cell(0), pointer: 0);
        game.Press(game.Cell(2), pointer: 1);
        game.Release(game.Cell(1), pointer: 0);
        Assert.Equal("HOR", game.Grid.selectedWord);

        game.Release(game.Cell(4), pointer: 1);
        Assert.Equal(["PIG", "HORSE"], game.FoundWords);
    }

    [Fact]
    public void AnInterruptedDragIsDroppedUnjudged()
    {
        using var game = Farm.Start();
        LetterBoard.OnWordFailed += () => Assert.Fail("The drag was judged.");

        Action[] interruptions = [game.LoseAndRegainFocus, () => game.Resize(540, 1200), game.Find<UIScreenGame>().OnResetClicked];
        foreach (var interrupt in interruptions)
        {
            game.Press(game.Cell(0));
            game.Move(game.Cell(2));
            interrupt();
            game.Release(game.Cell(2));
            Assert.Equal("", game.Grid.selectedWord);
            Assert.Empty(game.Lines());
        }
    }

    [Fact]
    public void ThePotTakesEachRealWordOnceUntilItIsFull()
    {
        using var game = Farm.Start();
        GameManager.Instance.CurrentLevel()!.maxNumberHiddenWords = 2;
        List<bool> refusedAsFull = [];
        game.Grid.OnWordPotAlreadyFound += refusedAsFull.Add;

        foreach (string word in new[] { "TEA", "TEA", "SUN", "TEAK" })
            game.DragWord(word);
        Assert.Equal([false, true], refusedAsFull);

        game.KillAndRelaunch();
        Assert.Equal(["TEA", "SUN"], game.OpenLevel().Grid.potWords);
    }

    [Fact]
    public void ALevelPlayedAgainHasNoPotCoinsOrCombo()
    {
        using var game = Playtest.Start(Farm.Player).OpenLevel(Farm.Level - 1);
        game.DragWord(game.BonusWords()[0]);
        game.FindWords(3);

        Assert.Empty(game.Grid.potWords);
        Assert.Equal(0, game.Grid.letterBoardCombo.comboStrike);
        Assert.DoesNotContain(game.Visible<WordLetterTile>(), cell => cell.IsHiddenCoin);
    }
}
