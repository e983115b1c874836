/*
 * Plays the letter grid through a running game: saving and restoring a board, rotation, broken
 * boards and combos. Many tests start from the hand-made Farm board, whose words and cells are
 * known, so that they can name exact tiles and lines. Those about broken boards damage the board
 * that the game holds and then reload the screen or restart the level, which makes the grid build
 * itself from the damaged data. Time passes only as a test steps or waits, so a check can fall in
 * the middle of an animation.
 */
namespace Findgrid.Tests.Board;

public class GridTests
{
    [Fact]
    public void AKilledGameComesBackWithItsBoardFindsAndHints()
    {
        using var game = Playtest.StartInLevel(Farm.Player.WithHints(1));
        game.FindWords(2);
        foreach (string hint in new[] { "hint", "hintBoard", "hintWord" })
            game.Click(hint);
        game.Wait(1.5f);
        // Gathers letters, revealed words and found coins into one tuple, which compares by value,
        // so the states before and after the restart can be checked at once.
        object State() => (string.Concat(game.Grid.letterTiles.Select(tile => tile.Letter)), game.Shown(), game.Board.hiddenCoinsFound);
        object before = State();

        game.KillAndRelaunch();
        game.OpenLevel().Wait(0.5f);

        Assert.Equal(before, State());
        // The lines over found words are not part of the state above, so they are counted apart.
        Assert.Equal(2, game.Lines().Count);
    }

    [Fact]
    public void RotationTurnsLettersLinesAndTheHintTogether()
    {
        using var game = Farm.Start(Farm.Player.WithHints(1));
        game.DragWord("HORSE");
        game.Click("hintBoard");
        // Taken before the turn, as the tiles' nodes move with it.
        var places = game.Grid.letterTiles.ConvertAll(tile => tile.Node.WorldCentre);

        game.Click("rotate");
        game.DragWord("PIG"); // Its letters are fading: not a time for drags.
        game.WaitUntil(() => game.CanClick("rotate"));
        game.Wait(0.3f);

        // Half a turn puts the first tile where the last one was, so the places read in reverse.
        Assert.Equal(Enumerable.Reverse(places), game.Grid.letterTiles.Select(tile => tile.Node.WorldCentre));
        // HORSE covers cells 0 to 4, so its line must still be centred on cell 2 after the turn.
        Assert.Equal(0, Vector2.Distance(game.Cell(2), Assert.Single(game.Lines()).Node.WorldCentre), tolerance: 0.1f);
        Assert.True(game.Grid.hintBoardActive);
        game.DragWord("COW");
        // PIG is missing because its drag came during the turn; COW, dragged at its new place,
        // counts.
        Assert.Equal(["HORSE", "COW"], game.FoundWords);
    }

