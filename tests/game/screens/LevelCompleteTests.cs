/*
 * Completes levels and follows the level-complete screen as it pays the pot, the milestone and the
 * pack's chest, then goes on to the next board. At builds a save with a known balance of Coins,
 * from which Earned works out what was paid. SkipToComplete opens the screen and WaitForBoard
 * marks its end, so checks between the two see the screen at work and checks after them see the
 * final balance. Handlers such as those of Payments must be attached before SkipToComplete, or
 * they miss payments.
 */
namespace Findgrid.Tests.Screens;

public sealed class LevelCompleteTests
{
    private const int Coins = 1000;

    /// <summary>
    /// This holds only for games started from At. A test with another starting balance has to do
    /// its own sum.
    /// </summary>
    private static int Earned => GameManager.Instance.PlayerInfo.hardCurrencyBalance - Coins;

    /// <summary>
    /// The multiplier counts only for a doubled pot: 4 words at 3 pay 4 undoubled and 12 doubled. A
    /// multiplier of 1 still doubles 4 to 8.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 0)]
    [InlineData(4, false, 3, 4)]
    [InlineData(4, true, 1, 8)]
    [InlineData(4, true, 3, 12)]
    public void ThePotIsPaidAndTheNextLevelFollowsByItself(int words, bool doubled, int multiplier, int paid)
    {
        using var game = Playtest.StartInLevel(At(5).WithPlayer(nameof(Player.wordPotMultiplier), multiplier));
        game.SkipToComplete(words, doubled);
        game.Wait(0.5f);
        // Superset asks only that the three texts are among those visible, so other labels do no
        // harm.
        Assert.Superset(new HashSet<string> { "Level 5", "5/10", $"x{paid}" }, game.VisibleTexts.ToHashSet());
        // Neither Escape nor the coin counter may hurry the payment or open a popup over the
        // results.
        game.Back();
        game.Click("coins");
        Assert.Equal((0, null), (Earned, game.Popup));

        game.WaitForBoard();
        // The counter on screen has to agree with the real balance by the time the board is there.
        Assert.Equal((6, paid, Coins + paid), (game.LevelNumber, Earned, game.CoinsShown));
    }

