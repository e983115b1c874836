namespace Findgrid.Tests.Board;

public class TutorialTests
{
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
