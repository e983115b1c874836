using Findgrid.Tests.Data;

namespace Findgrid.Tests.Board;

public class WordListTests
{
    private static Player Player => GameManager.Instance.PlayerInfo;

    [Theory]
    [InlineData(4, "2 2")]
    [InlineData(5, "2 2 1")]
    [InlineData(8, "3 3 2")]
    [InlineData(9, "3 3 3")]
    [InlineData(13, "4 4 4 1")]
    public void AWideListHasUpToFourRows(int words, string rows)
    {
        var dealt = WordListLayout.Across([.. Enumerable.Repeat("CAT", words)], area: new Vector2(900, 300));
        Assert.Equal(rows, string.Join(' ', dealt.Select(row => row.Length)));
    }

    [Theory]
    [InlineData(720, 960)]
    [InlineData(540, 900)]
    [InlineData(540, 960)]
    [InlineData(540, 966)]
    [InlineData(540, 1260)]
    public void EveryLevelsWordsCanBeReadInEveryLanguage(int width, int height)
    {
        using var game = Playtest.StartInLevel(Farm.Player, new PlaytestOptions { Size = (width, height) });
        var (list, resizer) = (game.WordList, game.Find<VerticalResizer>());
        Assert.True(game.Find<UIScreenGame>().screenResized);

        foreach (var level in Languages.All.SelectMany(Shipped.LevelList))
        {
            list.currentWords.Clear();
            list.currentWords.AddRange(level.Words);
            resizer.Setup();
            Assert.True(list.IsLegible, string.Join(' ', level.Words));
        }
    }

    [Fact]
    public void EachHintRevealsItsOwnKindOfLetter()
    {
        using var game = Farm.Start(Farm.Player.WithHints(20));
        game.Click("hintWord");
        game.Wait(0.25f);
        Assert.Equal("HOR__ ___ ____ ___", game.Shown());

        game.FindWords();
        game.Click("hintBoard");
        game.Click("hintBoard"); // The first is still flashing, so this one is neither shown nor paid.
        Assert.Equal(("HORSE C__ ____ ___", 19), (game.Shown(), Player.currentHintsBoard));

        for (int hint = 0; hint < 7; hint++)
            game.Click("hint");
        Assert.Equal("HORSE COW _UCK _IG", game.Shown());

        for (int hint = 0; hint < 3; hint++)
            game.Click("hint");
        Assert.Equal(("HORSE COW DUCK PIG", 11), (game.Shown(), Player.currentHints));
    }

    [Fact]
    public void AButtonShowsItsCountThenItsPriceAndInASaleTheOldPrice()
    {
        using var game = Farm.Start(Farm.Player.WithHints(1).WithCoins(100));
        var button = game.Find<UIScreenGame>().PowerUpButton(GameManager.PowerUpType.hint);
        string Figures() =>
            string.Join(' ', game.VisibleLabels.Where(label => label.Node.IsWithin(button.Node)).Select(label => label.Text));

        Assert.Equal("1", Figures());
        game.Click(button);
        Assert.Equal("75", Figures());

        game.SetRemote(
            ("store_storePowerUpScheduled", "40;60;90"),
            ("store_salePowerUpsStartDate", "20260301000000"),
            ("store_salePowerUpsExpirityDate", "20260401000000"));
        game.Click(button);
        Assert.Equal(("40 75", 60), (Figures(), Player.hardCurrencyBalance));

        GameManager.Instance.WinHourlyGift(new Gift(GameManager.RewardType.hint, 2));
        GameManager.Instance.CollectGift(hourly: true, factor: 1, button.Node, duration: 1);
        Assert.Equal("2", Figures());

        GameManager.Instance.WinHourlyGift(new Gift(GameManager.RewardType.hint, 98));
        GameManager.Instance.CollectGift(hourly: true, factor: 1, button.Node, duration: 1);
        Assert.Equal(("99+", 100), (Figures(), Player.currentHints));
    }

    [Fact]
    public void OnlyTheCoinsNotYetCollectedHideAgain()
    {
        using var game = Farm.Start();
        int coins = GameManager.Instance.CurrentLevel()!.maxNumberHiddenCoins;
        var (word, cells) = game.WordList.allWordLetterTiles.First(entry => entry.Value.Exists(cell => cell.IsHiddenCoin));
        int collected = cells.Count(cell => cell.IsHiddenCoin);

        game.DragWord(word);
        game.RestartLevel();
        game.WaitForBoard();

        Assert.Equal(collected, Player.hiddenCoinsPotAmount);
        Assert.Equal(coins - collected, game.Visible<WordLetterTile>().Count(cell => cell.IsHiddenCoin));
    }

    [Fact]
    public void LettersInFlightDoNotLandInARestartedBoard()
    {
        using var game = Farm.Start();
        game.DragWord("HORSE");
        game.RestartLevel();
        game.Wait(2);

        Assert.Equal("_____ ___ ____ ___", game.Shown());
        Assert.False(GameManager.Instance.AnimatingWord);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingOverlapsAsTheWindowIsResizedInPlay(bool hourly)
    {
        using var game = Playtest.Start(Saves.AtLevel(Saves.LargestLevel).InLanguage("de"));
        _ = hourly ? game.OpenHourlyPuzzle() : game.OpenLevel();
        var (screen, resizer) = (game.Find<UIScreenGame>(), game.Find<VerticalResizer>());

        foreach (var (width, height) in new[] { (540, 1200), (720, 960), (540, 966), (1600, 900), (540, 1260), (540, 960) })
        {
            game.FindWords(game.MissingWords.Count > 1 ? 1 : 0);
            game.Resize(width, height);

            List<Node> parts = [.. game.Visible<WordLetterTile>().Select(cell => cell.Node), .. game.Grid.gridGameObjects];
            parts.AddRange(game.Visible<Button>().Select(button => button.Node).Where(button => button.IsWithin(screen.Node)));
            var boxes = parts.ConvertAll(part => part.WorldRect.Grown(-0.1f));
            Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
            AssertInside(screen.Node, parts);
            AssertInside(resizer.imageAndWordsArea, game.Visible<WordLetterTile>().Select(cell => cell.Node));
            Assert.All(game.Lines(), line => Assert.Equal(line.First.Width * 0.75f, line.Node.Height));
            bool listBelow = height > 1.78 * width || width > 1.3 * height; // in a tall column, or beside the grid
            Assert.Equal(!hourly && listBelow, resizer.wordsArea.WorldRect.Max.Y < resizer.pictureArea.WorldRect.Min.Y);
        }

        static void AssertInside(Node area, IEnumerable<Node> parts) => Assert.All(
            parts.SelectMany(part => new[] { part.WorldRect.Min, part.WorldRect.Max }),
            corner => Assert.True(area.WorldRect.Grown(0.1f).Contains(corner)));
    }

    [Fact]
    public void OnATallScreenTheBoardGivesUpWhatTheStripLacks()
    {
        using var game = Playtest.StartInLevel(Farm.Player.WithSetting("adsEnabled", 0), new PlaytestOptions { Size = (540, 970) });
        var resizer = game.Find<VerticalResizer>();
        var (column, board) = (resizer.container.Height, resizer.boardArea.Height);

        resizer.ResizeForBanner(500);
        Assert.Equal((525, column - 500 - 525), (resizer.imageAndWordsArea.Height, resizer.boardArea.Height));

        resizer.ResizeForBanner(0);
        Assert.Equal(board, resizer.boardArea.Height);
    }
}