    [Fact]
    public void TheCoinsThatBurstFromThePotLeaveTheAmountThatTheyCountInSight()
    {
        using var game = Playtest.StartInLevel(At(30));
        game.SkipToComplete(potWords: 20, potDoubled: true);
        var coins = UIScreenController.Instance.CoinsForAnimationObjectPool;
        game.WaitUntil(() => coins.GetAllUsedObjects().Count > 0);
        var amount = game.VisibleLabels.Last(label => label.Text == "x40"); // The gauge beside it reads the same.
        // The box is measured anew in each of the 120 frames, because the label may move or change
        // scale as the coins fly.
        for (int frame = 0; frame < 120; frame++, game.Step())
        {
            // The box is built from the text's own size times its scale, since the node's
            // rectangle may be larger than what is written in it.
            var text = Box2.Around(amount.Node.WorldCentre, amount.MeasureContent() * amount.Node.WorldScale);
            Assert.DoesNotContain(coins.GetAllUsedObjects(), coin => game.IsVisible(coin) && coin.Find("img_coin")!.WorldRect.Overlaps(text));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    public void WithoutAButtonTheScreenSaysThatATapGoesOnAndATapDoes(int words, int paid)
    {
        // InRange takes the value first, then the limits. If a tap leads on after 3 seconds, the
        // untouched screen must need between 4 and 10.
        Assert.InRange(SecondsToTheNextLevel(tap: false), SecondsToTheNextLevel(tap: true) + 1, 10);

        float SecondsToTheNextLevel(bool tap)
        {
            using var game = Playtest.StartInLevel(At(5));
            game.SkipToComplete(words);
            // Time is read from the game's own clock, which keeps the speed of the test machine
            // out of the result.
            var shown = game.Time.GetUtcNow();
            game.Wait(0.2f);
            Assert.Contains(Texts.Get("txt_level_complete_tap"), game.VisibleTexts);
            if (tap)
                game.Click("go on");

            game.WaitForBoard();
            Assert.Equal((6, paid), (game.LevelNumber, Earned));
            return (float)(game.Time.GetUtcNow() - shown).TotalSeconds;
        }
    }

    [Fact]
    public void ThePotTheMilestoneAndThePackArePaidInThatOrderAndTheScreenIsWholeAgainAfterwards()
    {
        // With 29 carats this completion reaches the milestone, and level 10 ends a pack, so all
        // three payments fall due at once.
        using var game = Playtest.StartInLevel(At(10, carats: 29));
        var payments = Payments();
        game.SkipToComplete(potWords: 3);
        game.WaitForBoard();

        // Payments calls both the milestone and the chest a prize, so the events that follow are
        // needed to tell which came first.
        Assert.Equal(["pot", "prize", "prize"], payments);
        Assert.Equal(["MetaRewardCompleted", "PackCompleted"],
            game.Events.Select(name => name.Split(':')[0]).Where(name => name is "MetaRewardCompleted" or "PackCompleted"));
        Assert.Equal(11, game.LevelNumber);

        // The first completion moved both prizes. This second one shows whether position, scale
        // and sorting order were put back.
        game.SkipToComplete();
        game.Wait(0.6f);
        foreach (var prize in (Node[])[game.Find("img_chest_closed"), game.Find("img_gift")])
            Assert.Equal((Vector2.Zero, Vector2.One, null), (prize.Parent!.Position, prize.Parent.Scale, prize.Parent.SortingOrder));
    }

    // The chest opens after the pot and the milestone are paid: what they bring may lift the player out of a generous tier.
    [Theory]
    [InlineData(0, false, 110, 190)]
    [InlineData(10, false, 45, 55)]
    [InlineData(0, true, 45, 55)]
    public void ThePacksChestIsRolledWithThePotAndTheMilestoneCountedAsPaid(int potWords, bool milestone, int least, int most)
    {
        // By itself 145 earns the generous chest of 110 to 190. A pot of 10 makes it 155, which is
        // enough to drop the chest to 45 to 55, so the chest must be rolled with that pot counted.
        const int Balance = 145;
        var saves = Saves.AtLevel(10).WithCoins(Balance).WithPlayer(nameof(Player.caratsBalance), milestone ? 29 : 0);
        using var game = Playtest.StartInLevel(saves);
        game.SkipToComplete(potWords);

        // The list is read before the payments run, and its amounts are then used to predict the
        // final balance.
        var due = GameManager.Instance.PrizesDue;
        var chest = Assert.Single(due, prize => prize.reason == GameManager.PackPrize);
        var before = due.FindAll(prize => prize.reason is GameManager.PotPrize or GameManager.MilestonePrize);
        // The milestone has to pay coins for this test, as another kind of reward would not raise
        // the balance that decides the chest.
        Assert.Equal(milestone, before.Exists(prize => prize is { reason: GameManager.MilestonePrize, type: GameManager.RewardType.coins }));
        Assert.InRange(chest.amount, least, most);

        game.WaitForBoard();
        Assert.Equal(Balance + before.Sum(prize => prize.amount) + chest.amount, GameManager.Instance.PlayerInfo.hardCurrencyBalance);
    }

    [Fact]
    public void PastTheLastMilestoneOnlyTheCaratsShow()
    {
        using var game = Playtest.StartInLevel(At(5, carats: 1_000_000));
        game.SkipToComplete();
        game.Wait(1.4f);

        Assert.Contains($"{GameManager.Instance.PlayerInfo.caratsBalance}", game.VisibleTexts);
        Assert.DoesNotContain(game.Visible<Image>(), image => image.Node.Name == "img_gift");
        game.WaitForBoard();
    }

    /// <summary>
    /// The bare row passes an empty payload. The others name a milestone or pack prize that cannot
    /// be found, and the screen must still go on without paying.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData(true, 0, false, "milestone_1", 424242)]
    [InlineData(false, 0, false, "gone", 1004)]
    public void WhatThePayloadNamesInVainIsSkipped(params object[] payload)
    {
        using var game = Playtest.StartInLevel(At(5));
        UIScreenController.Instance.Show(UIScreenController.CompleteScreenId, data: payload);
        game.WaitForBoard();
        Assert.Equal((6, 0), (game.LevelNumber, Earned));
    }

    [Theory]
    [InlineData(768, 1024, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, true)]
    public void InALandscapeWindowTheResultsStandBesideTheTrophy(int width, int height, bool beside)
    {
        using var game = Playtest.StartInLevel(At(16), new PlaytestOptions { Size = (width, height) });
        game.SkipToComplete(6);
        // Level 16 with a pot of 6 offers a choice, which keeps the screen in place while it is
        // measured and turned.
        game.WaitUntil(() => game.VisibleTexts.Contains(Texts.Get("txt_continue")));

        AssertArranged(beside);

        game.Resize(height, width); // the window turned the other way while the screen shows
        game.Wait(1);
        // Swapping width and height turns portrait into landscape, so the expectation flips and
        // each row tests both arrangements.
        AssertArranged(!beside);

        void AssertArranged(bool beside)
        {
            var title = game.VisibleLabels.Single(label => label.Text == "Level 16").Node.WorldRect;
            var button = game.VisibleLabels.Single(label => label.Text == Texts.Get("txt_continue")).Node.WorldRect;
            // Beside means that the title ends before the button begins. When they are stacked
            // their widths overlap and this is false, while the title is above the button either
            // way.
            Assert.Equal(beside, title.Max.X < button.Min.X);
            Assert.True(title.Min.Y > button.Max.Y);
            Assert.All(game.VisibleLabels, label => Assert.True(game.Stage.WindowRect.Contains(label.Node.WorldRect.Min)
                && game.Stage.WindowRect.Contains(label.Node.WorldRect.Max), label.Text));
        }
    }

    private static Saves At(int level, int carats = 0) =>
        Saves.AtLevel(level).WithCoins(Coins).WithPlayer(nameof(Player.caratsBalance), carats);

    /// <summary>Notes each payment by where it flies from: a prize starts in the middle of the window.</summary>
    private static List<string> Payments()
    {
        List<string> payments = [];
        // The node that the coins fly from tells the kinds apart: one with a WindowFiller belongs
        // to a prize, one without to the pot.
        GameManager.Instance.OnHardCurrencyAdded += (from, _, _, _, _, _) =>
            payments.Add(from!.Get<WindowFiller>() is null ? "pot" : "prize");
        // A prize may come as a power-up instead of coins, and without this handler it would be
        // missing from the list.
        GameManager.Instance.OnPowerUpAdded += (_, _, _, _, _) => payments.Add("prize");
        return payments;
    }
}
