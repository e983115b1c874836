/*
 * Each test plays a real game through Playtest up to the hourly puzzle or its scratch cards, then
 * compares a Purse snapshot taken before the prize with one taken after it. AtTheCards gets there
 * as a new player, through the first levels and the tutorial, while OnMap starts from a prepared
 * save. The snapshot has to be taken once the cards are up, because playing can earn coins too.
 * ReturnToMap closes an advert that comes between the cards and the map.
 */
using Rubaway;
using static Findgrid.Tests.Rewards.RewardPlay;

namespace Findgrid.Tests.Rewards;

public sealed class HourlyPuzzleTests
{
    /// <summary>
    /// Fifty minutes is short enough for a skip of one hour to make the puzzle due, and long enough
    /// to cross midnight when the clock starts at 23:30.
    /// </summary>
    private static readonly Saves Waiting =
        Saves.AtLevel(5).WithPlayerDate(nameof(Player.nextHourlyPuzzleAt), now => now.AddMinutes(50));

    [Fact]
    public void ACardScratchedWithTheMousePaysDoubleAfterAVideoAndTheNextPuzzleDealsFreshCards()
    {
        using var game = AtTheCards();
        var (before, card) = (Purse.Now, game.Cards[2]);
        var prize = card.Prize();
        var pointer = game.Rub(card);
        // The amount is the share of cover still left, 1 being untouched, so this one rub takes
        // off between 20% and 60%.
        Assert.InRange(card.Node.Find<ScratchImage>()!.CurrentScratchAmount, 0.4f, 0.8f);
        game.Release(pointer);
        // Back is pressed on a card already chosen: it must neither leave before the offer nor
        // pay, as the next checks show.
        game.Back();

        game.WaitUntil(() => game.CanClick("txt_double_it"));
        Assert.Equal([card], game.Visible<ScratchCard>());
        Assert.Equal(before, Purse.Now);
        game.Click("txt_double_it");
        game.WatchVideo();
        Assert.Contains($"x{2 * prize.Amount}", game.VisibleTexts);
        game.ReturnToMap();
        Assert.Equal(before.Plus(prize, 2), Purse.Now);

        // A month later the calendar is due again, even within a new player's first run.
        game.Skip(TimeSpan.FromDays(30));
        // The calendar opens over the puzzle after this click, so it has to be closed before the
        // puzzle can be played.
        game.Click("hourly puzzle");
        game.WaitForPopup(UIScreenController.dailyRewardPopUp);
        game.ClosePopup();
        game.WinScratchCards();
        Assert.All(game.Cards.Select(fresh => fresh.Node.Find<ScratchImage>()!), cover =>
            Assert.Equal((false, Assets.Sprite("Sprites/Scratch/img_card_fg_tree_04")), (cover.ScratchInitiated, cover.Sprite)));
    }

    [Fact]
    public void ContinueLeavesTheCardsAtOnceWhileThePrizeFliesToTheCounter()
    {
        using var game = AtTheCards();
        var (before, card) = (Purse.Now, game.Cards[1]);
        game.Click(card);
        game.Click("txt_continue");
        // A second and a half is all the screen gets to go away; the counter is read only after
        // two more seconds, when the flying coins have landed.
        game.Wait(1.5f);
        Assert.NotEqual(UIScreenController.HourlyCompleteScreenId, game.Screen);

        game.ReturnToMap();
        game.Wait(2);
        Assert.Equal((before.Plus(card.Prize()), Purse.Player.hardCurrencyBalance), (Purse.Now, game.CoinsShown));
    }

    [Fact]
    public void TwoFingersAndAHammeredBackKeyStillPayOnce()
    {
        using var game = AtTheCards();
        var (before, cards) = (Purse.Now, game.Cards);
        var prize = cards[0].Prize();
        // The first finger is still down when the second taps another card, so the first card
        // pressed must win and the second tap must select nothing.
        game.Press(cards[0].Node.WorldCentre, pointer: 0);
        game.ClickAt(cards[1].Node.WorldCentre, pointer: 1);
        game.Release(cards[0].Node.WorldCentre, pointer: 0);
        Assert.Equal([true, false, false], cards.Select(card => card.isSelected));

        // The condition itself presses Back each time it is polled, which hammers the key until
        // the map appears.
        game.WaitUntil(() =>
        {
            game.Back();
            return game.Screen == UIScreenController.MapScreenId;
        });
        // Calling the handler directly imitates a click that arrives after the screen has gone; it
        // must not pay a second time.
        game.Find<UIScreenHourlyCompleteOverlay>().OnContinueButtonClicked();
        game.Wait(3);
        Assert.Equal(before.Plus(prize), Purse.Now);
    }

