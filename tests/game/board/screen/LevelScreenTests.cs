using SkiaSharp;

namespace Findgrid.Tests.Board;

public class LevelScreenTests
{
    [Fact]
    public void BackWaitsForEveryWordInTheAir()
    {
        using var game = Farm.Start();
        game.DragWord("COW");
        game.Wait(0.4f);
        game.DragWord("HORSE");
        game.WaitUntil(() => !GameManager.Instance.AnimatingWord);

        game.Back();
        Assert.Equal("game", game.Screen);

        game.WaitForLetters();
        game.Back();
        game.WaitForScreen("map");
    }

    [Fact]
    public void TheLastWordBlocksTheButtons()
    {
        using var game = Farm.Start();
        game.FindWords(3);
        game.DragWord("PIG");
        Assert.False(game.CanClick("restart"));
    }

    [Fact]
    public void TheHourlyPuzzleAnnouncesItselfAndSwapsWithTheLevel()
    {
        using var game = Farm.Start(Farm.Player.WithPlayerDate(nameof(Player.nextHourlyPuzzleAt), now => now.AddMinutes(5)));
        game.FindWords();
        Assert.False(game.CanClick("hourly puzzle"));

        game.Skip(TimeSpan.FromMinutes(5));
        game.WaitUntil(() => game.VisibleTexts.Contains("Puzzle 1 is ready!"));
        game.Click("toast tap");
        game.WaitForBoard();
        Assert.Contains("Puzzle", game.VisibleTexts);
        Assert.False(game.IsVisible(game.Find<ImageBoard>().imageIcon.Node));

        game.DragWord(game.BonusWords()[0]);
        game.WaitUntil(() => game.VisibleTexts.Contains(Texts.Get("txt_board_message_word_valid_but_not_in_puzzle")));
        Assert.Empty(game.Grid.potWords);

        game.Click("normal levels");
        game.WaitForBoard();
        Assert.Equal("HORSE ___ ____ ___", game.Shown());
        Assert.True(game.CanClick("picture"));
    }

    [Fact]
    public void ThePictureFillsTheScreenAndIsBackInPlaceForANewBoard()
    {
        using var game = Farm.Start();
        var picture = game.Find<ImageBoard>().imageIcon.Node;
        var place = picture.WorldRect;

        game.Click("picture");
        game.ClickAt(picture.WorldCentre); // Ignored while it grows.
        game.Wait(1.1f);
        game.Resize(540, 1200);
        game.Step();
        var screen = game.Find<UIScreenGame>().Node.WorldRect;
        Assert.Equal(screen.Width - 2 * Kit.Margin, picture.WorldRect.Width, tolerance: 1);
        Assert.Equal(screen.Centre.Y, picture.WorldCentre.Y, tolerance: 1);
        Assert.False(game.CanClick("restart"));

        game.Resize(540, 960);
        game.Reload();
        Assert.Equal(place, picture.WorldRect);
        Assert.True(game.CanClick("restart"));
    }

    [Fact]
    public void AskingForHelpWritesAPictureOfTheLevel()
    {
        using var game = Farm.Start(Farm.Player.InLanguage("se"));
        game.Click("ask for help");

        using var picture = SKBitmap.Decode(game.PathOf("Askforhelp.png"));
        Assert.Equal((600, 900), (picture.Width, picture.Height));
        Assert.Contains((SKColor)Palette.Ink, picture.Pixels);
    }
}