    [Fact]
    public void TheGridTurnsInSightWithItsLettersUpright()
    {
        using var game = Farm.Start();
        game.DragWord("HORSE");
        var tiles = game.Grid.letterTiles;
        var centre = tiles.Aggregate(Vector2.Zero, (sum, tile) => sum + tile.Node.WorldCentre) / tiles.Count;
        // The arm from the grid's centre to the first tile; its angle to the same arm in later
        // frames tells how far the grid has turned.
        var start = tiles[0].Node.WorldCentre - centre;

        game.Click("rotate");
        var angles = new List<float>();
        for (game.Step(); !game.CanClick("rotate"); game.Step())
        {
            Assert.All(tiles, tile => Assert.True(game.IsVisible(tile.Node) && tile.Node.Alpha == 1 && tile.Node.WorldRotation == 0));
            Assert.True(game.IsVisible(Assert.Single(game.Lines()).Node));
            var now = tiles[0].Node.WorldCentre - centre;
            // Rounding can push the cosine slightly past 1, for which Acos gives NaN, hence the
            // clamp.
            angles.Add(float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(start, now) / start.Length() / now.Length(), -1, 1))));
        }

        Assert.Equal(angles.Order(), angles);
        // A grid that jumped straight to its end would have no angle near the quarter turn.
        Assert.Contains(angles, angle => angle is > 60 and < 120);
        Assert.InRange(angles.Count, 30, 90);
    }

    [Theory]
    [InlineData(0.8f, "restart")]
    [InlineData(2.0f, "leave")]
    [InlineData(3.0f, "restart")]
    [InlineData(0.0f, "finish")]
    public void ARotationCutShortLeavesLettersAndButtonAsTheyWere(float seconds, string cause)
    {
        using var game = Farm.Start();
        var screen = game.Find<UIScreenGame>();
        // With all words found before the turn starts, the rotation runs while the level is being
        // completed.
        if (cause == "finish")
            game.MissingWords.ToList().ForEach(game.DragWord);
        if (cause == "restart")
            game.Click("restart"); // The panel stands open, so that its button cuts the turn short at that moment.
        // Calls the handler directly, so the turn does not depend on whether the button can be
        // clicked at this point.
        screen.OnRotateClicked();
        game.Wait(seconds);

        Action cutShort = cause switch
        {
            "restart" => () => game.Click("txt_retry"),
            "leave" => screen.OnBeforeHidding,
            _ => game.WaitForLetters,
        };
        cutShort();

        // Goes on watching long after the cut, since an animation left running would spoil the
        // letters only in a later frame.
        for (int frame = 0; frame < 240; frame++, game.Step())
        {
            Assert.All(game.Grid.letterTiles, tile => Assert.Equal(1, tile.Node.Alpha));
            Assert.All(game.Grid.letterTiles, tile => Assert.Equal((0, Vector2.One), (tile.Node.Parent!.WorldRotation, tile.Node.Parent.WorldScale)));
        }
        Assert.True(screen.rotateButton.Require<Button>().Interactable);
    }

    [Fact]
    public void AnEmptyWordDoesNotShiftTheOthers()
    {
        using var game = Farm.Start();
        // Blanks HORSE and marks COW as found, so the remaining words keep the indices 1 to 3 that
        // the tiles refer to.
        game.ExpectFailure("Board:EmptyWord");
        (game.Board.words[0], game.Board.foundWords[1]) = (" ", true);
        game.Reload();
        game.Wait(0.5f);

        Assert.Equal("COW ____ ___", game.Shown());
        // COW fills cells 16, 15 and 14, so its line belongs on 15; an index shifted by one would
        // put it over another word.
        Assert.Equal(game.Cell(15), Assert.Single(game.Lines()).Node.WorldCentre);
        Assert.True(game.Grid.DisplayNextHintBoard(out int wordIndex));
        // The hint skips the blank word and the found one, and its index still counts from the
        // full list.
        Assert.Equal("DUCK", game.Board.words[wordIndex]);
        Assert.Single(game.Events, name => name.Contains("EmptyWord"));
    }

    [Fact]
    public void ABoardThatCannotBeBuiltIsReplaced()
    {
        using var game = Farm.Start();
        game.ExpectFailure("LetterBoardSetup");
        // Leaves 35 entries for 36 tiles, so the grid cannot be set up from this board.
        game.Board.tileWordIndex.RemoveAt(20);
        game.Reload();

        Assert.Equal(GameManager.Instance.CurrentLevel()!.width, game.Grid.currentBoardWidth);
        // Playing the level to its end shows that the replacement is a working board, not just one
        // of the right width.
        game.FinishLevel();
    }

    [Fact]
    public void AfterThreeBoardsThatCannotBeBuiltTheMapIsShown()
    {
        using var game = Farm.Start();
        game.ExpectFailure("LetterBoardSetup");

        // Every start of a level in the main tutorial raises this, just after it has made its board.
        GameManager.Instance.PlayerInfo.mainTutorialCompleted = false;
        // Spoils each new board as soon as it is made, so that replacing it cannot help and the
        // attempts run out after three.
        GameManager.Instance.OnMainTutorialStart = () => game.Board.tileWordIndex.Clear();
        game.RestartLevel();

        game.WaitForScreen("map");
        Assert.Equal(3, game.Events.Count(name => name.Contains("LetterBoardSetup")));
    }

    [Fact]
    public void ABoardWithNothingLeftToFindCompletesOnce()
    {
        using var game = Farm.Start();
        game.ExpectFailure("Board:FoundAllWords");
        // A board saved in this state offers no word whose discovery could complete it, so loading
        // it must do so.
        Array.Fill(game.Board.foundWords, true);
        game.Reload();

        game.WaitForScreen("complete");
        Assert.Single(game.Events, name => name.Contains("FoundAllWords"));
    }

    [Fact]
    public void AComboClimbsItsTiersPaysEachWordAndEndsAtASlip()
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(Saves.LargestLevel).WithCoins(0));
        var combo = game.Grid.letterBoardCombo;
        List<int?> sparks = [];
        for (int word = 0; word < 7; word++)
        {
            game.FindWords();
            sparks.Add(combo.Tier?.MaxParticles);
        }

        // The first find has no tier; the second to fourth give 100, the fifth and sixth 200 and
        // the seventh 300.
        Assert.Equal([null, 100, 100, 100, 200, 200, 300], sparks);
        // Seven finds bring six coins, as the first one does not yet make a combo.
        Assert.Equal(6, GameManager.Instance.PlayerInfo.hardCurrencyBalance);

        game.DragWord(game.BonusWords()[0]);
        // A bonus word neither raises the count nor ends the combo.
        Assert.Contains("COMBO x7", game.VisibleTexts);

        game.DragNonsense();
        game.FindWords();
        // The slip resets the count, so the next find is number one again, for which no combo text
        // is shown.
        Assert.Equal(1, combo.comboStrike);
        Assert.DoesNotContain(game.VisibleTexts, text => text.StartsWith("COMBO"));
    }
}
