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
        var motivation = game.Find<TextMotivationalMessage>();
        for (int sentence = 0; sentence < 50; sentence++, game.Step())
        {
            motivation.ChangeSentence();
            Assert.NotEqual("Trust your eyes.", motivation.Node.Require<Label>().Text); // There is no picture to trust.
        }

        game.FindWords();
        game.DragWord(game.MissingWords[0]);
        game.DragWord(game.BonusWords()[0]);
        game.WaitUntil(() => game.VisibleTexts.Contains(Texts.Get("txt_board_message_word_valid_but_not_in_puzzle")));
        Assert.Empty(game.Grid.potWords);
        string[] praise = [.. Enumerable.Range(0, 4).Select(message => Texts.Get($"txt_encourage_message_{message}"))];
        Assert.DoesNotContain(game.VisibleTexts, praise.Contains); // The toast would lie over the praise for a word just found.
        game.WaitForLetters();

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

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(540, 1400)]
    public void TheEnlargedPictureStandsUprightAndAsLargeAsTheWindowAllows(int width, int height)
    {
        using var game = Farm.Start();
        game.Resize(width, height);
        game.Step();
        var picture = game.Find<ImageBoard>().imageIcon.Node;
        var place = picture.WorldRect;

        game.Click("picture");
        game.Wait(1.1f);
        var (shown, window) = (picture.WorldRect, game.Stage.WindowRect);
        var room = new Vector2(window.Width, game.Find<UIScreenGame>().Node.WorldRect.Height) - new Vector2(2 * Kit.Margin);
        Assert.Equal(place.Width / place.Height, shown.Width / shown.Height, tolerance: 0.01);
        Assert.Equal(1, Math.Max(shown.Width / room.X, shown.Height / room.Y), tolerance: 0.005);
        Assert.Equal(window.Centre.X, shown.Centre.X, tolerance: 1);
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, true)]
    [InlineData(1024, 768, false)]
    public void AWideWindowSetsThePictureAndTheWordsBesideAGridAsHighAsTheWindow(int width, int height, bool hourly)
    {
        using var game = Playtest.Start(Saves.AtLevel(Saves.LargestLevel), new PlaytestOptions { Size = (width, height) });
        _ = hourly ? game.OpenHourlyPuzzle() : game.OpenLevel();
        game.Wait(1);

        var (window, resizer) = (game.Stage.WindowRect, game.Find<VerticalResizer>());
        var tiles = game.Grid.letterTiles.Select(tile => tile.Node.WorldRect).ToList();
        var grid = new Box2(tiles.Aggregate(tiles[0].Min, (at, tile) => Vector2.Min(at, tile.Min)),
            tiles.Aggregate(tiles[0].Max, (at, tile) => Vector2.Max(at, tile.Max)));
        Assert.True(resizer.imageAndWordsArea.WorldRect.Max.X < grid.Min.X);

        // The grid takes the height of its place, less a tile at most for the card's rim, and its place most of the screen's.
        var (place, screen) = (game.Grid.Node.WorldRect, game.Find<UIScreenGame>().Node.WorldRect);
        float tile = tiles[0].Height;
        Assert.InRange(grid.Min.Y - place.Min.Y, 0, tile);
        Assert.InRange(place.Max.Y - grid.Max.Y, 0, tile);
        Assert.InRange(place.Height, 0.7f * screen.Height, screen.Height);

        var parts = game.Visible<Button>().Select(button => button.Node.WorldRect).Append(resizer.imageAndWordsArea.WorldRect).ToList();
        float spread = parts.Max(part => part.Max.X) - parts.Min(part => part.Min.X);
        Assert.InRange(spread, 0.8f * window.Width, window.Width);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    public void AToastHidesNeitherThePictureNorTheWordsNorTheGrid(int width, int height)
    {
        using var game = Farm.Start(Farm.Player.WithPlayerDate(nameof(Player.nextHourlyPuzzleAt), now => now.AddMinutes(5)));
        game.Resize(width, height);
        game.Skip(TimeSpan.FromMinutes(5));
        game.WaitUntil(() => game.VisibleTexts.Contains("Puzzle 1 is ready!"));
        game.Wait(0.5f);

        var toast = game.Find<Modal>().Node.WorldRect;
        Box2[] clues = [game.Find<ImageBoard>().imageIcon.Node.WorldRect, game.Find<WordGrid>().Node.WorldRect];
        Assert.All([.. clues, .. game.Grid.letterTiles.Select(tile => tile.Node.WorldRect)], clue => Assert.False(toast.Overlaps(clue)));
        Assert.True(game.Stage.WindowRect.Contains(toast.Min) && game.Stage.WindowRect.Contains(toast.Max));

        game.Click("toast tap");
        game.WaitForBoard();
        Assert.Contains("Puzzle", game.VisibleTexts);
    }

    [Fact]
    public void TheBackButtonTellsOfTheHourlyGiftWhileItsVideoIsReadyAndNotOnTheGuidedFirstLevel()
    {
        using var game = Farm.Start(Farm.Player
            .WithPlayer(nameof(Player.nextHourlyDailyRewardAt), DateTime.MinValue)
            .WithPlayerDate(nameof(Player.nextHourlyPuzzleAt), now => now.AddHours(1)));
        game.Wait(1);
        Assert.Contains("!", game.VisibleTexts);

        game.Adverts.FailsToLoad = true;
        MobileAdsManager.Instance.ShowRewardAd();
        game.WatchVideo();
        game.Wait(1);
        Assert.False(MobileAdsManager.Instance.RewardAdReady);
        Assert.DoesNotContain("!", game.VisibleTexts);

        using var newcomer = Playtest.Start();
        newcomer.Wait(3);
        Assert.DoesNotContain("!", newcomer.VisibleTexts);
        Assert.DoesNotContain(Texts.Get("txt_board_message_hourly_daily_reward_ready"), newcomer.VisibleTexts);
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
