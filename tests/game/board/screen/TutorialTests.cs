namespace Findgrid.Tests.Board;

public class TutorialTests
{
    /// <summary>How far from its button the tapping fingertip comes, and the clear rim of the hand's picture.</summary>
    private const float Reach = 140, HandMargin = 24;

    private static Player Player => GameManager.Instance.PlayerInfo;

    [Fact]
    public void ANewPlayerIsLedFromWordToWord()
    {
        using var game = Playtest.Start();
        game.WaitForBoard();
        var hand = game.Find<UIScreenGame>().HandBoardTutorialObject;
        foreach (string step in new[] { "txt_tutorial_main_1", "txt_tutorial_main_2" })
        {
            game.Wait(0.5f);
            Assert.Contains(Texts.Get(step), game.VisibleTexts);
            game.Click("tutorial tap");
        }

        game.Settle();
        game.DragWord(game.MissingWords[^1]);
        Assert.Empty(game.FoundWords);

        foreach (string word in game.MissingWords)
        {
            Assert.False(Player.mainTutorialCompleted);
            game.WaitUntil(() => hand.Active && Vector2.Distance(hand.WorldPosition, game.TilesOf(word)[^1].Node.WorldCentre) < 1);
            game.FindWords();
        }

        Assert.True(Player.mainTutorialCompleted);
        Assert.False(hand.Active);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)] // the picture beside the grid
    [InlineData(1920, 1080)]
    public void TheFirstTutorialsBubblesCoverNeitherThePictureNorTheGridThatTheyPointAt(int width, int height)
    {
        using var game = Playtest.Start(options: new PlaytestOptions { Size = (width, height) });
        game.WaitForBoard();
        var tiles = game.Grid.letterTiles.Select(tile => tile.Node.WorldRect).ToList();
        foreach (var (step, covered) in new[]
        {
            ("txt_tutorial_main_1", (List<Box2>)[game.Find<ImageBoard>().imageIcon.Node.WorldRect]),
            ("txt_tutorial_main_2", tiles),
        })
        {
            game.Wait(0.5f);
            var bubble = game.Find("bubble").WorldRect;
            Assert.Contains(Texts.Get(step), game.VisibleTexts);
            Assert.All(covered, part => Assert.False(bubble.Overlaps(part), $"{step} at {width}x{height}"));
            Assert.True(game.Stage.WindowRect.Contains(bubble.Min) && game.Stage.WindowRect.Contains(bubble.Max));
            game.Click("tutorial tap");
        }
    }

    [Fact]
    public void ARestartBeginsTheFirstTutorialAgain()
    {
        using var game = Playtest.Start();
        game.WaitForBoard();
        game.DismissTutorial();
        game.FindWords();

        game.RestartLevel();
        Assert.Equal("tutorial", game.Popup);
        game.DismissTutorial();
        game.WaitForBoard();
        game.FinishLevel();
    }

    [Theory]
    [InlineData(nameof(Player.wordPotTutorialCompleted), 1)]
    [InlineData(nameof(Player.hiddenCoinsTutorialCompleted), 1)]
    [InlineData(nameof(Player.powerUpHintTypeTutorialCompleted), 1)]
    [InlineData(nameof(Player.powerUpHintBoardTypeTutorialCompleted), 1)]
    [InlineData(nameof(Player.powerUpHintWordTypeTutorialCompleted), 1)]
    [InlineData(nameof(Player.backwardsTutorialCompleted), 2)]
    public void ATutorialReturnsUntilItIsTappedAway(string flag, int taps)
    {
        using var game = Farm.Start(Farm.Player.WithPlayer(flag, false));
        game.KillAndRelaunch();
        game.OpenLevel();

        for (int tap = 0; tap < taps; tap++)
        {
            Assert.Equal("tutorial", game.Popup);
            Assert.DoesNotContain(game.VisibleTexts, text => text.Contains("%s"));
            game.Click("tutorial tap");
        }

        game.WaitForPopup(null);
        game.KillAndRelaunch();
        Assert.Null(game.OpenLevel().Popup);
    }

    [Theory]
    [InlineData(540, 960)] // the buttons in a row under the grid
    [InlineData(768, 1024)] // in a column on either side of it
    [InlineData(1280, 720)]
    public void EachButtonsTutorialPointsAtThatButtonAndCoversNoOther(int width, int height)
    {
        foreach (var (flag, taps, name) in new[]
        {
            (nameof(Player.powerUpHintTypeTutorialCompleted), 0, "hint"),
            (nameof(Player.powerUpHintBoardTypeTutorialCompleted), 0, "hintBoard"),
            (nameof(Player.powerUpHintWordTypeTutorialCompleted), 0, "hintWord"),
            (nameof(Player.backwardsTutorialCompleted), 1, "rotate"),
        })
        {
            using var game = Farm.Start(Farm.Player.WithPlayer(flag, false));
            for (int tap = 0; tap < taps; tap++)
                game.Click("tutorial tap");
            game.Resize(width, height);
            game.Wait(0.5f);

            var screen = game.Find<UIScreenGame>().Node;
            var others = screen.FindAll<Button>().Select(button => button.Node)
                .Where(button => game.IsVisible(button) && button.Name != name).ToList();
            var (button, hand) = (game.Find(name), game.Find("hand").Children[0]);
            var fingertip = hand.WorldPosition;
            foreach (var other in others)
            {
                Assert.True(Gap(button, fingertip) < Gap(other, fingertip), $"{name} at {width}x{height}: nearer {other.Name}");
                Assert.False(hand.WorldRect.Grown(-HandMargin).Overlaps(other.WorldRect), $"{name} at {width}x{height}: over {other.Name}");
            }

            Assert.True(Gap(button, fingertip) < Reach, $"{name} at {width}x{height}: {Gap(button, fingertip)} away");
        }

        static float Gap(Node node, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, node.WorldRect.Min, node.WorldRect.Max));
    }

    [Fact]
    public void TheAskForHelpTutorialExplainsItselfWithFriendsRatherThanTheRotateIcon()
    {
        using var game = Farm.Start();
        game.Find<UIScreenGame>().askForHelpTutorial();
        game.WaitForPopup(UIScreenController.tutorialPopUp);
        game.Wait(0.5f);

        var pictures = game.Visible<Image>().Select(image => image.Sprite).ToList();
        Assert.Contains(Assets.Sprite("Sprites/Noto/busts-in-silhouette"), pictures);
        Assert.DoesNotContain(Assets.Sprite("Sprites/img_bundle_item_rotate"), pictures);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(9, 9)]
    public void AHintsTutorialTopsTheBalanceUpAndNeverLowersIt(int before, int after)
    {
        using var game = Farm.Start(
            Farm.Player.WithHints(before).WithPlayer(nameof(Player.powerUpHintBoardTypeTutorialCompleted), false));
        Assert.Equal((before, after), (Player.currentHints, Player.currentHintsBoard));
    }

    [Fact]
    public void AnEarlyBonusWordBringsThePotsTutorialForward()
    {
        using var game = Farm.Start(Saves.AtLevel(3));
        GameManager.Instance.CurrentLevel()!.maxNumberHiddenWords = 5;
        Assert.False(game.CanClick("hintBoard"));

        game.DragWord("TEA");
        Assert.Equal("tutorial", game.Popup);
        game.DismissTutorial();

        Assert.True(Player.wordPotTutorialCompleted);
        Assert.Equal(["TEA"], game.Board.potWords);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelWithoutAPotTakesNoBonusWordAndShowsNoPot(bool potExplained)
    {
        using var game = potExplained
            ? Farm.Start(Saves.AtLevel(3).WithPlayer(nameof(Player.wordPotTutorialCompleted), true))
            : Playtest.Start();
        game.WaitForBoard();
        game.DismissTutorial();
        Assert.Equal(0, GameManager.Instance.CurrentLevel()!.maxNumberHiddenWords);
        string bonus = Assert.IsType<string>(game.BonusWords().FirstOrDefault());
        game.Stage.Mixer.Played.Clear();

        game.DragWord(bonus);
        for (int second = 0; second < 3; second++)
        {
            game.Wait(1);
            Assert.False(game.CanClick("wordPot"));
            Assert.False(game.CanClick("toast tap"));
            Assert.Null(game.Popup);
        }

        Assert.Empty(game.Board.potWords);
        Assert.DoesNotContain(game.Stage.Mixer.Played, sound => sound.Contains("pot"));

        game.FinishLevel();
        game.WaitForScreen(UIScreenController.CompleteScreenId);
        game.Wait(1);
        Assert.DoesNotContain(game.Visible<Image>(), image => image.Sprite == Assets.Sprite("Sprites/img_word_pot"));
    }
}
