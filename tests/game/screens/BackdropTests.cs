/*
 * Each test starts a game at a chosen level and reads the shared background and coin counter
 * straight from UIScreenController. The landscape is told by its sprite's name, and the counter by
 * CoinsShown against the balance. Since both change over time, the waits decide whether a check
 * sees the middle of an animation or its end.
 */
namespace Findgrid.Tests.Screens;

/// <summary>What lies behind and above every screen: the landscape and the coin counter.</summary>
public sealed class BackdropTests
{
    /// <summary>
    /// Read afresh on each use, since every test starts a game of its own.
    /// </summary>
    private static GameManager Game => GameManager.Instance;

    private static UIScreenController Screens => UIScreenController.Instance;

    private static string Landscape => Screens.GlobalBackground.Sprite!.Name;

    [Fact]
    public void TheLandscapeFollowsThePackAndTheHourlyPuzzle()
    {
        using var game = Playtest.Start(Saves.AtLevel(25));
        Assert.Equal("img_bg_3", Landscape);

        game.OpenHourlyPuzzle();
        Assert.Equal($"img_bg_{Game.GetPackInfo(GameManager.hourlyPuzzlePackId)!.backgroundID}", Landscape);

        Screens.Show(UIScreenController.MainScreenId);
        Assert.Equal("img_bg_3", Landscape);

        // This puts a blurred landscape of another pack in place, so that CheckBackground has
        // something wrong to put right.
        Screens.Run(Screens.ChangeOverallBackgroundByPack(Game.GetPackInfo(5), blurEnabled: true));
        Assert.Contains("blurred", Landscape);
        Screens.CheckBackground();
        Assert.Equal("img_bg_3", Landscape);
        Assert.True(game.Find("Particles_BG_fall").IsActiveInTree);
    }

    [Fact]
    public void AChapterChangeLeavesNoScreenAndEndsInTheNewPacksFirstLevel()
    {
        using var game = Playtest.Start(Saves.AtLevel(11));
        Screens.ChangeOverallBackgroundWithAnimation(Game.GetPackInfo(1)!, Game.GetPackInfo(2)!);
        game.Wait(1.5f);
        // Midway no screen is open, and the old pack's landscape is shown by the background that
        // hides the content.
        Assert.Equal((null, "img_bg_1"), (game.Screen, Screens.HideContentBackground.Sprite!.Name));
        Assert.Contains("Chapter complete!", game.VisibleTexts);

        game.WaitForBoard();
        Assert.Equal((11, "img_bg_2", 1f), (game.LevelNumber, Landscape, Screens.GlobalBackground.Node.Alpha));
        Assert.False(Screens.HideContentBackground.Node.Active);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ALevelLeftAloneComesToRestAndItsSceneryMovesAgainAtTheFirstInput(int width, int height)
    {
        using var game = Playtest.StartInLevel(Saves.AtLevel(Saves.LargestLevel), new PlaytestOptions { Size = (width, height) });
        var animal = game.Stage.Canvas.Find("animal")!;
        // The stage has to pass its resting time with no input at all, so nothing may touch the
        // game before this.
        game.Wait(Stage.RestsAfter + 1.5f);
        game.Draw();
        float rested = animal.Rotation;
        // At rest, 120 frames in a row must neither turn the animal nor leave anything to redraw.
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            game.Draw();
            Assert.Empty(game.Stage.Damage);
        }

        Assert.Equal(rested, animal.Rotation);
        // Moving the pointer is enough to wake the scenery; no press is needed.
        game.Move(game.Stage.WindowRect.Centre);
        game.Wait(0.3f);
        game.Draw();
        Assert.NotEqual(rested, animal.Rotation);
        Assert.NotEmpty(game.Stage.Damage);
    }

    /// <summary>
    /// The coins in the air are not simply the amount: 14 sends 14, 15 sends 30, and 100 over three
    /// seconds sends 45. The counter must gain the true amount all the same.
    /// </summary>
    [Theory]
    [InlineData(14, 1.2f, 14)]
    [InlineData(15, 1.2f, 30)]
    [InlineData(100, 3, 45)]
    public void CoinsFlyToTheCounterAndReturnToTheirPool(int amount, float duration, int flying)
    {
        using var game = Playtest.Start(Saves.AtLevel(2).WithCoins(100));
        int arrivals = 0;
        Award(GameManager.RewardType.coins, amount, duration, () => arrivals++);
        Assert.Equal((flying, 100), (Screens.CoinsForAnimationObjectPool.GetAllUsedObjects().Count, game.CoinsShown));

        game.Wait(5);
        // The callback runs once for the whole award, not once for each coin, and the counter is
        // back at its normal size.
        Assert.Equal((1, 100 + amount, Vector2.One), (arrivals, game.CoinsShown, Screens.CoinCounter.Scale));
        Assert.Empty(Screens.CoinsForAnimationObjectPool.GetAllUsedObjects());
    }

    [Fact]
    public void TheCounterEndsOnTheBalanceWhateverInterruptsItsCount()
    {
        using var game = Playtest.Start(Saves.AtLevel(2).WithCoins(100));
        Award(GameManager.RewardType.coins, 500, 6);
        game.Wait(1);
        // The second award interrupts a count meant to last six seconds. After 3.6 seconds in all
        // the counter must already show 100 + 500 + 10.
        Award(GameManager.RewardType.coins, 10, 1);
        game.Wait(2.6f);
        Assert.Equal(610, game.CoinsShown);

        Award(GameManager.RewardType.coins, 90, 1);
        game.Wait(1);
        // The purchase falls into a running count: 610 + 90 - 650 leaves 50. One frame later the
        // counter shows it, and six seconds more prove that no leftover count moves it again.
        Game.PurchaseWithHardCurrency(650, "test");
        game.Step();
        Assert.Equal(50, game.CoinsShown);
        game.Wait(6);
        Assert.Equal(50, game.CoinsShown);
    }

    [Fact]
    public void TwoPowerUpsInTheAirBothArrive()
    {
        using var game = Playtest.Start(Saves.AtLevel(2));
        int arrivals = 0;
        // The second award starts before the first has landed, and must neither replace it nor
        // swallow its callback.
        Award(GameManager.RewardType.hint, 1, 1, () => arrivals++);
        Award(GameManager.RewardType.hintWord, 1, 1, () => arrivals++);
        game.Wait(2);
        Assert.Equal(2, arrivals);
    }

    private static void Award(GameManager.RewardType type, int amount, float duration, Action? onArrival = null) =>
        Game.OnAwardReward(Screens.MainCanvas, type, amount, duration, GameManager.INITIAL_LEVEL, "test", onArrival);
}