    [Fact]
    public void WithoutAVideoATapOnTheFirstCardDealtPaysUnasked()
    {
        // Adverts are made to fail before launch, so no video can be ready and the prize has to be
        // paid without a doubling offer.
        using var game = OnMap(Saves.AtLevel(5), new PlaytestOptions { BeforeLaunch = run => run.Adverts.FailsToLoad = true });
        game.Click("hourly puzzle");
        game.WaitForBoard();
        game.FinishLevel();
        var (before, cards) = (Purse.Now, game.Cards);
        // The tap comes straight after the level ends, while the cards are still being dealt.
        game.Click(cards[0]);
        game.Wait(0.3f);
        Assert.Equal(cards[1].Node.Scale, cards[2].Node.Scale); // The last card is put in its place at once, beside the other.
        Assert.True(cards[0].Node.Scale.X > cards[1].Node.Scale.X); // The chosen one stands out.

        // The deal that was cut short must not go on to make the last card scratchable.
        game.Wait(1.5f);
        Assert.False(game.CanClick(cards[2].Node));

        game.ReturnToMap();
        Assert.Equal(before.Plus(cards[0].Prize()), Purse.Now);
    }

    [Fact]
    public void WithoutALevelRecordTheScreenGoesOnToTheMap()
    {
        using var game = Playtest.Start(Saves.AtLevel(5));
        var before = Purse.Now;
        // The ID is set before the screen is shown, so the screen opens on a level that has no
        // record. ReturnToMap presses nothing to leave it, so it has to move on by itself.
        GameManager.Instance.GameProgression.currentLevelID = 999_900;
        UIScreenController.Instance.Show(UIScreenController.HourlyCompleteScreenId);
        game.ReturnToMap();
        Assert.Equal(before, Purse.Now);
    }

    [Fact]
    public void AVideoSkipsTheWaitButIsOfferedOnlyTwiceADay()
    {
        using var game = OnMap(Waiting);
        var dueAt = Purse.Player.nextHourlyPuzzleAt;
        game.Click("hourly puzzle");
        game.Wait(1);
        // This advert is closed before its end, which earns no skip but still uses up the first of
        // the two offers.
        game.CloseAdvert();
        game.Wait(1);
        Assert.Equal(UIScreenController.MapScreenId, game.Screen);

        game.Click("hourly puzzle");
        game.WatchVideo();
        game.WaitForBoard();
        Assert.True(GameManager.Instance.IsCurrentLevelHourly());

        game.OpenMap();
        // The skipped puzzle leaves the due time as it was, and with both offers gone the button
        // is dead until that time comes.
        Assert.Equal((false, dueAt), (game.CanClick("hourly puzzle"), Purse.Player.nextHourlyPuzzleAt));
        game.Skip(TimeSpan.FromHours(1));
        Assert.Equal((true, "Puzzle"), (game.CanClick("hourly puzzle"), game.TagOf("hourly puzzle")));
    }

    [Fact]
    public void AVideoThatEndsInALevelStartedMeanwhileOpensThePuzzleWholeOnTheLevelScreen()
    {
        using var game = OnMap(Waiting);
        var (skip, level) = (game.Find("hourly puzzle").WorldCentre, game.MapButton(5)!.Node.WorldCentre);
        // Both buttons are pressed before either is released, so both clicks count: the video is
        // asked for first, and the level opens while it is pending.
        game.Press(skip, pointer: 0);
        game.Press(level, pointer: 1);
        game.Release(skip, pointer: 0);
        game.Release(level, pointer: 1);
        game.WaitForScreen(UIScreenController.GameScreenId);

        game.WatchVideo();
        game.WaitForBoard();
        Assert.True(GameManager.Instance.IsCurrentLevelHourly());
        // The word list was built for the level, so it must now hold the puzzle's words. The hint
        // below then has to add exactly one letter to both the list and the board.
        Assert.Equal(game.Board.words, game.WordList.currentWords);

        int shown = game.WordList.numberOfLettersDisplayed();
        GameManager.Instance.DisplayNextHint();
        Assert.Equal((shown + 1, shown + 1),
            (game.WordList.numberOfLettersDisplayed(), game.Board.wordLettersRevealed.Sum(word => word.Count(letter => letter))));
    }

    [Fact]
    public void NoVideoSkipsIntoTomorrow()
    {
        // 23:30 plus 50 minutes is 00:20 on the 11th, so the wait ends on another day and no video
        // is offered.
        using var game = OnMap(Waiting, new PlaytestOptions { Now = new DateTimeOffset(2026, 3, 10, 23, 30, 0, TimeSpan.Zero) });
        Assert.False(game.CanClick("hourly puzzle"));
    }

    /// <summary>A new player plays the first levels, then the hourly puzzle, still in the first run of the game.</summary>
    private static Playtest AtTheCards()
    {
        var game = Playtest.Start();
        var player = new AutoPlayer(game);
        // PlayLevel does the work in the condition, and the loop stops once it returns 4 or more.
        while (player.PlayLevel() < 4) { }
        player.ReachBoard();
        game.OpenMap();
        // The tutorial has to be tapped away and its popup gone before the puzzle's button can be
        // used.
        game.Click("tutorial tap");
        game.WaitForPopup(null);
        game.Click("hourly puzzle");
        game.WaitForPopup(UIScreenController.dailyRewardPopUp);
        game.ClosePopup();
        game.WinScratchCards();
        return game;
    }
}
